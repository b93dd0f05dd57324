/*
 * Builds the consent screen in code and hands its parts to the controller's required fields. The
 * canvas starts inactive, and StartGetConsent switches it on when the check begins.
 */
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
        var panel = Kit.Window(Kit.Title("Welcome!"), body.Spacing(40)).At(0, -360);
        // Shares the panel's position because the two take turns: the spinner shows during the
        // check, and Ask swaps it for the panel.
        var spinner = Kit.Icon(Glyph.Replay, 140).At(0, -360);

        var canvas = new UiCanvas { SortingOrder = Layers.Overlays + 10 }
            .OnObject("Consent Canvas", Widgets.Image(KitArt.Page).Stretch(), Emblem().At(0, 430), spinner, panel);
        return new ConsentController
        {
            canvasConsent = canvas.Object.Inactive(),
            panelConsent = panel,
            loadingObj = spinner,
            btnConsentURL = privacy,
            btnAccept = accept,
        }.OnObject("Consent", canvas);
    }

    /// <summary>The game's name under a puzzle that is one move from solved.</summary>
    private static SceneObject Emblem()
    {
        // Two tubes are full, and the three pink pieces are split two and one, so moving the
        // single piece finishes the puzzle.
        Sprite[] tubes =
        [
            Toys.Tube(3, [Tone.Blue, Tone.Blue, Tone.Blue]),
            Toys.Tube(3, [Tone.Yellow, Tone.Yellow, Tone.Yellow]),
            Toys.Tube(3, [Tone.Pink, Tone.Pink]),
            Toys.Tube(3, [Tone.Pink]),
        ];
        // Subtracting 1.5 centres the four tubes: they stand at x = -255, -85, 85 and 255. Another
        // number of tubes needs another offset.
        return new SceneObject("Emblem",
        [
            Kit.Glow(1000).Tint(Palette.Rim.WithAlpha(0.5f)),
            .. tubes.Select((tube, i) => Place(tube, (i - 1.5f) * 170, 270)),
            Lettering.Build().At(0, -50),
        ]);

        static SceneObject Place(Sprite sprite, float x, float y) => Kit.Icon(sprite).Size(sprite.Size.X, sprite.Size.Y).At(x, y);
    }
}
