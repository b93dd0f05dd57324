/*
 * Holds where an install came from, as plain fields for saving and as a dictionary for reporting.
 * From copies the platform's attribution into the fields, ToDictionary turns them into named
 * parameters once, and GetValue looks up a single one as text. Since the dictionary is kept, the
 * fields must have their final values before either of the last two is called.
 */
using Kavro.Platform.Outside.Attribution;

namespace Kavro.Services;

public sealed partial class ServicesController
{
    /// <summary>The install attribution as it is saved and reported. What is not known reads "null".</summary>
    public sealed class AdjustAttributionData
    {
        private const string Unknown = "null";

        public string? adid = Unknown;
        public string? network = Unknown;
        public string? adgroup = Unknown;
        public string? campaign = Unknown;
        public string? creative = Unknown;
        public string? clickLabel = Unknown;
        public string? trackerName = Unknown;
        public string? trackerToken = Unknown;
        public string? costType = Unknown;
        public double costAmount;
        public string? costCurrency = Unknown;
        public string? fbInstallReferrer = Unknown;

        /// <summary>
        /// Built on first use and then shared: later changes to the fields do not reach it, and a
        /// caller that alters it alters what others get.
        /// </summary>
        private Dictionary<string, object>? m_Parameters;

        /// <summary>
        /// A missing cost becomes 0, and fbInstallReferrer keeps its "null" because it is not set
        /// here.
        /// </summary>
        public static AdjustAttributionData From(InstallAttribution source, string? deviceId) => new()
        {
            adid = deviceId,
            network = source.Network,
            adgroup = source.AdGroup,
            campaign = source.Campaign,
            creative = source.Creative,
            clickLabel = source.ClickLabel,
            trackerName = source.TrackerName,
            trackerToken = source.TrackerToken,
            costType = source.CostType,
            costAmount = source.CostAmount ?? 0,
            costCurrency = source.CostCurrency,
        };

        public Dictionary<string, object> ToDictionary() => m_Parameters ??= new()
        {
            ["adid"] = OrUnknown(adid),
            ["network"] = OrUnknown(network),
            ["adgroup"] = OrUnknown(adgroup),
            ["campaign"] = OrUnknown(campaign),
            ["creative"] = OrUnknown(creative),
            ["clickLabel"] = OrUnknown(clickLabel),
            ["trackerName"] = OrUnknown(trackerName),
            ["trackerToken"] = OrUnknown(trackerToken),
            ["costType"] = OrUnknown(costType),
            ["costAmount"] = costAmount,
            ["costCurrency"] = OrUnknown(costCurrency),
            ["fbInstallReferrer"] = OrUnknown(fbInstallReferrer),
        };

        /// <summary>
        /// Names must match the keys exactly, including case; any other name gives "null". A cost
        /// of 0 gives "0", not "null".
        /// </summary>
        public string GetValue(string valueName) => ToDictionary().GetValueOrDefault(valueName)?.ToString() ?? Unknown;

        /// <summary>
        /// Fields can be null or blank after From or loading, so the default alone does not ensure
        /// "null".
        /// </summary>
        private static string OrUnknown(string? text) => string.IsNullOrWhiteSpace(text) ? Unknown : text;
    }
}
