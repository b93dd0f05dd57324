/*
 * Builds the gift button from stacked pictures: a gold ring under a card-coloured one, the gift
 * box, and a tag that holds both the level and the claim text. The rays and claim text start
 * hidden until SetProgress finds the points full.
 */
namespace Kavro.LevelFlow.Bars;

public sealed partial class ButtonProgressGift
{
    public static ButtonProgressGift Build()
    {
        // Mirrored, so that the gold which it uncovers grows clockwise.
        var missing = Kit.Icon(KitArt.Ring, 112).Tint(Palette.Card);
        missing.Fill = FillMode.Clockwise;
        missing.Transform.LocalScale = new Vector2(-1, 1);

        // The card-coloured ring comes after the gold one and is a unit larger, so a full fill
        // hides the gold.
        var dial = Kit.Icon(KitArt.Disc, 120).Tint(Tone.Violet.Dark).Holding(Kit.Icon(KitArt.Ring, 111).Tint(Palette.Gold), missing);
        var box = Kit.Icon(KitArt.Gift, 78);
        var rays = Kit.Rays(220).Hidden();

        var (level, claim) = (Kit.Value("1"), Kit.Heading("Claim").Font(34).Outlined(Tone.Green.Dark).Height(48).Hidden());
        var caption = Kit.Tag(level, Tone.Green).Add(claim).On(Anchor.Bottom, 0, 4);
        var button = Kit.Tappable(new SceneObject("Progress Gift", rays, dial, box, caption).Size(120));

        return button.Object.Attach(new ButtonProgressGift
        {
            btn = button,
            progress = missing,
            trans = box.Transform,
            txtLevel = level,
            txtClaim = claim,
            effect = rays,
        });
    }
}
