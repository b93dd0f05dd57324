using Kavro.Services.ABTests;
using Kavro.Services.Analytics;

namespace Kavro.Services;

public sealed partial class ServicesController
{
    /// <summary>Called after every event. Unless someone sets it first, it becomes the social revenue report.</summary>
    public Action<string>? onPushEvent;

    private readonly List<IAnalyticEvent> m_ListAnalytics = [];
    private FirebaseAnalyticModule? m_FirebaseAnalytic;
    private AdjustAnalyticModule m_AdjustAnalytic = null!;

    /// <summary>Null in the editor and under the analytics test switch.</summary>
    public FirebaseAnalyticModule? FirebaseAnalyticModule => m_FirebaseAnalytic;

    public int GetEventCount(string eventName) => Built(ref m_EventCount).GetCount(eventName);

    public void PushEvent(AnalyticEvent evt) => PushEvent(evt.Name, evt.GetValue(), evt.GetParams());

    /// <summary>Adds the standard parameters, to the caller's own map if there is one, and tells every back end.</summary>
    public void PushEvent(string eventName, float value = 1, Dictionary<string, object>? param = null)
    {
        Init();
        PushCachedEvents();

        param ??= [];
        param["count"] = m_EventCount.IncreaseCount(eventName);
        param["Dx"] = m_Retention.GetCountDate();
        param["Dy"] = m_Retention.GetCountDay();
        param["cumulative_revenue"] = m_ServiceData.revTotalAd;
        foreach (var (key, custom) in m_ServiceData.dictCustomParams?.GetValueOrDefault(eventName)?.Invoke() ?? [])
            param[key] = custom;

        foreach (var backEnd in m_ListAnalytics)
            backEnd.PushEvent(eventName, value, param);

        PushViewMilestones(eventName);
        onPushEvent ??= ReportRevenueToSocial;
        onPushEvent(eventName);
    }

    public void SetUserProperty(string name, string property) =>
        m_ListAnalytics.ForEach(backEnd => backEnd.SetUserProperty(name, property));

    public void PushCachedEvents() => m_ListAnalytics.ForEach(backEnd => backEnd.PushCachedEvents());

    /// <summary>Follows the remote switch that can silence cloud analytics.</summary>
    public void SetPushCustomEventFirebase()
    {
        if (config.remoteCustomEventFirebase is { } remote && m_FirebaseAnalytic is not null)
            m_FirebaseAnalytic.IsDisable = !m_DataRemote.GetBool(remote.keyName, true);
    }

    public void SetUpAbTest(ABTestConfig test, bool? isNewInstall = null) =>
        m_ABTest.SetUpTest(test, isNewInstall ?? m_IsNewInstall, variant => ReportVariant(test, variant));

    private void ReportVariant(ABTestConfig test, string variant)
    {
        Log.Info("AB Test event:" + variant);
        if (variant.Split('_') is not [_, _, [_, .. var digits], ..] || !int.TryParse(digits, out var version))
        {
            version = 1;
            Log.Error("Version Ab is not a number");
        }

        Log.Info("AbTest event value:" + version);
        PushEvent(test.KeyName, version, new() { ["version"] = variant });
        SetUserProperty("AB_Version", variant);
    }

    private void AddEventBackEnds()
    {
        if (config.IsTestNoAnalytic || Machine.IsEditor)
        {
            m_ListAnalytics.Add(new AnalyticEventMock());
            return;
        }

        var ignored = config.adjustEventConfig?.GetEventNames(row => !row.isPushEventFirebase) ?? [];
        m_FirebaseAnalytic = new FirebaseAnalyticModule(Outside.Cloud, m_SetUpFirebase, ignored);
        m_ListAnalytics.AddRange(new FBAnalyticEvent(Outside.Social), m_FirebaseAnalytic);
        Log.Info("Firebase Analytic SDK Version: " + config.firebaseSDKVersion);
    }

    private void AddAttributionBackEnd()
    {
        m_AdjustAnalytic = new AdjustAnalyticModule(Outside.Attribution) { DictEvent = config.adjustEventConfig?.GetDictEvent() };
        m_AdjustAnalytic.SetListEventRev(config.adjustEventConfig?.GetEventNames(row => row.isAdjustRev) ?? []);
        m_ListAnalytics.Add(m_AdjustAnalytic);
    }
}
