namespace Kavro.LevelFlow.Bars;

/// <summary>The booster buttons that the top bar, the bottom bar and the no-more-move panel have in common.</summary>
internal static class BarKit
{
    /// <summary>A button, and the grey double that covers it while it is switched off.</summary>
    public static Button Booster(Sprite sign, out SceneObject offLook, Tone? tone = null, float width = 120)
    {
        offLook = Widgets.Image(Tone.Grey.Block, Kit.Icon(sign, 74).At(0, Tone.Depth / 2)).Stretch().Hidden();
        return Kit.SquareButton(sign, tone).Width(width).Holding(offLook);
    }

    /// <summary>Wears the undos left and, once there are none, what an advertisement would bring.</summary>
    public static Button Undo(out Label count, out SceneObject adOffer, out SceneObject adIcon, out Label gain)
    {
        adIcon = Kit.Icon(Offers.Sign, 40);
        adOffer = Kit.Tag(gain = Kit.Value(), Tone.Pink).Add(adIcon).Spacing(6).On(Anchor.Bottom, 0, 4).Inactive();
        return Kit.SquareButton(Glyph.Undo).Holding(Kit.Badge(out count), adOffer);
    }
}
