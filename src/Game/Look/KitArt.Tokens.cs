/*
 * Paints the coins, the stars, and the sparkles and soft light that go with them. The sprite
 * fields pair a picture size with a painter, and the painters use coordinates from the top left
 * corner of that size. StarShape is shared by the coin and both stars, FadingLight by the glow and
 * the rays, and SparkleAt builds the path of a sparkle wherever one is needed. Painters that move
 * the canvas for a single detail save and restore it, so that later strokes land in the picture's
 * own coordinates.
 */
using SkiaSharp;

namespace Kavro.Look;

// Coins, stars and the light around them.
public static partial class KitArt
{
    /// <summary>
    /// Drawn for a picture of 128 by 128. It runs from 14 to 108 down the page, so its middle is at
    /// 61 rather than 64.
    /// </summary>
    private const string StarShape = "M64 14l15.5 30.5l33.5 5.5l-24 24.2l5.2 33.8L64 92.5L33.8 108L39 74.2L15 50l33.5-5.5z";

    public static readonly Sprite Coin = Sprite.Drawn(128, 128, PaintCoin);
    public static readonly Sprite CoinPile = Sprite.Drawn(300, 240, PaintCoinPile);
    public static readonly Sprite Star = Sprite.Drawn(128, 128, PaintStar);
    public static readonly Sprite EmptyStar = Sprite.Drawn(128, 128, PaintEmptyStar);
    public static readonly Sprite Sparkle = Sprite.Drawn(64, 64, canvas => canvas.Fill(Dye.White, SparkleAt(32, 32, 32)));
    public static readonly Sprite Rays = Sprite.Drawn(512, 512, PaintRays);

    public static readonly Sprite Glow = Sprite.Drawn(256, 256, canvas => canvas.Disc(FadingLight(128, 1), 128, 128, 128));

    /// <summary>Strikes out a button whose setting is off.</summary>
    public static readonly Sprite Slash = Sprite.Drawn(96, 96, canvas =>
    {
        canvas.Stroke(Dye.White, 22, "M14 82L82 14");
        canvas.Stroke(Tone.Red.Main, 13, "M14 82L82 14");
    });

    /// <summary>
    /// The light is centred at (radius, radius), so it fits a picture twice the radius wide: 128
    /// for the glow's 256. The stops are evenly spaced, which puts 0.42 of the strength halfway out
    /// and nothing at the rim.
    /// </summary>
    private static Dye FadingLight(float radius, float strength) => Dye.Radial(
        radius, radius, radius,
        [.. new[] { 1, 0.8f, 0.42f, 0.13f, 0 }.Select(alpha => (Dye)Color.White.WithAlpha(alpha * strength))]);

    /// <summary>
    /// Path data needs a point in its decimals, hence the invariant culture; a decimal comma would
    /// split one number into two. The four curves all use the centre as their control point, which
    /// pulls the sides inwards. SparkleAt(32, 32, 32) runs from (32, 0) through (64, 32), (32, 64)
    /// and (0, 32) back to its start.
    /// </summary>
    private static string SparkleAt(float x, float y, float reach) => FormattableString.Invariant(
        $"M{x} {y - reach}q0 {reach} {reach} {reach}q{-reach} 0 {-reach} {reach}q0 {-reach} {-reach} {-reach}q{reach} 0 {reach} {-reach}");

    private static void PaintCoin(SKCanvas canvas)
    {
        var area = SKRect.Create(128, 128);
        canvas.Disc(Tone.Yellow.Dark, 64, 67, 59);
        canvas.Disc(Tone.Yellow.Dark, 64, 61, 59);
        canvas.Disc(Dye.Down(area, Color.Hex(0xFFF3A0), Color.Hex(0xFFB21E)), 64, 61, 55);
        canvas.Disc(Color.Hex(0xDB8200), 64, 61, 41);
        // Two smaller and two lower than the dark disc, it meets that disc at the bottom, 102, and
        // leaves a dark crescent of 4 at the top. That makes the middle look sunken.
        canvas.Disc(Dye.Down(area, Color.Hex(0xF7A412), Color.Hex(0xFFC933)), 64, 63, 39);

        canvas.Save();
        canvas.Scale(0.5f, 0.5f, 64, 64);
        // Moves made after the scaling count half. The two add up to -3, which lifts the upper
        // star by 1.5 and brings its middle to 61, the middle of the coin's face.
        canvas.Translate(0, 4);
        canvas.Plump(Color.Hex(0xD07600), 14, StarShape);
        canvas.Translate(0, -7);
        canvas.Plump(Dye.Down(area, Color.Hex(0xFFFBD0), Color.Hex(0xFFE270)), 14, StarShape);
        canvas.Restore();
        canvas.Stroke(Color.White.WithAlpha(0.9f), 6, "M22 38a48 48 0 0 1 20-20");
    }

