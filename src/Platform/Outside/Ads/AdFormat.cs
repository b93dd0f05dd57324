namespace Kavro.Platform.Outside.Ads;

/// <summary>The shapes of advertisement that the mediation SDK serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
