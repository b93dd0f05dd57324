/*
 * Builds one map node by stacking glow, stone and twinkle in that order, and hands the parts to
 * the SagaPathItem that switches them with the level's state.
 */
namespace Kavro.Meta.SagaMap;

public sealed partial class SagaPathItem
{
    private static readonly ParticleStyle s_Twinkle = new()
    {
        Sprites = [KitArt.Sparkle],
        Colors = [Color.White, Palette.Gold],
        Rate = 7,
        Lifetime = (0.8f, 1.3f),
        Area = new Vector2(190),
        Direction = (60, 120),
        Speed = (30, 70),
        Size = (26, 48),
        EndScale = 0.3f,
        FadeIn = 0.2f,
    };

    public static SagaPathItem Build()
    {
        // Glow and twinkle start hidden, so a node shows neither until SetGlowActive turns them
        // on.
        var glow = Kit.Icon(KitArt.Disc, 340).Hidden();
        // SetGlowActive calls Play itself once the object is active.
        var twinkle = new ParticleEmitter { Style = s_Twinkle, PlaysOnEnable = false }.OnObject("Twinkle").Hidden();
        var number = Kit.Value(size: 50).Size(104, 70).At(0, 6);
        var stone = Widgets.Image(NodeArt.Open, number);
        return new SagaPathItem
        {
            textLevel = number,
            button = Kit.Tappable(stone),
            imageState = stone,
            imageGlow = glow,
            fxStar = twinkle,
        }.OnObject("SagaMapItem", glow, stone, twinkle);
    }
}
