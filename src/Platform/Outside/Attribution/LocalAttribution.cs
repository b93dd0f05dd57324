/*
 * Turns starts, sharing choices, events and ad revenue into journal entries, each handed over
 * before the call returns. The Ask methods bypass the journal and post fixed answers through
 * MainThread. A caller therefore gets its answer only after the asking call has returned.
 */
using Kavro.Platform.Outside.Ads;

namespace Kavro.Platform.Outside.Attribution;

/// <summary>Writes to the journal. No campaign can have brought a local install, so it is organic.</summary>
public sealed class LocalAttribution(AnalyticsJournal journal) : IAttributionSdk
{
    private const string Service = "attribution";

    public void Start(AttributionSettings settings) =>
        journal.Write(new(Service, "start", settings.IsSandbox ? "sandbox" : "production"));

    public void TrackPartnerSharing(bool isEnabled) => journal.Write(new(Service, "partner_sharing", Value: isEnabled));

    public void AskVersion(Action<string> answer) => MainThread.Post(() => answer("local"));

    public void AskDeviceId(Action<string?> answer) => MainThread.Post(() => answer(null));

    public void AskAttribution(Action<InstallAttribution?> answer) => MainThread.Post(() => answer(new(Network: "Organic")));

    /// <summary>
    /// With revenue, the amount becomes the entry's value and the currency its one parameter:
    /// (0.99, "USD") gives value 0.99 and currency USD. Null revenue leaves both null, and the
    /// journal omits nulls from its line.
    /// </summary>
    public void TrackEvent(string token, (double Amount, string Currency)? revenue) =>
        journal.Write(revenue is var (amount, currency)
            ? new(Service, "event", token, amount, new Dictionary<string, object> { ["currency"] = currency })
            : new(Service, "event", token));

    public void TrackAdRevenue(string source, AdImpression impression, string currency) =>
        journal.Write(new(Service, "ad_revenue", source, impression.Revenue, new Dictionary<string, object>
        {
            ["currency"] = currency,
            ["network"] = impression.Network,
            ["unit"] = impression.Unit,
            ["placement"] = impression.Placement,
        }));
}
