/*
 * Turns the SDK's notifications into state changes and callback results. OnNotified sorts them by
 * format, and each handler clears the flags of the matching AdsStateData before it delivers to the
 * waiting callback. Interstitials reload themselves after a failed load, within a limit, and after
 * a show when m_IsAutoReload is set. Rewarded notifications have to be matched to one of two
 * states first, since two units can be loading at once.
 */
using Kavro.Platform.Outside.Ads;

namespace Kavro.Services.Ads;

public sealed partial class ApplovinModule
{
    /// <summary>After this many in one run, failed loads wait for the services front's regular loader.</summary>
    private const int MaxImmediateReloads = 3;

    /// <summary>
    /// Counts immediate reloads since the last ResetLoadCount. A successful load does not clear it
    /// in the handler.
    /// </summary>
    private int m_LoadFullAdCount;

    public void ResetLoadCount() => m_LoadFullAdCount = 0;

    private static void OnBannerNotified(AdNotification note) => AdsStateData.DebugLog(note.Event switch
    {
        AdEvent.Loaded => "BannerAd_OnAdLoaded",
        AdEvent.Clicked => "BannerAd_OnAdClicked",
        AdEvent.Collapsed => "BannerAd_OnAdCollapsed",
        AdEvent.Expanded => "BannerAd_OnAdExpanded",
        _ => "BannerAd_OnAdFailedToLoad:" + note.Error,
    });

    private void OnNotified(AdNotification note)
    {
        if (note.Format == AdFormat.Interstitial)
            OnInterstitialNotified(note);
        else if (note.Format == AdFormat.Rewarded)
            OnRewardedNotified(note);
        else
            OnBannerNotified(note);
    }

    private void OnInterstitialNotified(AdNotification note)
    {
        var state = m_FullAdsState;
        switch (note.Event)
        {
            case AdEvent.Loaded:
                AdsStateData.DebugLog("InterstitialAd_OnAdLoaded");
                state.isLoading = false;
                ShowLogApplovinHack(AdsEnum.INTERSTITIAL, "InterstitialAd_OnAdLoaded: " + note.Unit);
                AdsStateData.SafeInvoke(ref state.onLoad, AdsEventArgs.DONE);
                break;
            case AdEvent.LoadFailed:
                AdsStateData.DebugLog("InterstitialAd_OnAdFailedToLoad : " + note.Error);
                // LoadFullAds does nothing while the state is busy, so the flags must be down
                // before the retry.
                state.isLoading = state.isShow = false;
                // Delivered before the retry, because Load without a callback overwrites onLoad
                // with null and the waiting caller would never hear of the failure.
                AdsStateData.SafeInvoke(ref state.onLoad, AdsEventArgs.FAIL);
                ShowLogApplovinHack(AdsEnum.INTERSTITIAL, "InterstitialAd_OnAdFailedToLoad: " + note.Unit);
                // Comes before the retry so that the reload asks for the next alternate and not
                // for the unit that just failed.
                AdvanceHackId(AdsEnum.INTERSTITIAL);
                RetryInterstitial();
                break;
            case AdEvent.Hidden:
                AdsStateData.DebugLog("InterstitialAd_OnAdClosed");
                // Cleared first, or the automatic reload in EndInterstitial would find the state
                // busy and stop.
                state.isShow = false;
                EndInterstitial(AdsEventArgs.DONE);
                break;
            case AdEvent.DisplayFailed:
                AdsStateData.DebugLog("InterstitialAd_OnAdFailedToDisplay");
                state.isLoading = state.isShow = false;
                EndInterstitial(AdsEventArgs.FAIL);
                break;
        }
    }

    private void RetryInterstitial()
    {
        // The count goes 0, 1, 2, so three failures reload at once and the fourth does not.
        if (m_LoadFullAdCount >= MaxImmediateReloads)
            return;

        m_LoadFullAdCount++;
        Log.Info("Reload full ad after failed to load:" + m_LoadFullAdCount);
        Load(AdsEnum.INTERSTITIAL);
    }

    private void EndInterstitial(AdsEventArgs result)
    {
        // The slot is emptied before the reload starts, though the callback itself may run later
        // on the main thread.
        AdsStateData.SafeInvoke(ref m_FullAdsState.onShow, result);
        if (m_IsAutoReload)
            Load(AdsEnum.INTERSTITIAL);
    }

    private void OnRewardedNotified(AdNotification note)
    {
        var isMainUnit = note.Unit == m_CacheRewardId;
        // The separate state applies only while m_Config holds another unit. With A cached and B
        // in m_Config, A's events go to the cache state and B's to the main one. With A in both
        // places, they go to the main one.
        var state = isMainUnit && note.Unit != m_Config.rewardID ? m_CacheRewardAdsState : m_RewardAdsState;
        switch (note.Event)
        {
            case AdEvent.Loaded:
                AdsStateData.DebugLog("RewardedAdsView_OnAdLoaded:" + note.Unit);
                state.isLoading = false;
                if (!isMainUnit)
                    ShowLogApplovinHack(AdsEnum.REWARD, "RewardedAdsView_OnAdLoaded: " + m_Config.rewardID);
                AdsStateData.SafeInvoke(ref state.onLoad, AdsEventArgs.DONE);
                break;
            case AdEvent.LoadFailed:
                AdsStateData.DebugLog("RewardedAdsView_OnAdFailedToLoad : " + note.Error);
                state.isLoading = state.isShow = false;
                AdsStateData.SafeInvoke(ref state.onLoad, AdsEventArgs.FAIL);
                // Only a failure of a unit other than the cached one moves on to the next
                // alternate. Nothing is reloaded here, so the new id is used by the next Load.
                if (!isMainUnit)
                {
                    ShowLogApplovinHack(AdsEnum.REWARD, "RewardedAdsView_OnAdFailedToLoad: " + note.Unit);
                    AdvanceHackId(AdsEnum.REWARD);
                }

                break;
            case AdEvent.DisplayFailed:
                AdsStateData.DebugLog("RewardedAdsView_OnAdFailedToShow : " + note.Error);
                state.isLoading = state.isShow = false;
                AdsStateData.SafeInvoke(ref state.onShow, AdsEventArgs.FAIL);
                break;
            case AdEvent.RewardReceived:
                // Empties the slot, so the reward is reported once. isShow stays set until the
                // view is hidden.
                AdsStateData.SafeInvoke(ref state.onShow, AdsEventArgs.DONE_NO_SKIP);
                break;
            case AdEvent.Hidden:
                // The callback stays: some networks send the reward after the view has closed.
                AdsStateData.DebugLog("RewardedAdsView_OnAdClosed");
                state.isShow = false;
                break;
        }
    }
}
