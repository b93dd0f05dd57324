namespace Kavro.Platform.Outside.Ads;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
