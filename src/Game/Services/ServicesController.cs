using Kavro.Platform.Outside;
using Kavro.Services.Analytics;
using Kavro.Services.TrustedTime;

namespace Kavro.Services;

/// <summary>
/// The one front to every outside service. It builds each module behind its interface, starts the SDKs in order, and saves
/// what they remember. Its accessors work at any time; the modules that need the SDKs are null until it has been woken.
/// </summary>
public sealed partial class ServicesController
    : Component, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate, IEventPauseApp, IEventQuitApp
{
    public const string SERVICE_DATA_KEY = "ServiceData";
    public const string SERVICE_FIRST_TIME = "ServiceFirstTime";
    public const string SERVER_URL_KEY = "ServerUrl";

    private const float TimeRefreshSeconds = 60;

    public required ServicesConfig config;
    public required ServiceNotice notice;

    private readonly Wait m_OneSec = Wait.RealSeconds(1);
    private readonly List<string> m_InitEvents = [];
    private bool m_IsInitializing = true;
    private bool m_IsInitAwake;

    private static OutsideServices Outside => OutsideServices.Current;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Object.IsActive;

    public void BehaviourAwake()
    {
        if (m_IsInitAwake)
            return;

        Log.Received += entry => SaveLog.AddLog(Logs.From(entry));
        InitServices();

        m_TimeServer.SetServerURL(m_DataSecure.GetString(SERVER_URL_KEY, TimeServerModule.REQUEST_URL));
        m_TimeServer.SetCheckType(m_ServiceData.timeCheckType);
        m_TimeServer.RequestTimeAuto(TimeRefreshSeconds, OnTimeRefreshed);
        StartRoutine(CountSeconds());
        RequestReviewInfo();
        m_IsInitAwake = true;
    }

    public void BehaviourStart()
    {
        m_IsInitializing = false;
        m_InitEvents.ForEach(RaiseInitEvent);
        m_InitEvents.Clear();
    }

    public void BehaviourUpdate(float deltaTime) => MainThread.RunPending();

    public void BehaviourPauseApp(bool isPaused)
    {
        if (isPaused)
            SaveData();
    }

    public void BehaviourQuitApp() => SaveData();

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.Service.FACEBOOK_LOADED:
                PushCachedEvents();
                break;
            case EventList.Service.FIREBASE_LOADED:
                PushCachedEvents();
                m_DataRemote.Load(OnRemoteValuesLoaded);
                break;
            case EventList.Service.INIT_AD_DONE:
                StartAds();
                break;
            case EventList.Service.ON_ADD_ANALYTIC_SAVE_DATA:
                SaveData();
                break;
        }
    }

    /// <summary>Raises a service event, but holds it back until the start step if the scene is still waking.</summary>
    public void RaiseInitEvent(string sEvent)
    {
        if (m_IsInitializing)
            m_InitEvents.Add(sEvent);
        else
            EventController.RaiseEvent(sEvent, new EventParam(this));
    }

    public void SaveData()
    {
        DataSecure().SetObject(SERVICE_DATA_KEY, m_ServiceData);
        DataSecure().SetObject(BaseAnalyticModule.ANALYTIC_DATA_KEY, m_AnalyticSaveData);
        DataNormal().Save();
        DataSecure().Save();
    }

    public void RequestTimeServer() => TimeServer().RequestTimeNow(OnTimeRefreshed);

    private void OnRemoteValuesLoaded()
    {
        RaiseInitEvent(EventList.Service.REMOTE_CONFIG_LOADED);
        SetPushCustomEventFirebase();
    }

    private void OnTimeRefreshed(bool isTrusted)
    {
        if (!isTrusted)
            return;

        m_Retention.UpdateTimeNow();
        EventController.RaiseEvent(EventList.Service.UPDATE_TIME_SERVER);
    }

    private IEnumerable<Wait> CountSeconds()
    {
        while (true)
        {
            yield return m_OneSec;

            // One listener's failure must not stop every countdown in the game.
            Log.Guard(static self => EventController.RaiseEvent(EventList.Service.COUNT_ONE_SEC, new EventParam(self)), this);
        }
    }
}
