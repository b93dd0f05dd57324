using Kavro.Platform.Outside.Consent;
using Kavro.Services.Consent;
using Kavro.Services.SetUp;

namespace Kavro.Services;

// The consent form of regulated regions, and the SDKs that may start only once it is settled.
public sealed partial class ServicesController
{
    public const string CMP_DEVICE_HASHED_ID = "CMP_DEVICE_HASHED_ID";

    private bool m_IsCMPDontShow;
    private Routine? m_CheckConsentStatus;

    public static void LogStartIOVersion()
    {
        if (Machine.IsEditor)
            return;

        if (ConfigAssets.LoadIfPresent<StartIOConfig>() is not { } adapter)
            Log.Warning("Doesn't have StartIO or SOMETHING GOES WRONG WHEN BUILD");
        else if (adapter.isHaveStartIO)
            Log.Info("StartIO Versiom: " + adapter.startIOVersion);
        else
            Log.Info("Doesn't have StartIO");
    }

    public void RequestCMP()
    {
        if (Machine.IsEditor)
            return;

        var testId = Machine.Prefs.GetString(CMP_DEVICE_HASHED_ID, "");
        var isTest = !string.IsNullOrWhiteSpace(testId);
        Log.Info("CMP Test Id:" + testId);
        if (isTest)
            Log.Info("Enable CMP Test");

        m_CheckConsentStatus?.Stop();
        m_CheckConsentStatus = StartRoutine(AwaitConsentForm());
        Outside.ConsentForm.Update(new ConsentRequest(IsUnderAge: false, isTest ? testId : null), OnConsentInfoUpdated);
    }

    public void RequestATT() => InitSDKAfterATT(isHaveIDFA: true);

    public void InitSDKAfterATT(bool isHaveIDFA)
    {
        m_AdjustAnalytic.InitAdjust(config.adjustConfig.androidID, config.adjustConfig.iosID);
        StartRoutine(ReportAttribution());

        m_SetUpFacebook = new SetUpFacebookModule(Outside.Social);
        m_SetUpFacebook.Init(_ =>
        {
            Outside.Social.SetAdvertiserTracking(isHaveIDFA);
            Outside.Social.SetAdvertiserIdCollection(isHaveIDFA);
            RaiseInitEvent(EventList.Service.FACEBOOK_LOADED);
        });

        Log.Guard(LogStartIOVersion);
        InitAdsAfterGDPR(RecordedConsent.IsGiven, isAlowAppTracking: false);
    }

    public void InitAdsAfterGDPR(bool isAcceptConsent, bool isAlowAppTracking)
    {
        if (Machine.IsEditor)
        {
            m_Ads = new AdsMock(config.IsEditorAdsLoaded);
            EventController.RaiseEvent(EventList.Service.INIT_AD_DONE);
            return;
        }

        var module = new ApplovinModule(Outside.Mediation, Outside.Attribution) { onAdRevenueAction = m_ServiceData.OnAdRevenue };
        m_Ads = module;
        module.Init(
            config.ApplovinHackConfig,
            config.ApplovinConfig,
            config.AmazonConfig,
            isAcceptConsent,
            isAutoReload: true,
            isReady => RaiseIf(isReady, EventList.Service.INIT_AD_DONE),
            PushEvent);
        Log.Info("Ads:" + m_Ads);
        m_Ads.SetOnClick(AdsEnum.BANNER_BOTTOM, () => PushEvent("click_banner_ads"));
        RequestUserIdfa();
    }

    private IEnumerable<Wait> AwaitConsentForm()
    {
        yield return Wait.Until(() => m_IsCMPDontShow || Outside.ConsentForm.Status == ConsentStatus.Obtained);
        InitSDKAfterATT(isHaveIDFA: true);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is null && Outside.ConsentForm.IsFormAvailable)
            LoadForm();
        else
            GoOnWithoutForm(error);
    }

    private void LoadForm() => Outside.ConsentForm.Load(error =>
    {
        if (error is null && Outside.ConsentForm.Status == ConsentStatus.Required)
            Outside.ConsentForm.Show(OnFormDismissed);
        else
            GoOnWithoutForm(error);
    });

    // A plain dismissal leaves it to the form's status to end the wait.
    private void OnFormDismissed(string? error)
    {
        if (error is not null)
            GoOnWithoutForm(error);
    }

    private void GoOnWithoutForm(string? error)
    {
        m_IsCMPDontShow = true;
        if (error is not null)
            Log.Error(error);
    }
}
