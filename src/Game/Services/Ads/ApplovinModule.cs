/*
 * Sets up the mediation SDK and answers questions about the units in force. Init stores the
 * settings, registers the alternates, lets ChooseUnits fill m_Config and m_ListAdsUnit, and then
 * starts the SDK with that list. The SDK answers through OnInitialized, which passes on the
 * consent, attaches the notification and revenue handlers and tells the caller. Init has to run
 * first, since the ids and the consent flag hold only defaults until then.
 */
using Kavro.Platform.Outside.Ads;
using Kavro.Platform.Outside.Attribution;
using Kavro.Services.Analytics;

namespace Kavro.Services.Ads;

/// <summary>Serves banners, interstitials and rewarded views from the mediation SDK, and reports what they earn.</summary>
public sealed partial class ApplovinModule(IAdMediation sdk, IAttributionSdk attribution) : IAdsService
{
    public const string APPLOVIN_VERBOSE_LOGGING = "APPLOVIN_VERBOSE_LOGGING";

    /// <summary>
    /// Pairs each kind that has per-unit SDK settings with the SDK's own format. BANNER_TOP is the
    /// one banner entry, matching the kind under which ChooseUnits stores the banner unit.
    /// </summary>
    private static readonly (AdsEnum Kind, AdFormat Format)[] s_Kinds =
    [
        (AdsEnum.INTERSTITIAL, AdFormat.Interstitial),
        (AdsEnum.REWARD, AdFormat.Rewarded),
        (AdsEnum.BANNER_TOP, AdFormat.Banner),
    ];

    /// <summary>The ids in force, which change as the alternates rotate.</summary>
    private readonly AdsPlatformConfig m_Config = new();
    /// <summary>
    /// The units handed to sdk.Initialize, without blanks or repeats.
    /// </summary>
    private readonly List<string> m_ListAdsUnit = [];

    /// <summary>The main rewarded unit, kept loaded beside the alternates as a fallback.</summary>
    private string m_CacheRewardId = "";
    private bool m_IsAutoReload;
    /// <summary>
    /// Kept from Init because the SDK is told only once it has reported itself initialized.
    /// </summary>
    private bool m_IsAcceptConsent;
    private bool m_IsInit;

    public void Init(
        List<AdsConfigWithName> listHackConfig,
        AdsConfig adsConfig,
        AmazonConfig amazonConfig,
        bool isAcceptConsent,
        bool isAutoReload,
        Action<bool>? afterInitCallback,
        PushEventAction? pushEventAction)
    {
        var main = adsConfig.ForThisPlatform().Trim();
        m_CacheRewardId = main.rewardID;
        m_IsAutoReload = isAutoReload;
        m_IsAcceptConsent = isAcceptConsent;
        this.pushEventAction = pushEventAction;
        Log.Info("Applovin App ID:" + Secret.Describe(main.appID));
        Log.Info("Applovin Banner ID:" + main.bannerID);
        Log.Info("Applovin Inter ID:" + main.interstitialID);
        Log.Info("Applovin Reward ID:" + main.rewardID);

        // The alternates go in before ChooseUnits, which prefers a kind's first alternate to its
        // main unit.
        listHackConfig.ForEach(AddAlternateSet);
        ChooseUnits(main);
        // With no app ID the SDK is not started and afterInitCallback is not called, though
        // GetInfo can already name the chosen units.
        if (main.appID == "")
            return;

        sdk.SetSdkKey(main.appID);
        if (Machine.Prefs.GetInt(APPLOVIN_VERBOSE_LOGGING, 0) != 0)
            sdk.SetVerboseLogging(true);

        Log.Info("Enable ads units: " + NumberFormatter.JsonSerialize(m_ListAdsUnit));
        // Subscribed before Initialize, so that the report cannot arrive while nobody is
        // listening.
        sdk.Initialized += _ => OnInitialized(afterInitCallback);
        sdk.Initialize(m_ListAdsUnit);
    }

    /// <summary>
    /// A value outside the enum gets the module's name instead of a unit id.
    /// </summary>
    public string GetInfo(AdsEnum adsType) => Enum.IsDefined(adsType) ? m_Config.GetUnit(adsType) : "ApplovinAds";

    public bool IsAcceptGDPR() => m_IsAcceptConsent;

    /// <summary>This network reports no clicks to the game.</summary>
    public void SetOnClick(AdsEnum adsType, Action clickCallback) { }

    /// <summary>
    /// In EcpmAdsModule's comparisons, a constant zero loses to a ready module with any positive
    /// figure.
    /// </summary>
    public double GetEcpm(AdsEnum adsType) => 0;

    public float GetBannerHeight()
    {
        Log.Info("GetAdaptiveBannerHeight: " + sdk.AdaptiveBannerHeight);
        Log.Info("GetScreenDensity: " + GetScreenDensity());
        // The SDK's height is scaled by the density to give the screen pixels that IAdsService
        // promises: 50 at a density of 3 becomes 150.
        return sdk.AdaptiveBannerHeight * GetScreenDensity();
    }

    private float GetScreenDensity() => sdk.ScreenDensity;

    private void ChooseUnits(AdsPlatformConfig main)
    {
        // The loop below lists only the unit that lands in m_Config, which is the first alternate
        // if there is one, so the main rewarded unit needs its own entry.
        if (IsHaveApplovinHack(AdsEnum.REWARD))
            AddListAdsUnit(m_CacheRewardId);

        foreach (var kind in new[] { AdsEnum.BANNER_TOP, AdsEnum.INTERSTITIAL, AdsEnum.REWARD })
        {
            // With alternates a1 and a2 and main unit m, a1 comes into force; with no alternates,
            // m does.
            m_Config.SetUnit(kind, GetListHackId(kind).FirstOrDefault(main.GetUnit(kind)));
            AddListAdsUnit(m_Config.GetUnit(kind));
        }

        m_Config.appID = main.appID;
        foreach (var (kind, _) in s_Kinds.Where(entry => IsHaveApplovinHack(entry.Kind)))
            sdk.SetExtraParameter("disable_b2b_ad_unit_ids", string.Join(',', GetListHackId(kind)));
    }

    private void AddListAdsUnit(string id)
    {
        if (id != "" && !m_ListAdsUnit.Contains(id))
            m_ListAdsUnit.Add(id);
    }

    private void OnInitialized(Action<bool>? afterInitCallback)
    {
        // The consent screen starts the SDK too, so it may report more than once.
        if (m_IsInit)
            return;

        // Without this flag a second report would attach the handlers again, and each payment
        // would be counted twice.
        m_IsInit = true;
        sdk.SetUserConsent(m_IsAcceptConsent);
        sdk.Notified += OnNotified;
        sdk.RevenuePaid += OnAdRevenuePaidEvent;
        afterInitCallback?.Invoke(true);

        // A failed alternate must report back at once, so that the next one gets its turn.
        foreach (var (kind, format) in s_Kinds)
            GetListHackId(kind).ForEach(id => sdk.SetUnitParameter(format, id, "disable_auto_retries", "true"));
    }
}
