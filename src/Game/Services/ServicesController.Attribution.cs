using Kavro.Platform.Outside.Attribution;

namespace Kavro.Services;

public sealed partial class ServicesController
{
    private InstallAttribution? m_AdjustAttribution;

    /// <summary>Waits to learn which campaign brought this install, then reports it. Once a run.</summary>
    private IEnumerable<Wait> ReportAttribution()
    {
        var poll = Wait.RealSeconds(5);
        while ((m_AdjustAttribution ??= m_AdjustAnalytic.attribution) is null)
            yield return poll;

        yield return Wait.NextFrame;
        var record = AdjustAttributionData.From(m_AdjustAttribution!, m_AdjustAnalytic.adId);
        m_ServiceData.adjustAttributionData = record;
        if (m_FirebaseAnalytic is not { } cloud)
            yield break;

        while (!cloud.IsFirebaseReady())
            yield return poll;

        cloud.SetUserProperty("ua_network", record.GetValue("network"));
        cloud.SetUserProperty("ua_campaign", record.GetValue("campaign"));
        PushEvent("adjust_attribution", 1, record.ToDictionary());
    }
}
