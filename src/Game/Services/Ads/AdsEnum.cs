namespace Kavro.Services.Ads;

/// <summary>The kinds of advertisement. The banners come first, and the modules rely on that order.</summary>
public enum AdsEnum
{
    BANNER_TOP = 0,
    BANNER_BOTTOM = 1,
    INTERSTITIAL = 2,
    REWARD = 3,
}
