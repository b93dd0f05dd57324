namespace Kavro.Platform.Outside.Ads;

public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
