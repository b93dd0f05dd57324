/*
 * Carries out requests to load, show and hide advertisements. Load and Show refuse until m_IsInit
 * is set, then branch by kind. Banners are answered at once, while for the other kinds the
 * callback is parked in an AdsStateData and the flags are raised before the SDK is called. The
 * notification handlers later lower those flags and deliver the result. Rewarded views have two
 * units, the one in m_Config and the cached one, each with its own state.
 */
using Kavro.Platform.Outside.Ads;

namespace Kavro.Services.Ads;

public sealed partial class ApplovinModule
{
    private readonly AdsStateData m_FullAdsState = new();
    private readonly AdsStateData m_RewardAdsState = new();
    /// <summary>
    /// Used for the cached rewarded unit while m_Config holds a different one, so that both can
    /// load side by side.
    /// </summary>
    private readonly AdsStateData m_CacheRewardAdsState = new();

    public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback = null)
    {
        if (!m_IsInit)
            AdsStateData.SafeInvoke(ref loadCallback, AdsEventArgs.FAIL);
        else if (GetInfo(adsType) == "")
            AdsStateData.SafeInvoke(ref loadCallback, AdsEventArgs.FAIL_NO_ID);
        else if (IsBanner(adsType))
            LoadBannerAds(adsType, loadCallback);
        else if (adsType == AdsEnum.INTERSTITIAL)
            LoadFullAds(loadCallback);
        else if (adsType == AdsEnum.REWARD)
            LoadRewardAds(loadCallback);
    }

    public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback = null)
    {
        if (!m_IsInit)
            AdsStateData.SafeInvoke(ref showCallback, AdsEventArgs.FAIL);
        else if (IsBanner(adsType))
            ShowBanner(showCallback);
        else if (adsType == AdsEnum.INTERSTITIAL)
            ShowFullAds(showCallback);
        else if (adsType == AdsEnum.REWARD)
            ShowRewardAds(showCallback);
    }

    /// <summary>
    /// Banners count as loaded as soon as the module is initialised, since no result is awaited for
    /// them.
    /// </summary>
    public bool IsLoaded(AdsEnum adsType) => m_IsInit && adsType switch
    {
        AdsEnum.INTERSTITIAL => IsFullAdsLoaded(),
        AdsEnum.REWARD => IsRewardInForceLoaded() || IsRewardCacheLoaded(),
        _ => IsBanner(adsType),
    };

    public void Hide(AdsEnum adsType)
    {
        if (m_IsInit && IsBanner(adsType))
            sdk.HideBanner(m_Config.bannerID);
    }

    /// <summary>
    /// Relies on the enum's order: BANNER_TOP is 0 and BANNER_BOTTOM is 1, both below INTERSTITIAL
    /// at 2.
    /// </summary>
    private static bool IsBanner(AdsEnum kind) => kind < AdsEnum.INTERSTITIAL;

    /// <summary>
    /// An empty id is ruled out first, so the SDK is never asked about it. A ready advertisement
    /// still does not count while the network is unreachable.
    /// </summary>
    private bool CanShow(AdFormat format, string id) => id != "" && sdk.IsReady(format, id) && sdk.IsNetworkReachable;

    private bool IsFullAdsLoaded() => CanShow(AdFormat.Interstitial, m_Config.interstitialID);

    private bool IsRewardInForceLoaded() => CanShow(AdFormat.Rewarded, m_Config.rewardID);

    private bool IsRewardCacheLoaded() => CanShow(AdFormat.Rewarded, m_CacheRewardId);

    // The SDK refreshes a banner by itself, so there is no result to wait for.
    private void LoadBannerAds(AdsEnum kind, Action<AdsEventArgs>? callback)
    {
        // Both banner kinds share one unit id, so the kind decides nothing but the position.
        sdk.CreateBanner(m_Config.bannerID, kind == AdsEnum.BANNER_TOP ? BannerPosition.TopCenter : BannerPosition.BottomCenter);
        sdk.SetBannerBackground(m_Config.bannerID, Color.White);
        AdsStateData.SafeInvoke(ref callback, AdsEventArgs.DONE);
    }

    private void ShowBanner(Action<AdsEventArgs>? callback)
    {
        sdk.ShowBanner(m_Config.bannerID);
        sdk.SetBannerBackground(m_Config.bannerID, Color.White);
        AdsStateData.SafeInvoke(ref callback, AdsEventArgs.DONE);
    }

    private void LoadFullAds(Action<AdsEventArgs>? callback)
    {
        var state = m_FullAdsState;
        // Replaces a callback that is still waiting, which is then never called. Set before the
        // busy check, so that a request made during a load gets the result of that load.
        state.onLoad = callback;
        if (state.IsBusy)
            return;

        if (IsFullAdsLoaded())
        {
            AdsStateData.SafeInvoke(ref state.onLoad, AdsEventArgs.DONE);
            return;
        }

        // Raised before the SDK call, so that a notification arriving during the call is not
        // overwritten by it.
        state.isLoading = true;
        ShowLogApplovinHack(AdsEnum.INTERSTITIAL, "Load ads id: " + m_Config.interstitialID);
        sdk.Load(AdFormat.Interstitial, m_Config.interstitialID);
    }

    private void LoadRewardAds(Action<AdsEventArgs>? callback)
    {
        var state = m_RewardAdsState;
        state.onLoad = callback;
        Log.Warning($"Reward Ads - Loading: {state.isLoading} - Show: {state.isShow}");
        if (state.IsBusy || IsRewardInForceLoaded())
            return;

        state.isLoading = true;
        ShowLogApplovinHack(AdsEnum.REWARD, "Load ads id: " + m_Config.rewardID);
        // With alternates in play, the cached unit is loaded as well, as a fallback for
        // ShowRewardAds. It is left out if it is empty, ready, loading or on show.
        if (IsHaveApplovinHack(AdsEnum.REWARD) && m_CacheRewardId != "" && !IsRewardCacheLoaded() && !m_CacheRewardAdsState.IsBusy)
        {
            m_CacheRewardAdsState.isLoading = true;
            sdk.Load(AdFormat.Rewarded, m_CacheRewardId);
        }

        sdk.Load(AdFormat.Rewarded, m_Config.rewardID);
    }

    private void ShowFullAds(Action<AdsEventArgs>? callback)
    {
        if (IsFullAdsLoaded())
            ShowUnitInForce(AdsEnum.INTERSTITIAL, AdFormat.Interstitial, m_FullAdsState, callback);
        else
            AdsStateData.SafeInvoke(ref callback, AdsEventArgs.FAIL);
    }

    private void ShowRewardAds(Action<AdsEventArgs>? callback)
    {
        // The unit in m_Config has priority, and the cached one is shown only when that is not
        // ready. Showing the cached one leaves the position among the alternates alone.
        if (IsRewardInForceLoaded())
            ShowUnitInForce(AdsEnum.REWARD, AdFormat.Rewarded, m_RewardAdsState, callback);
        else if (IsRewardCacheLoaded())
            ShowUnit(AdFormat.Rewarded, m_CacheRewardId, m_CacheRewardAdsState, callback);
        else
            AdsStateData.SafeInvoke(ref callback, AdsEventArgs.FAIL_NOT_LOADED);
    }

    private void ShowUnitInForce(AdsEnum kind, AdFormat format, AdsStateData state, Action<AdsEventArgs>? callback)
    {
        // Read once up front, because the reset at the end may put another id into m_Config and
        // the log should name the unit shown.
        var id = m_Config.GetUnit(kind);
        ShowUnit(format, id, state, callback);
        ShowLogApplovinHack(kind, "Show ads id: " + id);
        // Must follow the show: resetting earlier could swap the loaded unit for the first
        // alternate, which may not be loaded.
        CheckResetHackIdIndex(kind);
    }

    private void ShowUnit(AdFormat format, string id, AdsStateData state, Action<AdsEventArgs>? callback)
    {
        // Callback and flag are in place before the SDK is called, so that a notification sent
        // during the call finds them.
        state.onShow = callback;
        state.isShow = true;
        sdk.Show(format, id);
    }
}
