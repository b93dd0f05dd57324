/*
 * Paints the skies and landscapes of the three layered themes. ThemeArt hands the methods over in
 * pairs: a sky method fills a small square tile, and its partner paints the full stage that lies
 * over it. The sky methods clear to a solid colour first, while the landscapes open with a
 * gradient whose upper stops are translucent, so the tile shows at the top and is covered lower
 * down. Nothing is shared between calls, and within a method later strokes cover earlier ones.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Themes;

/// <summary>The three themes that need no buying. Each is a sky that tiles, under a landscape that lets it show through.</summary>
internal static class BaseScenes
{
    public const int TileSize = 540;

    public static void NightSky(SKCanvas c)
    {
        c.Clear(SKColor.Parse("#10163a"));
        // The area starts 14 in and is 28 smaller than the tile, so positions run from 14 to 526
        // and no star is cut at a seam.
        foreach (var star in Scatter.Over(26, 14, 14, TileSize - 28, TileSize - 28, 3))
        {
            if (star.Chance > 0.92f)
                c.Stamp(Dye.Sheer("#cdd6ff", 0.6f), Figure.Sparkle, star.X, star.Y, 0.4f);
            else
                c.Disc(Dye.White.Fade(star.Between(0.15f, 0.6f)), star.X, star.Y, star.Between(1.4f, 2.8f));
        }
    }

    public static void Night(SKCanvas c)
    {
        Dye haze = "#27307c";
        c.Sky(haze.Fade(0), haze.Fade(0.25f), haze.Fade(0.65f), "#3d3a94", "#7a55b0");
        c.Moon(620, 100, 1.8f);
        // The gradient spans the same x range as the line, 340 to 480, so the streak is brightest
        // at its lower left end and gone at the other.
        c.Line(Dye.Across(340, 480, Dye.White.Fade(0.6f), Dye.White.Fade(0)), 4, 340, 120, 480, 56);
        c.Peak("#35358a", null, 190, 1470, 0.9f);
        c.Peak("#35358a", null, 900, 1420, 1);
        c.Peak("#2d2f7d", null, 560, 1540, 0.8f);
        c.Pines("#1f2463", 22, 1730, 0.55f, 2);
        c.Hills("#1c215c", 1745, 26, 1.2f, 0.3f);
        c.Hills("#131843", 1830, 34, 0.9f, 0.5f);
        c.Pine("#0e1236", 60, 1840, 1.5f);
        c.Pine("#0e1236", 175, 1860, 0.95f);
        c.Pine("#0e1236", 1020, 1900, 1.6f);
        foreach (var firefly in Scatter.Over(9, 40, 1680, 1000, 200, 4))
            c.Glow("#ffe58a", firefly.X, firefly.Y, firefly.Between(7, 13));
    }

    public static void WinterSky(SKCanvas c)
    {
        c.Clear(SKColor.Parse("#14284f"));
        // A flake's arms reach 20 at full scale, which the margin of 24 keeps inside the tile.
        foreach (var flake in Scatter.Over(22, 24, 24, TileSize - 48, TileSize - 48, 6))
        {
            if (flake.Chance > 0.8f)
                c.At(
                    flake.X,
                    flake.Y,
                    flake.Between(0.6f, 1),
                    () => c.Around(6, () => c.Stroke("#5674a8", 2.6f, "M0 0V-20M-6 -16L0 -10L6 -16")));
            else
                c.Disc(Dye.White.Fade(flake.Between(0.5f, 0.2f)), flake.X, flake.Y, flake.Between(2, 5));
        }
    }

    public static void Winter(SKCanvas c)
    {
        Dye haze = "#35619e";
        c.Sky(haze.Fade(0), haze.Fade(0.15f), haze.Fade(0.45f), haze.Fade(0.9f), "#6f9bd1");
        c.Moon(470, 100, 1.8f);
        c.Pines("#2f5590", 20, 1640, 0.8f, 3);
        c.Hills("#6f93cc", 1660, 28, 1, 0.2f);
        // The next hill crests near 1735 at this x, so it buries the foot of the house, which
        // stands at 1745.
        c.House("#6b4a5c", "#dce9ff", 820, 1745, 1.15f);
        c.Hills("#9dbbe8", 1765, 30, 0.8f, 1.3f);
        c.Pine("#1c4262", 80, 1830, 1.7f, "#dce9ff");
        c.Pine("#1c4262", 1030, 1800, 1.3f, "#dce9ff");
        c.Icon("snowman-without-snow", 270, 1760, 170);
    }

    public static void DaySky(SKCanvas c)
    {
        c.Clear(SKColor.Parse("#3f9be8"));
        // Both clouds fit wholly within the tile, since a part past the edge would be cut off at
        // the seam.
        c.Cloud(Dye.White.Fade(0.22f), 150, 150, 0.8f);
        c.Cloud(Dye.White.Fade(0.16f), 400, 420, 0.6f);
    }

    public static void Day(SKCanvas c)
    {
        c.Sky(Dye.Sheer("#2478d9", 0.85f), Dye.Sheer("#3f9be8", 0.7f), Dye.Sheer("#6cc0f2", 0.85f), "#c9f0ff");
        c.Sun("#ffe680", 1050, 330, 120);
        c.Cloud(Dye.White.Fade(0.85f), 130, 400, 1.1f);
        c.Cloud(Dye.White.Fade(0.6f), 900, 1540, 1.7f);
        c.Cloud(Dye.White.Fade(0.5f), 200, 1580, 1.3f);
        c.Hills("#8fd68a", 1640, 40, 1.1f, 0.1f);
        c.Tree("#4dbb62", 960, 1740, 1.3f);
        c.Hills("#62c266", 1740, 40, 0.8f, 0.9f);
        c.Tree("#3fae58", 100, 1830, 1.5f);
        c.Hills("#43ab55", 1850, 24, 1, 0);
        foreach (var daisy in Scatter.Over(12, 200, 1790, 860, 110, 2))
            c.Blossom(Dye.White, daisy.X, daisy.Y, daisy.Between(0.5f, 0.9f));
    }
}
