/*
 * Builds the canvas on which TestAdsView draws, with a banner strip and a full-screen window. Only
 * when the current mediation is LocalAdMediation does the canvas get these parts and the view
 * component; otherwise it is returned bare. The view receives the widgets it later changes through
 * its required members. Both parts start hidden, and its Refresh shows them when the mediation
 * reports a change.
 */
using Kavro.Platform.Outside;
using Kavro.Platform.Outside.Ads;

namespace Kavro.Services.Ads;

public sealed partial class TestAdsView
{
    public static SceneObject Build()
    {
        var canvas = new UiCanvas { SortingOrder = Layers.Advertisements }.OnObject("Advertisements").Object;
        if (OutsideServices.Current.Mediation is not LocalAdMediation mediation)
            return canvas;

        // The same product as ApplovinModule.GetBannerHeight, so the strip drawn is as tall as the
        // height reported from this mediation.
        var banner = Widgets.Image(Color.White, Kit.Paragraph("TestAd.Title").Tint(Palette.Ink).Stretch())
            .Height(mediation.AdaptiveBannerHeight * mediation.ScreenDensity).DockBottom().PassPointer().Hidden();

        // Created ahead of the layout because both the widget tree and the view need the same
        // instances.
        var (kind, status, seconds) = (Kit.Heading(), Kit.Paragraph(), Kit.Value(size: 84));
        var countdown = Kit.Icon(Tone.Violet.RoundFace, 140).Holding(seconds.At(0, 6));
        var (close, onward) = (Kit.CloseButton(), Kit.PrimaryButton("Continue"));
        var body = Kit.Column(Kit.Hero(Glyph.Video), kind, status.Height(190), countdown, onward);
        var fullScreen = Widgets.Image(KitArt.Page, Kit.Window(Kit.Title("TestAd.Title"), body, close)).Stretch().Hidden();

        return canvas.Add(banner, fullScreen).With(new TestAdsView
        {
            mediation = mediation,
            banner = banner,
            fullScreen = fullScreen,
            textKind = kind,
            textStatus = status,
            groupCountdown = countdown,
            textSeconds = seconds,
            buttonClose = close,
            buttonContinue = onward,
        });
    }
}
