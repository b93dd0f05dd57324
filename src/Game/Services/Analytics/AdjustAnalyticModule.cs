using Kavro.Platform.Outside.Attribution;

namespace Kavro.Services.Analytics;

/// <summary>Sends the events that have an attribution token, and learns which campaign brought this install.</summary>
public sealed class AdjustAnalyticModule(IAttributionSdk sdk) : BaseAnalyticModule
{
    public const string ADJUST_SANDBOX = "ADJUST_SAND_BOX";

    /// <summary>Null until the SDK has answered.</summary>
    public InstallAttribution? attribution;
    public string? adId;

    private List<string> m_ListEventRev = [];

    /// <summary>Tokens by event name.</summary>
    public Dictionary<string, string>? DictEvent { get; set; }

    /// <summary>Names the events whose value is revenue.</summary>
    public void SetListEventRev(List<string> eventNames) => m_ListEventRev = eventNames;

    /// <summary>Starts the SDK. The desktop game takes the Android token.</summary>
    public void InitAdjust(string androidID, string iosID)
    {
        Log.Info("Adjust AppID: " + Secret.Describe(androidID));
        var isSandbox = Machine.Prefs.GetInt(ADJUST_SANDBOX, 0) == 1;
        sdk.Start(new AttributionSettings(androidID)
        {
            IsSandbox = isSandbox,
            IsVerbose = isSandbox,
            MaySuppressLog = true,
            TracksPreinstall = true,
            SendsInBackground = false,
            OpensDeferredDeepLinks = false,
        });

        EnableThirdPartySharing();
        sdk.AskVersion(version => Log.Info("Adjust Version:" + version));
        sdk.AskDeviceId(id => adId = id);
        sdk.AskAttribution(answer => attribution = answer);
    }

    public void EnableThirdPartySharing()
    {
        sdk.TrackPartnerSharing(true);
        Log.Info("Adjust enable third party sharing");
    }

    public override void PushEvent(string eventName, float value, Dictionary<string, object>? param)
    {
        if (IsDisable || DictEvent?.GetValueOrDefault(eventName) is not { } token)
            return;
        if (CheckPushedUniqueEvent(eventName, AnalyticDataParamType.Adjust))
            return;

        var isRevenue = m_ListEventRev.Contains(eventName);
        sdk.TrackEvent(token, isRevenue ? (value, ServiceData.Currency) : null);
        Log.Info($"Push Adjust Event:{eventName}__{Secret.Describe(token)}" + (isRevenue ? "__Rev:" + value : ""));
    }

    // Views are counted through the table's tokens, so these two have nothing to add.
    public void PushEventFullAd() { }

    public void PushEventRewardAd() { }
}
