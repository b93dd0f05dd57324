namespace Kavro.Platform.Outside.Ads;

/// <summary>The edge of the screen that a banner keeps to.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
