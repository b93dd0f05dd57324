using Kavro.Services.ABTests;
using Kavro.Services.Accounts;
using Kavro.Services.Analytics;
using Kavro.Services.Regions;
using Kavro.Services.Remote;
using Kavro.Services.Scores;
using Kavro.Services.SetUp;
using Kavro.Services.TrustedTime;

namespace Kavro.Services;

public sealed partial class ServicesController
{
    // The base modules, built by whoever asks first.
    private bool m_IsInit;
    private IJsonService m_Json = null!;
    private ITimeService m_Time = null!;
    private IDataService m_DataNormal = null!;
    private IDataService m_DataSecure = null!;
    private IUserLocation m_Location = null!;
    private ITimeServer m_TimeServer = null!;
    private EventCountModule m_EventCount = null!;
    private RetentionModule m_Retention = null!;
    private ServiceData m_ServiceData = null!;
    private AnalyticSaveData m_AnalyticSaveData = null!;

    // The rest, built in the awake step.
    private bool m_IsInitAllServices;
    private bool m_IsNewInstall = true;
    private ISetUpSdkService m_SetUpFacebook = new SetUpSdkMock();
    private ISetUpSdkService m_SetUpFirebase = new SetUpSdkMock();
    private IDataService m_DataRemote = null!;
    private IAdsService m_Ads = null!;
    private ILoginService m_Login = null!;
    private ILeaderBoardService m_LeaderBoard = null!;
    private IScoreService m_Score = null!;
    private IAnalyticABTestService m_ABTest = null!;

    public RetentionModule Retention => Built(ref m_Retention);

    public IDataService DataSecure() => Built(ref m_DataSecure);

    public IDataService DataNormal() => Built(ref m_DataNormal);

    public IDataService DataRemote() => Built(ref m_DataRemote);

    public IJsonService Json() => Built(ref m_Json);

    public ITimeService Time() => Built(ref m_Time);

    public ITimeServer TimeServer() => Built(ref m_TimeServer);

    public IAdsService Ads() => Built(ref m_Ads);

    public IUserLocation Location() => Built(ref m_Location);

    public IAnalyticABTestService ABTest() => Built(ref m_ABTest);

    public ILeaderBoardService LeaderBoard() => Built(ref m_LeaderBoard);

    public IScoreService Score() => Built(ref m_Score);

    public ILoginService Login() => Built(ref m_Login);

    public void Init()
    {
        if (m_IsInit)
            return;

        m_IsInit = true;
        InitBindingInjection();
    }

    public void InitServices()
    {
        Init();
        if (m_IsInitAllServices)
            return;

        m_IsInitAllServices = true;
        m_IsNewInstall = m_DataNormal.GetBool(SERVICE_FIRST_TIME, true);
        if (m_IsNewInstall)
            m_DataNormal.SetBool(SERVICE_FIRST_TIME, false);

        m_SetUpFirebase = new SetUpFirebaseModule(Outside.Cloud);
        m_SetUpFirebase.Init(isReady => RaiseIf(isReady, EventList.Service.FIREBASE_LOADED));

        m_Ads = new AdsMock(isTestLoaded: false);
        m_Login = new LoginMock();
        m_LeaderBoard = new LeaderBoardMock();
        m_Score = new ScoreModule(m_DataSecure, m_LeaderBoard);
        m_ABTest = new AnalyticABTestModule(m_DataNormal);

        AddEventBackEnds();
        InitRemoteValues();
        AddAttributionBackEnd();
        RequestCMP();
        foreach (var backEnd in m_ListAnalytics)
        {
            backEnd.Init();
            backEnd.Init(config.adjustEventConfig);
        }

        config.SetActiveAbByVersion();
        foreach (var test in config.abTestConfigs)
            SetUpAbTest(test);
    }

    /// <summary>Takes the field by reference, so that it is read after the building and not before.</summary>
    private T Built<T>(ref T module)
    {
        Init();
        return module;
    }

    private void InitBindingInjection()
    {
        m_Json = new JsonModule();
        m_Time = new TimeModule();
        m_DataNormal = new PrefsDataModule(m_Json);
        m_DataSecure = Machine.IsEditor ? new SecurePrefsUtilModule(m_Json) : new SecurePrefsDataModule(m_Json);
        m_Location = new UserLocationIP(this, m_Json);
        m_TimeServer = new TimeServerModule(this);
        m_EventCount = new EventCountModule(m_DataNormal);
        m_Retention = new RetentionModule(m_DataNormal, m_TimeServer);

        m_ServiceData = m_DataSecure.GetObject(SERVICE_DATA_KEY, new ServiceData());
        m_ServiceData.Init(config.adjustEventConfig, PushEvent);
        m_AnalyticSaveData = m_DataSecure.GetObject(BaseAnalyticModule.ANALYTIC_DATA_KEY, new AnalyticSaveData());
        m_AnalyticSaveData.Repair();
        InitMilestoneAd();
        Pool.Set(m_ServiceData);
        Pool.Set(m_AnalyticSaveData);
    }

    private void InitRemoteValues()
    {
        m_DataRemote = new FirebaseRemoteConfigModule(
            Outside.Cloud, m_Json, m_SetUpFirebase, m_DataNormal, config.isTestRemoteConfig, [.. config.GetRemoteConfigs()],
            RemoteValueRules.For(config, m_Json));
        SetPushCustomEventFirebase();
        Log.Info("Firebase Remote Config SDK Version: " + config.firebaseRemoteSDKVersion);
    }

    private void RaiseIf(bool hasSucceeded, string serviceEvent)
    {
        if (hasSucceeded)
            RaiseInitEvent(serviceEvent);
    }
}
