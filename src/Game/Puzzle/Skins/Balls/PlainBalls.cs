using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>The white ball that takes the theme's colours, and the same ball ready painted.</summary>
internal static class PlainBalls
{
    /// <summary>A tint would dull a painted highlight, so the highlight is a hole through which the white base shows.</summary>
    public static Sprite White() => Ball.Drawn(c => c.Layer(new SKPaint(), () =>
    {
        c.Fill(Dye.Radial(-10, -16, 72, "#ffffff", "#ffffff", "#ececf2", "#9896b0"), Ball.Outline);
        c.Layer(new SKPaint { BlendMode = SKBlendMode.DstOut }, () =>
        {
            c.Glow(Dye.White.Fade(0.3f), -12, -18, 36);
            c.Stroke(Dye.White.Fade(0.35f).Soft(2), 3, "M40 19A44 44 0 0 1 -10 43");
            c.Gloss();
        });
    }));

    public static ListBallInTheme Set() => Ball.Set((c, colour, _) => c.GlossySphere(colour));
}