    private static void PaintCoinPile(SKCanvas canvas)
    {
        foreach (var (x, floor, count) in new[] { (160, 190, 7), (70, 206, 4), (232, 214, 3) })
        {
            // Coins are stacked from the floor up, so that each covers the one below. Odd ones sit
            // 5 to the right, and the seventh of the tallest stack lies at 190 - 144 = 46.
            for (var i = 0; i < count; i++)
                PaintLyingCoin(canvas, x + i % 2 * 5, floor - i * 24);
        }

        Coin.Paint(canvas, SKRect.Create(88, 116, 124, 124));
        canvas.Fill(Dye.White, SparkleAt(254, 70, 26));
        canvas.Fill(Dye.White, SparkleAt(52, 62, 18));
    }

    private static void PaintLyingCoin(SKCanvas canvas, float x, float y)
    {
        // The origin is the middle of the coin's lower rim, and its top face is centred 18 above
        // that.
        const string side = "M-54-18a54 21 0 0 1 108 0v18a54 21 0 0 1-108 0z";
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Plump(Tone.Yellow.Dark, 7, side);
        canvas.Fill(Color.Hex(0xF29B13), side);
        canvas.Fill(Color.Hex(0xFFE46B), "M-54-18a54 21 0 0 1 108 0a54 21 0 0 1-108 0z");
        canvas.Fill(Color.Hex(0xFFC22E), "M-36-18a36 12 0 0 1 72 0a36 12 0 0 1-72 0z");
        canvas.Restore();
    }

    private static void PaintStar(SKCanvas canvas)
    {
        canvas.Translate(0, 6);
        canvas.Plump(Tone.Yellow.Dark, 24, StarShape);
        // The canvas stays 1 below its starting place from here on. The first dark star is 5 lower
        // than the second and shows beneath it as thickness.
        canvas.Translate(0, -5);
        canvas.Plump(Tone.Yellow.Dark, 24, StarShape);
        canvas.Plump(Dye.Down(SKRect.Create(128, 128), Color.Hex(0xFFF07A), Color.Hex(0xFF9F14)), 16, StarShape);

        canvas.Save();
        canvas.Scale(0.68f, 0.68f, 64, 64);
        canvas.Plump(Dye.Down(SKRect.Create(128, 128), Color.Hex(0xFFFBC8), Color.Hex(0xFFCB36)), 14, StarShape);
        canvas.Restore();
        canvas.Stroke(Color.White.WithAlpha(0.9f), 5, "M61 17l-9 18");
    }

    private static void PaintEmptyStar(SKCanvas canvas)
    {
        canvas.Translate(0, 3);
        canvas.Plump(Palette.Card, 24, StarShape);
        // The gradient is darkest at the top, the reverse of the full star, so the place looks
        // hollow.
        canvas.Plump(Dye.Down(SKRect.Create(128, 128), Palette.Ink, Palette.Inset), 16, StarShape);
    }

    private static void PaintRays(SKCanvas canvas)
    {
        const int count = 12;
        canvas.Disc(FadingLight(256, 0.35f), 256, 256, 256);
        for (var i = 0; i < count; i++)
        {
            canvas.Fill(FadingLight(256, 0.9f), "M256 256L222 0h68z");
            // Twelve turns of 30 degrees bring the canvas back to where it began. A ray is 68 wide
            // at a distance of 256, about 15 degrees, so the gaps are about as wide as the rays.
            canvas.RotateDegrees(360f / count, 256, 256);
        }
    }
}
