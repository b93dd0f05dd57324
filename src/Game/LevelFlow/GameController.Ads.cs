namespace Kavro.LevelFlow;

// Advertisements, as the level flow uses them.
public sealed partial class GameController
{
    public AdsController AdsController => Controllers.Get<AdsController>();

    /// <summary>The end screen is up, but an interstitial is still to come before its buttons do.</summary>
    public bool IsEndAdPending { get; private set; }

    public bool IsCanShowFullAds() => ServicesController.IsCanShowFullAdsWithTime(Game.DelayInterstitial) && PlayerSecret.level > 1;

    /// <summary>Does nothing: every interstitial belongs to a moment of the flow, and waits for the cool-down.</summary>
    public void ShowFullAds() { }

    /// <summary>A watched view also puts the next interstitial off.</summary>
    private static void WatchAd(Action onReward) => ServicesController.ShowRewardAds(onReward, isResetInterCD: true);

    /// <param name="position">What analytics calls this moment; null when it is not told.</param>
    public void TryInterstitial(string? position)
    {
        if (!AdsController.ShowFullAdsWithTime(Game.DelayInterstitial))
            return;

        if (position is not null)
            Report(new SfaPosition(position));
        PlayerSecret.IncreaseNumberInterShow(1);
    }
}
