/*
 * Paints the backdrop of the home screen as one picture, from back to front: sky, stars, clouds,
 * then hills with their trees and balls. The order matters, since each layer hides parts of the
 * ones before it. Positions are in stage units, with y growing downwards.
 */
using SkiaSharp;

namespace Kavro.Meta.Home;

/// <summary>Dusk over a valley where the trees bear balls.</summary>
internal static class HomeScenery
{
    /// <summary>
    /// Opaque needs every point covered: the sky reaches down to 1500, and the farthest hill fills
    /// from its ridge, which stays above that, to the bottom.
    /// </summary>
    public static readonly Sprite Backdrop = Sprite.Drawn(Stage.Width, Stage.Height, canvas =>
    {
        PaintSky(canvas);
        PaintStars(canvas);
        PaintClouds(canvas);
        PaintValley(canvas);
    }).Opaque();

    private static void PaintSky(SKCanvas canvas)
    {
        // The halves share a colour where they meet and overlap by one unit, so no seam shows.
        var (high, low) = (new SKRect(0, 0, Stage.Width, 900), new SKRect(0, 899, Stage.Width, 1500));
        canvas.Box(Dye.Down(high, Color.Hex(0x10164A), Color.Hex(0x3B2F9A)), high);
        canvas.Box(Dye.Down(low, Color.Hex(0x3B2F9A), Color.Hex(0xF2789F)), low);
        Glow(canvas, 540, 1400, 620, Color.Hex(0xFFC98A, 0.75f));
        Glow(canvas, 540, 750, 560, Color.Hex(0x7FA8FF, 0.42f));
    }

    private static void PaintStars(SKCanvas canvas)
    {
        // The fixed seed gives the same sky each time. Each star takes three numbers in turn, so
        // one more or one fewer would move all that follow.
        var random = new Random(11);
        for (var i = 0; i < 110; i++)
        {
            var (x, y) = (random.NextSingle() * Stage.Width, random.NextSingle() * 1150);
            var size = random.NextSingle();
            // Of the 110 stars 13 are sparkles. The others fade towards the horizon, from an alpha
            // of 0.75 at the top to 0.175 at y = 1150.
            if (i % 9 == 0)
                KitArt.Sparkle.Paint(canvas, SKRect.Create(x, y, 16 + 18 * size, 16 + 18 * size));
            else
                canvas.Disc(Color.White.WithAlpha(0.75f - y / 2000), x, y, 1.5f + 2 * size);
        }
    }

    private static void PaintClouds(SKCanvas canvas)
    {
        // The outline is about 200 wide and stands on y = 0, so each position below is a cloud's
        // lower left corner.
        const string cloud = "M0 0a34 34 0 0 1 14-66a56 56 0 0 1 100-28a46 46 0 0 1 76 30a32 32 0 0 1 10 64z";
        (float, float, float)[] clouds = [(-50, 1290, 1.2f), (880, 1280, 1), (300, 1300, 0.5f), (660, 1320, 0.4f)];
        foreach (var (x, y, scale) in clouds)
        {
            canvas.Save();
            canvas.Translate(x, y);
            canvas.Scale(scale);
            canvas.Fill(Dye.Down(-120, 0, Color.Hex(0xFFD9F0, 0.4f), Color.Hex(0xFFD9F0, 0.06f)), cloud);
            canvas.Restore();
        }
    }

    private static void PaintValley(SKCanvas canvas)
    {
        // Each tree's foot lies below the ridge of the next hill, which hides it: the tree at x =
        // 250 ends at 1400, where the next ridge passes near 1377.
        Hill(canvas, "M0 1310Q110 1220 230 1300T480 1370Q600 1390 720 1320T920 1270T1080 1290", 1240, 0x8A55C4, 0x6A48B8);
        Tree(canvas, 250, 1400, 26, Tone.Violet);
        Tree(canvas, 850, 1390, 30, Tone.Violet);
        Hill(canvas, "M0 1420Q200 1330 420 1420T800 1410T1080 1380", 1370, 0x5146B4, 0x37359A);
        Tree(canvas, 92, 1560, 66, Tone.Blue);
        Tree(canvas, 186, 1560, 38, Tone.Yellow);
        Tree(canvas, 990, 1560, 72, Tone.Pink);
        Tree(canvas, 896, 1580, 36, Tone.Green);
        Hill(canvas, "M0 1540Q260 1490 540 1550T1080 1530", 1500, 0x2F3596, 0x1C2268);

        foreach (var (x, y, radius, tone) in new[]
        {
            (70f, 1790f, 86f, Tone.Red), (208, 1840, 52, Tone.Green), (1010, 1776, 78, Tone.Yellow), (880, 1846, 54, Tone.Blue),
        })
        {
            Glow(canvas, x, y, 2 * radius, tone.Main.WithAlpha(0.3f));
            Toys.PaintBall(canvas, x, y, radius, tone);
        }

        // Painted last to cover the undersides of the balls, so that they seem to lie behind it.
        Hill(canvas, "M0 1830Q180 1850 340 1876T740 1880T1080 1812", 1800, 0x171C5A, 0x10163A);
    }

    /// <summary>
    /// The ridge must run from x = 0 to the right edge, because the fill drops straight down from
    /// its last point. The fill also hides the stroke's lower half, leaving a light rim. The
    /// gradient starts at top and ends 300 below.
    /// </summary>
    private static void Hill(SKCanvas canvas, string ridge, float top, uint near, uint far)
    {
        canvas.Stroke(Color.Hex(near).Lighter(0.18f), 8, ridge);
        canvas.Fill(Dye.Down(top, top + 300, Color.Hex(near), Color.Hex(far)), $"{ridge}V{Stage.Height}H0z");
    }

    private static void Tree(SKCanvas canvas, float x, float ground, float radius, Tone tone)
    {
        // All parts follow the radius: one of 26 puts the ball's centre 83.2 above the ground.
        var crown = ground - 3.2f * radius;
        Glow(canvas, x, crown, 2 * radius, tone.Light.WithAlpha(0.35f));
        canvas.Box(Color.Hex(0x2A2A80), new SKRect(x - radius / 8, crown, x + radius / 8, ground));
        Toys.PaintBall(canvas, x, crown, radius, tone);
    }

    /// <summary>
    /// The alpha falls to a third and then to nothing at the rim, so the disc shows no edge.
    /// </summary>
    private static void Glow(SKCanvas canvas, float x, float y, float radius, Color color) =>
        canvas.Disc(Dye.Radial(x, y, radius, color, color.WithAlpha(color.A / 3), color.WithAlpha(0)), x, y, radius);
}
