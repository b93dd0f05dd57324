/*
 * Paints the town and indoor themes, each as one picture that fills the stage, called through
 * ThemeArt. The scenes run from sky or wall to foreground, and later shapes cover earlier ones.
 * City builds its depth from three calls to Skyline, and Cat sets two figures from SittingCat on a
 * roof. Lists of colours and positions are paired by index, so their lengths have to be changed
 * together.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Themes;

/// <summary>Streets, roofs and rooms.</summary>
internal static class TownScenes
{
    public static void City(SKCanvas c)
    {
        c.Sky("#15143f", "#2a2266", "#5c2f85", "#d15c8f", "#ff9e7a");
        c.Stars(40, 900);
        var searchlight = Dye.Down(0, 1400, Dye.White.Fade(0.2f), Dye.White.Fade(0));
        // The beam is drawn pointing down from its source and turned by 168, so it shines upward,
        // 12 off vertical. Mirroring about x 540 puts the sources at 870 and 210, and the skylines
        // painted next hide them.
        c.At(540, 1700, () => c.BothSides(() => c.Stamp(searchlight, "M0 0L110 1400H-110Z", 330, 0, 1, 168)));
        // The rows come forward in steps: each is lower, darker and more brightly lit than the
        // last. With a lamplight of 0 the windows of the farthest row are invisible.
        Skyline(c, "#6b3a8f", 1380, 0, 1);
        Skyline(c, "#3a2770", 1500, 0.35f, 2);
        Skyline(c, "#1a1645", 1650, 0.9f, 3);
    }

    public static void Cat(SKCanvas c)
    {
        c.Sky("#271d4d", "#41306e", "#74497f", "#b06a82");
        foreach (var paw in Scatter.Over(16, 0, 60, Stage.Width, 1350, 2))
        {
            // Only half a paw is described, and it closes along x 0. The fill is translucent, so
            // halves that overlapped there would show a brighter stripe.
            c.At(paw.X, paw.Y, 1.2f, paw.Between(-40, 40), () => c.BothSides(() => c.Fill(
                Dye.White.Fade(0.06f),
                "M0 -4C16 -4 34 30 12 28L0 26ZM3 -22A7 10 0 1 1 17 -20A7 10 0 1 1 3 -22ZM21 -6A6 9 20 1 1 33 -2A6 9 20 1 1 21 -6Z")));
        }

        c.Sun("#ffe3b0", 800, 1600, 150);
        c.House("#4a3263", "#33244f", 130, 1760, 1.5f);
        c.House("#553a6b", "#33244f", 390, 1790, 1.1f);
        c.Below(1770, "#2b1d45", "#1c1433");
        // Three rows of 15 tiles, with the odd row moved left by 40. Tile 17 is column 2 of row 1,
        // so it lands at x 160 - 40 = 120 and y 1831.
        for (var tile = 0; tile < 45; tile++)
            c.At(tile % 15 * 80 - tile / 15 % 2 * 40, 1785 + tile / 15 * 46, () => c.Stroke("#43305f", 5, "M-40 0A40 38 0 0 0 40 0"));
        SittingCat(c, 790, 1772, 1.15f);
        SittingCat(c, 630, 1772, 0.65f);
    }

    public static void Baby(SKCanvas c)
    {
        Dye[] pastels = ["#ffc2d9", "#fff0a8", "#b8f2dc", "#d9c7ff"];
        c.Sky("#667fd1", "#8c9be3", "#c4aee6");
        for (var x = 0; x < Stage.Width; x += 180)
            c.Box(Dye.White.Fade(0.05f), x + 45, 0, 90, Stage.Height);
        (int X, int Y, Figure Toy)[] mobile =
        [
            (80, 400, Figure.Crescent),
            (190, 320, Figure.Star(5, 24, 12)),
            (890, 330, Figure.Heart),
            (1000, 420, Figure.Star(5, 24, 12)),
        ];
        foreach (var (i, (x, y, toy)) in mobile.Index())
        {
            // The string stops 20 above the toy's centre and is painted first, so the toy covers
            // its end.
            c.Line(Dye.White.Fade(0.5f), 3, x, 0, x, y - 20);
            c.At(x, y, 1.6f, () => c.Plump(pastels[i], 5, toy));
        }

        c.Below(1740, "#f0c4cf", "#d99fba");
        c.Box("#fff3f5", 0, 1716, Stage.Width, 26);
        c.Oval("#b8dff2", 540, 1850, 420, 60);
        Figure[] pictures = [Figure.Heart, Figure.Star(5, 26, 12), Figure.Drop];
        // Colours are taken from index 1 on, so these three blocks use up both the pastels and the
        // pictures. The third stands on the others: its underside is at 1668 + 57 = 1725, and
        // their tops are at 1780 - 55 = 1725.
        foreach (var (i, (x, y)) in new[] { (830, 1780), (950, 1780), (890, 1668) }.Index())
        {
            c.Box(pastels[i + 1].Dark(0.2f), x - 55, y - 55, 110, 112, 16);
            // The face is 10 shorter than the darker box under it, which leaves a strip at the
            // bottom as the block's edge.
            c.Box(pastels[i + 1], x - 55, y - 55, 110, 102, 16);
            c.Stamp(pastels[i + 1].Dark(0.35f), pictures[i], x, y - 3, 1.2f);
        }

        c.Icon("teddy-bear", 170, 1720, 250);
        c.Icon("baby-bottle", 370, 1800, 110);
    }

    /// <summary>A still life in greys, for those who want no colour but the balls'.</summary>
    public static void Grey(SKCanvas c)
    {
        c.Sky("#2e333e", "#434957", "#626a7a", "#8b93a3");
        c.Cloud("#555c6b", 900, 400, 1.5f);
        c.Peak("#666e7f", null, 260, 1380, 1.1f);
        c.Peak("#5a6272", null, 760, 1480, 0.9f);
        c.Below(1690, "#7a8292", "#414755");
        foreach (var (x, y) in new[] { (120, 1760), (380, 1850), (520, 1740), (940, 1880) })
            c.Line(Dye.White.Fade(0.15f), 5, x - 70, y, x + 70, y);
        for (var stone = 0; stone < 4; stone++)
        {
            // The centres rise to 1820, 1761, 1708 and 1661. The steps shrink with the stones and
            // stay below the sum of their half heights, so each stone overlaps the one beneath and
            // the pile has no gaps.
            var y = 1820 - stone * (62 - stone * 3);
            c.Oval(Dye.Down(y - 36, y + 36, "#a3aab8", "#2c313c"), 850 + stone % 2 * 10, y, 125 - stone * 27, 40 - stone * 5);
        }

        foreach (var reed in Scatter.Over(7, 20, 1560, 190, 160, 1))
        {
            c.Line("#262a34", 5, reed.X, reed.Y, reed.X - 20, 1925);
            c.Line("#262a34", 15, reed.X, reed.Y + 20, reed.X - 3, reed.Y + 70);
        }
    }

    /// <summary>Cushions and a pot plant in a quiet corner.</summary>
    public static void Soft(SKCanvas c)
    {
        c.Sky("#3f8a96", "#62adad", "#9fcfbf", "#f5dcc4");
        c.Fill(Dye.White.Fade(0.08f), "M160 1760V760A1 1 0 0 1 920 760V1760Z");
        c.Line("#3f566b", 5, 940, 0, 940, 320);
        c.Glow(Dye.Sheer("#ffe6b3", 0.6f), 940, 400, 260);
        c.Disc("#fff5d6", 940, 390, 22);
        // A radius of 1 cannot span the chord, so the arc grows to a half circle of radius 75. The
        // shade is painted over the bulb and leaves only its lower half in view.
        c.Fill("#e8b59c", "M865 390A1 1 0 0 1 1015 390Z");
        c.Below(1760, "#e0b294", "#bd8877");
        c.At(140, 1720, () =>
        {
            for (var leaf = -2; leaf <= 2; leaf++)
                c.Stamp(
                    leaf % 2 == 0 ? "#5c8f7a" : "#7aab8c",
                    "M0 0C-60 -110 -30 -200 0 -250C30 -200 60 -110 0 0Z",
                    0,
                    0,
                    1,
                    leaf * 23);
            // Comes after the leaves, so the pot hides the point where they meet.
            c.Plump("#f0dfcf", 20, "M-56 -10H56L42 100H-42Z");
        });
        foreach (var (x, y, tilt, cloth) in new[] { (940, 1740, 10, "#e3a8a3"), (770, 1770, -8, "#f0d9a8") })
        {
            c.At(x, y, 1, tilt, () =>
            {
                c.Plump(
                    Dye.Radial(-20, -20, 170, cloth, ((Dye)cloth).Dark(0.2f)),
                    14,
                    "M-100 -84Q0 -64 100 -84Q82 0 100 84Q0 66 -100 84Q-82 0 -100 -84Z");
                c.Disc(((Dye)cloth).Dark(0.25f), 0, 0, 9);
            });
        }

        c.Icon("hot-beverage", 560, 1810, 100);
    }

    public static void Xmas(SKCanvas c)
    {
        Dye[] lights = ["#ffd84d", "#6be0ff", "#ff7a8a", "#8cf57a"];
        c.Sky("#47102b", "#701c38", "#992f42", "#c4574f");
        c.Specks(Dye.White.Fade(0.35f), 80, 0, 1750, 6);
        for (var swag = 0; swag < 3; swag++)
        {
            c.At(swag * 360, 20, () =>
            {
                c.Stroke("#17573b", 26, "M0 0Q180 130 360 0");
                for (var i = 0; i < 4; i++)
                {
                    var along = (i + 0.5f) / 4;
                    // This is the height of the cord's own curve at the same x, as its control
                    // point lies at 130, plus 22 so that the bulbs hang below it. The first bulb,
                    // at 0.125, gets about 50.
                    var y = 260 * along * (1 - along) + 22;
                    c.Glow(lights[i].Fade(0.7f), along * 360, y, 48);
                    c.Oval(lights[i], along * 360, y, 9, 14);
                }
            });
        }

        c.Hills("#d9b3c4", 1730, 26, 1, 0.9f);
        c.House("#8a4f35", "#fff5f7", 170, 1790, 1.3f);
        c.Hills("#f7e8ee", 1805, 20, 1.2f, 0.2f);
        c.Pine("#1c7a4d", 910, 1850, 2.1f, "#fff5f7");
        foreach (var (i, (x, y)) in new[] { (830, 1775), (905, 1750), (985, 1780), (870, 1660), (945, 1645), (905, 1550) }.Index())
            c.Disc(lights[i % 4], x, y, 12);
        // The tree stands at 1850 with scale 2.1, which puts its tip near 1448. The star is placed
        // by hand just above that, so it must follow when the tree changes.
        c.Glow(lights[0].Fade(0.7f), 910, 1435, 100);
        c.Stamp(lights[0], Figure.Star(5, 38, 17), 910, 1435);
        c.Place(KitArt.Gift, 730, 1830, 124, -6);
    }

    /// <summary>
    /// Lays houses side by side from just left of the stage until its width is filled. The random
    /// numbers are seeded and drawn in a fixed order, so a skyline looks the same each time; one
    /// more draw anywhere would change all that follows it.
    /// </summary>
    private static void Skyline(SKCanvas c, Dye wall, float top, float lamplight, int seed)
    {
        var chance = new Random(seed);
        for (var x = -20; x < Stage.Width;)
        {
            // The upper limit is exclusive, so a house has 3 to 5 windows across and is 88, 112 or
            // 136 wide.
            var windows = chance.Next(3, 6);
            var width = windows * 24 + 16;
            var roof = top + chance.Next(170);
            // The extra unit of width overlaps the next house, so no hairline of sky shows between
            // them.
            c.Box(wall, x, roof, width + 1, Stage.Height - roof);
            c.Stamp(wall, windows == 4 ? "M-30 2V-24H-3V-80H3V-24H30V2Z" : "M-26 2V-14H10V2Z", x + width / 2, roof);
            // Twelve floors of windows, of which about two in five are lit. In a house 4 wide,
            // window 9 is column 1 on floor 2, so it sits 38 from the left and 94 below the roof.
            for (var i = 0; i < windows * 12; i++)
            {
                if (chance.Next(5) < 2)
                    c.Box(Dye.Sheer("#ffd67a", lamplight), x + 14 + i % windows * 24, roof + 22 + i / windows * 36, 12, 18, 2);
            }

            x += width;
        }
    }

    private static void SittingCat(SKCanvas c, float x, float y, float scale) => c.At(x, y, scale, () =>
    {
        Dye fur = "#1c1433";
        // Half the body is drawn and mirrored about x 0, whereas the tail that follows is drawn
        // once and lies on the right only.
        c.BothSides(() => c.Plump(fur, 4, "M0 0H50C76 -40 50 -96 26 -122Q52 -138 44 -170L46 -208L16 -188H0Z"));
        c.Stroke(fur, 17, "M46 -10C130 -10 80 -84 122 -104");
        c.BothSides(() => c.Oval("#ffe36b", 18, -158, 8, 6));
        c.BothSides(() => c.Oval(fur, 18, -158, 2, 6));
    });
}
