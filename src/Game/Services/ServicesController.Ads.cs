namespace Kavro.Services;

public sealed partial class ServicesController
{
    public AdsEnum bannerPos = AdsEnum.BANNER_BOTTOM;

    /// <summary>The answer of <see cref="IsRewardLoaded"/> in the editor.</summary>
    private readonly bool m_IsRewardLoaded = true;

    /// <summary>When the interstitial cool-down began, in real seconds since start-up; negative before the first one.</summary>
    private double m_LastFullAdsTime = -1;

    private static double RealTime => Platform.Timing.Time.RealElapsed;

    private bool SkipsAds => config.IsNoAds || Machine.IsEditor;

    public static void SafeInvoke(Action? action) => action?.Invoke();

    public static void DoActionIfNotNull(object? obj, Action action)
    {
        if (obj is not null)
            action();
    }

    public bool IsConfigNoAds()
    {
        Log.Info("config:" + config);
        return config.IsNoAds;
    }

    public bool IsCanShowFullAds() => !config.IsNoAds && IsLoaded(AdsEnum.INTERSTITIAL);

    public bool IsCanShowFullAdsWithTime(float timeCondition) =>
        (m_LastFullAdsTime < 0 || RealTime - m_LastFullAdsTime >= timeCondition) && IsCanShowFullAds();

    /// <summary>Whether asking for a reward can succeed now. Without advertisements it always can.</summary>
    public bool IsRewardLoaded() => Machine.IsEditor ? m_IsRewardLoaded : config.IsNoAds || IsLoaded(AdsEnum.REWARD);

    public void ResetTimeShowFullAds() => m_LastFullAdsTime = RealTime;

    /// <summary>Shows an interstitial. One of the last two callbacks says how it went, and then the first always runs.</summary>
    public void ShowFullAds(Action? closeCallback = null, Action? canShowCallback = null, Action? cantShowCallback = null)
    {
        if (SkipsAds)
        {
            Log.Info("show full ads");
            SafeInvoke(closeCallback);
        }
        else if (IsCanShowFullAds())
        {
            m_Ads.Show(AdsEnum.INTERSTITIAL, result => End(result.isSuccess));
        }
        else
        {
            End(wasShown: false);
        }

        void End(bool wasShown)
        {
            if (wasShown)
                CountInterstitial();
            SafeInvoke(wasShown ? canShowCallback : cantShowCallback);
            SafeInvoke(closeCallback);
        }
    }

    /// <summary>Shows an interstitial if one is loaded and the cool-down is over. The close callback runs either way.</summary>
    public bool ShowFullAdsWithTime(float timeCondition, Action? closeCallback = null, Action? canShowCallback = null)
    {
        var canShow = IsCanShowFullAdsWithTime(timeCondition);
        if (canShow)
            ShowFullAds(closeCallback, canShowCallback);
        else
            SafeInvoke(closeCallback);
        return canShow;
    }

    /// <summary>Shows a rewarded view. Neither callback runs when the player closes it early, so wait for nothing.</summary>
    /// <param name="closeCallback">The reward is earned.</param>
    /// <param name="skipCallback">It is not: the view failed, or none was loaded.</param>
    /// <param name="isResetInterCD">A view restarts the interstitial cool-down.</param>
    public void ShowRewardAds(Action? closeCallback, Action? skipCallback = null, bool isResetInterCD = false)
    {
        if (SkipsAds)
        {
            SafeInvoke(closeCallback);
            return;
        }

        Log.Info("Show reward ads");
        if (IsLoaded(AdsEnum.REWARD))
        {
            m_Ads.Show(AdsEnum.REWARD, result =>
            {
                if (result.isSuccess)
                    CountRewardedView(isResetInterCD);
                SafeInvoke(result is { isSuccess: true, isSkip: false } ? closeCallback : skipCallback);
            });
        }
        else if (m_ServiceData.isInterFallbackForReward)
        {
            ShowFullAds(null, closeCallback, skipCallback);
        }
        else
        {
            SafeInvoke(skipCallback);
        }
    }

    public void SetActiveBanner(AdsEnum bannerType, bool isActive)
    {
        if (isActive && !config.IsNoAds)
            Ads()?.Show(bannerType);
        else
            Ads()?.Hide(bannerType);
    }

    /// <summary>The room that the banner takes, in the canvas's units.</summary>
    public float GetBannerHeight(UiCanvas canvas)
    {
        var pixels = Ads().GetBannerHeight();
        var scale = Stage.Height / canvas.Transform.Size.Y;
        Log.Info($"Banner height: {pixels}, canvas scale: {scale}");

        // The stage has no notch and is never more than twice as tall as wide, so there is no margin to add.
        return pixels / scale;
    }

    public void ShowWhiteBanner()
    {
        var canvas = BannerAds.BuildCanvas();
        Scene.Add(canvas);
        canvas.Object.Find<BannerAds>()!.SetBannerHeight(GetBannerHeight(canvas));
    }

    internal IEnumerable<Wait> KeepAdsLoaded()
    {
        var interval = Wait.RealSeconds(3);
        while (true)
        {
            m_Ads.Load(AdsEnum.REWARD);
            m_Ads.Load(AdsEnum.INTERSTITIAL);
            yield return interval;
        }
    }

    private bool IsLoaded(AdsEnum kind) => Ads()?.IsLoaded(kind) == true;

    private void StartAds()
    {
        if (config.IsNoAds)
            return;

        Ads().Load(bannerPos);
        SetActiveBanner(bannerPos, true);
        StartRoutine(KeepAdsLoaded());
    }

    private void CountInterstitial()
    {
        PushEvent(FullAdEvent);
        m_AdjustAnalytic.PushEventFullAd();
        ResetTimeShowFullAds();
        PushEveryFifthView("inter_", GetEventCount(FullAdEvent));
    }

    private void CountRewardedView(bool isResetInterCD)
    {
        if (isResetInterCD)
            ResetTimeShowFullAds();
        m_AdjustAnalytic.PushEventRewardAd();
        PushEvent(RewardAdEvent);
        PushEveryFifthView("reward_", GetEventCount(RewardAdEvent));
    }

    private void PushEveryFifthView(string prefix, int count)
    {
        if (count is >= 1 and <= 99 && count % 5 == 0)
            PushEvent(prefix + count);
    }
}
