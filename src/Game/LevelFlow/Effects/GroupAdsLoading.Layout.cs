/*
 * Builds the ad-break overlay with the waiting panel and the pretend advertisement as siblings
 * under one canvas, so that the component can switch either without the other.
 */
namespace Kavro.LevelFlow.Effects;

public sealed partial class GroupAdsLoading
{
    public static GroupAdsLoading Build()
    {
        var animation = LoadingAnimation.Build();
        var panel = Kit.Overlay(Kit.Column(animation, Kit.Title("Ad break")).Spacing(48));
        // Starts hidden, and only the editor branch of the wait shows it.
        var pretend = Widgets.Image(Palette.Night, Kit.Column(Kit.Icon(Glyph.Video, 240), Kit.Title("Ad break"))).Stretch().Hidden();
        return new SceneObject("Ads Loading", panel, pretend)
            .With(new UiCanvas { SortingOrder = Layers.Overlays })
            .Attach(new GroupAdsLoading { loadingAnimation = animation, mainPanel = panel, fakeShowFullAds = pretend });
    }
}
