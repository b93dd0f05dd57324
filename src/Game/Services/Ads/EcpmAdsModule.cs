/*
 * Routes each call either to the default module alone or, for kinds in eCPM mode, across the
 * listed modules as well. Load then starts a routine that asks the modules one at a time, giving
 * each a fixed time before it moves on. Show does not depend on that routine: it compares whatever
 * is ready at that moment. GetInfo, consent, GetEcpm and banner height come from the default
 * module in either mode.
 */
namespace Kavro.Services.Ads;

/// <summary>
/// Stands in front of several modules and, for the kinds switched to eCPM mode, loads down the list and shows whichever ready
/// advertisement pays best. <paramref name="listAds"/> is expected in descending order of eCPM.
/// </summary>
public sealed class EcpmAdsModule(Component loadRunner, IAdsService defaultAds, List<IAdsService> listAds) : IAdsService
{
    /// <summary>
    /// The time a module gets before the next one is tried; three modules that stay empty take 7.5
    /// seconds.
    /// </summary>
    private const float SecondsPerModule = 2.5f;

    private readonly Component m_LoadRunner = loadRunner;
    private readonly IAdsService m_DefaultAds = defaultAds;
    private readonly List<IAdsService> m_ListEcpmAds = listAds;
    /// <summary>
    /// A kind that was never set counts as false and goes to the default module.
    /// </summary>
    private readonly Dictionary<AdsEnum, bool> m_IsUseEcpm = [];
    /// <summary>
    /// The one running walk down the list, shared by all kinds; null when none is under way.
    /// </summary>
    private Routine? m_Loading;

    public void SetUseEcpm(AdsEnum adsType, bool isUseEcpm) => m_IsUseEcpm[adsType] = isUseEcpm;

    public bool IsUseEcpm(AdsEnum adsType) => m_IsUseEcpm.GetValueOrDefault(adsType);

    public string GetInfo(AdsEnum adsType) => m_DefaultAds.GetInfo(adsType);

    public bool IsAcceptGDPR() => m_DefaultAds.IsAcceptGDPR();

    public double GetEcpm(AdsEnum adsType) => m_DefaultAds.GetEcpm(adsType);

    public float GetBannerHeight() => m_DefaultAds.GetBannerHeight();

    public bool IsLoaded(AdsEnum adsType) => ModulesFor(adsType).Exists(ads => ads.IsLoaded(adsType));

    public void SetOnClick(AdsEnum adsType, Action clickCallback) =>
        ModulesFor(adsType).ForEach(ads => ads.SetOnClick(adsType, clickCallback));

    public void Hide(AdsEnum adsType) => ModulesFor(adsType).ForEach(ads => ads.Hide(adsType));

    public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback = null)
    {
        if (!IsUseEcpm(adsType))
        {
            m_DefaultAds.Load(adsType, loadCallback);
            return;
        }

        // A new request replaces the walk in progress, even one for another kind, so two walks
        // never load side by side.
        m_Loading?.Stop();
        m_Loading = m_LoadRunner.StartRoutine(LoadDownTheList(adsType));
    }

    public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback = null)
    {
        var best = m_DefaultAds;
        if (IsUseEcpm(adsType))
        {
            // MaxBy keeps the first of equals, so the default wins a tie.
            var ready = m_ListEcpmAds.Prepend(m_DefaultAds).Where(ads => ads.IsLoaded(adsType));
            // Readiness comes before price: with 5 not loaded, 3 loaded and the default loaded at
            // 2, the 3 is shown. If nothing is ready MaxBy gives null, and the default module
            // receives the call along with its callback.
            best = ready.MaxBy(ads => ads.GetEcpm(adsType)) ?? m_DefaultAds;
            AdsStateData.DebugLog($"{adsType} Show Best Ecpm: {best.GetEcpm(adsType)}");
        }

        best.Show(adsType, showCallback);
    }

    // The modules behind this one look after their own SDKs, so a pause or a quit asks nothing of it.
    public void OnApplicationPause(bool isPaused)
    {
    }

    public void OnApplicationQuit()
    {
    }

    /// <summary>
    /// Builds a new list on each call, so adding the default leaves m_ListEcpmAds untouched. The
    /// mode is read at the time of the call: SetUseEcpm must precede SetOnClick if the listed
    /// modules are to get the click callback.
    /// </summary>
    private List<IAdsService> ModulesFor(AdsEnum adsType) => IsUseEcpm(adsType) ? [.. m_ListEcpmAds, m_DefaultAds] : [m_DefaultAds];

    private IEnumerable<Wait> LoadDownTheList(AdsEnum adsType)
    {
        var reached = new List<IAdsService>();
        // Modules without a unit for this kind are passed over, so they use up no waiting time.
        foreach (var ads in m_ListEcpmAds.Where(ads => !string.IsNullOrEmpty(ads.GetInfo(adsType))))
        {
            // Because the list descends, a loaded default that beats this module beats the later
            // ones too. With the default loaded at 3 and a list of 5, 2, 1, only the 5 is tried. A
            // tie does not stop the walk.
            if (m_DefaultAds.IsLoaded(adsType) && m_DefaultAds.GetEcpm(adsType) > ads.GetEcpm(adsType))
            {
                AdsStateData.DebugLog($"{adsType} Already Loaded default ads better ecpm: {m_DefaultAds.GetEcpm(adsType)}");
                break;
            }

            // Added before the search, so a module that is already loaded is not asked again. The
            // search also covers earlier modules, whose advertisement may have arrived during a
            // later wait, and finds the best paid first.
            reached.Add(ads);
            if (reached.Find(candidate => candidate.IsLoaded(adsType)) is { } loaded)
            {
                AdsStateData.DebugLog($"{adsType} Already Loaded ads ecpm: {loaded.GetEcpm(adsType)}");
                break;
            }

            AdsStateData.DebugLog($"{adsType} Load ads ecpm:{ads.GetEcpm(adsType)}");
            ads.Load(adsType);
            yield return Wait.RealSeconds(SecondsPerModule);
        }

        m_Loading = null;
    }
}
