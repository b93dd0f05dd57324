namespace Kavro.Services.Ads;

/// <summary>The white strip that keeps the banner's place while the banner itself is still loading.</summary>
public sealed class BannerAds : Component
{
    public static UiCanvas BuildCanvas() => new UiCanvas { SortingOrder = Layers.Advertisements - 1 }
        .OnObject("CanvasBanner", Widgets.Image(Color.White).Height(90).DockBottom().Object.With(new BannerAds()));

    public void SetBannerHeight(float height) => Transform.SizeDelta = Transform.SizeDelta with { Y = height };
}
