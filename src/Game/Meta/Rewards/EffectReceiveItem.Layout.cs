/*
 * Builds the overlay for a skin reveal: a shade, a glow with the title, the card and the claim
 * button, in that order from back to front. The component gets the parts it drives, and keeps glow
 * and button hidden until the card has turned over.
 */
using Kavro.Look.Effects;

namespace Kavro.Meta.Rewards;

public sealed partial class EffectReceiveItem
{
    private const float CardScale = 2;
    private const float CardHeight = 100;

    public static SceneObject Build()
    {
        // The offset grows with the scale, 4 * 2 = 8, and the question mark on the back uses the
        // same one, so both faces are centred alike.
        var content = ShopTabItemContent.Build(CardScale).At(0, 4 * CardScale);
        var frame = Kit.SelectionFrame();
        var face = Widgets.Image(KitArt.Card, content, frame).Stretch().Shining(pause: 1.5f);
        face.PixelSize = frame.PixelSize = CardScale;
        var back = Widgets.Image(ShopArt.PrizeBack, Kit.Icon(Glyph.Question, 200).At(0, 4 * CardScale)).Stretch();
        // Twice the shop's cell, to match the content, which is built at the same scale.
        var size = ShopTabItem.CellSize * CardScale;
        var card = new CardBase { faceDown = back, faceUp = face }.OnObject("Card", back, face).Size(size.X, size.Y);

        var glow = Kit.Layer(
            "Glow",
            Kit.Rays(1400).At(0, CardHeight).Spinning(),
            Kit.Glow(1100).At(0, CardHeight).Object.With(new AutoFadeYoyo()),
            Kit.Title("New skin!").Font(112).Tint(Palette.Gold).Size(900, 180).At(0, 640).Arched(56));

        // Well clear of the shop's buy button, so that a double click here buys nothing.
        var claim = Kit.RewardButton("Claim").At(0, -400);
        claim.Object.With(new AutoScaleYoyo { scaleEnd = 1.06f, scaleDuration = 0.7f });
        var shade = Widgets.Image(Palette.Dim).Stretch();
        return Kit.Overlay(shade, glow.With(new PopIn()), card.At(0, CardHeight), claim)
            .Named("Skin reveal")
            .With(new EffectReceiveItem
            {
                shopTabItemContent = content,
                buttonClaim = claim,
                cardEffect = card,
                glowEffect = glow,
            });
    }
}
