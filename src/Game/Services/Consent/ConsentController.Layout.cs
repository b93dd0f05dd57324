namespace Kavro.Services.Consent;

public sealed partial class ConsentController
{
    public static SceneObject Build()
    {
        var accept = Kit.PrimaryButton("Accept");
        var privacy = Kit.LinkButton("Privacy Policy");
        var body = Kit.Column(
            Kit.Heading("Consent.Goal").Wrapped(),
            Kit.Inset(Kit.Icon(Glyph.Shield, 110), Kit.Paragraph("Consent.Text").Font(40)).Padding(36),
            accept,
            privacy);
        var panel = Kit.Window(Kit.Title("Welcome!"), body.Spacing(40)).At(0, -300);
        var spinner = Kit.Icon(Glyph.Replay, 140).At(0, -300);

        var canvas = new UiCanvas { SortingOrder = Layers.Overlays + 10 }
            .OnObject("Consent Canvas", Widgets.Image(KitArt.Page).Stretch(), Logo().At(0, 540), spinner, panel);
        return new ConsentController
        {
            canvasConsent = canvas.Object.Inactive(),
            panelConsent = panel,
            loadingObj = spinner,
            btnConsentURL = privacy,
            btnAccept = accept,
        }.OnObject("Consent", canvas);
    }

    private static SceneObject Logo() => new("Logo", Kit.Glow(1000).Tint(Palette.Rim.WithAlpha(0.5f)), Lettering.Build());
}
