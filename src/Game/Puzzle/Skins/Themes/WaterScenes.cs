/*
 * Paints four complete backdrops onto the canvas it is given, each from one public method. A scene
 * is built from back to front: the sky first, then distant shapes, then water or ground with the
 * nearest things on it. A later shape covers an earlier one, so the order of the calls is the
 * depth of the picture, and moving a line can bare an edge that a hill was hiding. Private helpers
 * draw the parts a scene repeats, and nothing is kept between calls.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Themes;

/// <summary>On the water, under it, and beside it.</summary>
internal static class WaterScenes
{
    public static void Ocean(SKCanvas c)
    {
        c.Sky("#1387bd", "#0d62a3", "#0a437f", "#082c5e");
        c.Beams(Dye.Sheer("#c4f6ff", 0.17f), 330, -260);
        c.Silhouette(Dye.Night.Fade(0.18f), () => c.Icon("whale", 850, 420, 300));
        foreach (var fish in Scatter.Over(9, 60, 1440, 380, 150, 2))
            c.Stamp("#1c64a3", "M-24 0Q0 -20 20 -3L34 -12V12L20 3Q0 20 -24 0Z", fish.X, fish.Y, fish.Between(0.7f, 1.1f));
        foreach (var bubble in Scatter.Over(26, 0, 200, Stage.Width, 1500, 4))
            c.Ring(Dye.White.Fade(0.18f), 2.5f, bubble.X, bubble.Y, bubble.Between(5, 17));
        c.Hills("#0d4178", 1730, 36, 1.7f);
        // The weeds share one root line at 1870 and differ in place and scale. They and the corals
        // come before the front hill at 1850, which covers their feet.
        foreach (var (x, scale) in new[] { (40, 1.5f), (110, 1f), (700, 0.6f), (970, 1.1f), (1045, 1.6f) })
            c.Stamp(
                "#17917f",
                "M-12 0C-50 -70 20 -110 -14 -180Q-30 -230 6 -290Q-4 -230 20 -180C46 -110 -16 -70 16 0Z",
                x,
                1870,
                scale);
        Coral(c, "#e86a8a", 230, 1860, 1.1f);
        Coral(c, "#f0985c", 860, 1860, 0.85f);
        c.Hills("#3a6c96", 1850, 16, 1.3f, 0.5f);
        c.Icon("tropical-fish", 600, 1700, 100);
        c.Icon("spiral-shell", 430, 1860, 70, 20);
    }

    public static void Sea(SKCanvas c)
    {
        c.Sky("#2a72bd", "#4fa3dc", "#95d3ec", "#e8f7f2", "#e8f7f2");
        c.Cloud(Dye.White.Fade(0.7f), 900, 400, 1.2f);
        c.Cloud(Dye.White.Fade(0.6f), 300, 1530, 1.8f);
        c.Bird(Dye.White, 120, 380, 1.2f);
        c.Bird(Dye.White, 220, 430, 0.8f);
        c.Below(1570, "#4fb6dc", "#1a6fb5");
        c.At(950, 1610, () =>
        {
            Figure tower = "M-46 0L-28 -250H28L46 0Z";
            c.Fill("#fff8ee", tower);
            // The stripes are 100 wide and the tower at most 92, so the clip gives them its
            // slanting sides.
            c.Inside(tower, () => c.Fill("#e84a4a", "M-50 -40H50V-90H-50ZM-50 -140H50V-190H-50Z"));
            c.Glow("#fff0a0", 0, -272, 90);
            c.Box("#ffe680", -20, -296, 40, 46);
            c.Plump("#b8323f", 8, "M-30 -296L0 -326L30 -296ZM-36 -252H36V-248H-36Z");
            c.Plump("#55607f", 14, "M-150 50L-100 6L-50 -8H60L140 20V50Z");
        });
        c.Hills("#38a0d6", 1655, 9, 7);
        // Drawn between two waves: the hull reaches down to about 1731, and the wave at 1725 that
        // follows hides the keel.
        c.At(220, 1715, 1, -4, () =>
        {
            c.Fill(Dye.White, "M4 -200Q90 -110 96 -44H4Z");
            c.Fill("#ffd45e", "M-8 -170L-76 -44H-8Z");
            c.Plump("#c9453f", 8, "M-92 -30H104L70 16H-64Z");
        });
        c.Hills("#2a88c9", 1725, 13, 5, 0.6f);
        // Only a thin pale crest of this wave stays visible, because the darker one is laid over
        // it 8 lower and slightly shifted.
        c.Hills("#8fd8f2", 1800, 18, 4, 0.25f);
        c.Hills("#1c6db5", 1808, 18, 4, 0.2f);
        c.Hills("#155699", 1880, 20, 3, 1);
    }

    public static void Summer(SKCanvas c)
    {
        c.Sky("#8f4491", "#d45a7f", "#f58f6e", "#ffd685", "#ffd685");
        c.Sun("#fff0a8", 540, 1560, 120);
        c.Cloud(Dye.Sheer("#ffc4b0", 0.4f), 170, 420, 1.3f);
        c.Below(1590, "#3fc0c9", "#1c8fb0");
        // Glints under the sun, narrowing towards the viewer: the first runs from x 430 to 650,
        // the last from 494 to 570. The odd rows are nudged sideways to break up the outline.
        for (var i = 0; i < 5; i++)
            c.Line(
                Dye.Sheer("#fff0b8", 0.7f), 7, 430 + i * 16 + i % 2 * 24, 1604 + i * 22, 650 - i * 20 + i % 2 * 14, 1604 + i * 22);
        c.Hills("#f0fffa", 1735, 16, 2.4f, 0.3f);
        c.Hills("#f5d08f", 1758, 18, 1.6f, 0.5f);
        c.Stroke("#7a4638", 30, "M1010 1860Q1070 1640 990 1440");
        Fronds(c, 990, 1440, 1);
        Fronds(c, 1090, 250, 1.3f);
        c.At(190, 1850, 1, -12, () =>
        {
            c.Line("#fff8ee", 9, 0, 0, 0, -220);
            c.Fill("#f5485c", "M-150 -160C-130 -290 130 -290 150 -160Q100 -184 52 -160Q0 -184 -52 -160Q-100 -184 -150 -160Z");
            // The lower edge repeats the middle scallop of the canopy exactly, so the white panel
            // ends flush with the red.
            c.Fill("#fff8ee", "M0 -258Q50 -230 52 -160Q0 -184 -52 -160Q-50 -230 0 -258Z");
        });
        c.Icon("crab", 760, 1840, 90);
        c.At(400, 1850, 1, 20, () => c.Plump("#f57f52", 8, Figure.Star(5, 28, 10)));
    }

    public static void Ice(SKCanvas c)
    {
        c.Sky("#081c3b", "#0d3559", "#155a7a", "#3f9bb0", "#3f9bb0");
        c.Stars(70, 1200);
        Aurora(c, "#4dffb8", 520, 0);
        Aurora(c, "#9c7dff", 340, 0.9f);
        c.Below(1660, "#1f7399", "#0d3f6b");
        foreach (var (x, y, scale) in new[] { (560, 1664, 0.5f), (130, 1690, 1.2f), (950, 1680, 0.95f) })
        {
            c.At(x, y, scale, () =>
            {
                c.Fill("#bfe9f7", "M-190 0L-140 -110L-90 -130L-30 -250L40 -190L80 -90L130 -110L200 0Z");
                // The shaded side reuses corners of the outline above, so a change to one path
                // needs the same change in the other.
                c.Fill("#74bbdf", "M-30 -250L-10 -110L-60 0H200L130 -110L110 -40L80 -90L40 -190Z");
                c.Fill(Dye.White.Fade(0.12f), "M-190 0L-100 60L-20 110L90 50L200 0Z");
            });
        }

        // The darker slab lies 20 to 26 lower than the pale one drawn over it, and the strip left
        // showing is the thickness of the floe.
        c.Plump("#7cc0e3", 14, "M480 1850L600 1810H900L990 1850L900 1900H580Z");
        c.Plump("#e8f9ff", 14, "M480 1830L600 1790H900L990 1830L900 1874H580Z");
        c.Icon("penguin", 790, 1765, 150);
        c.Icon("penguin", 670, 1795, 96);
    }

    private static void Coral(SKCanvas c, Dye dye, float x, float y, float scale) => c.At(x, y, scale, () =>
        c.Stroke(dye, 20, "M0 0V-150M0 -40Q-60 -40 -62 -120M-54 -76Q-96 -76 -98 -104M0 -70Q54 -70 52 -140M44 -96Q86 -92 88 -116"));

    private static void Fronds(SKCanvas c, float x, float y, float scale) => c.At(x, y, scale, () =>
    {
        // The turns go from -50 to 178 in steps of 38, which leaves the fan open below, where a
        // trunk can join.
        for (var i = 0; i < 7; i++)
            c.Stamp(i % 2 == 0 ? "#1f7a5c" : "#2f9963", "M0 0Q-110 -84 -220 30Q-110 -16 0 0Z", 0, 0, 1, i * 38 - 50);
    });

    /// <summary>A curtain of light, hung from thin strips along a wave.</summary>
    private static void Aurora(SKCanvas c, Dye dye, float y, float phase)
    {
        // The step equals the width of a strip, so the strips meet without gaps or overlap. Change
        // both together.
        for (var x = 0; x < Stage.Width; x += 6)
        {
            // The wave repeats every 840 across and the slope lifts it to the right. With y 520
            // and phase 0, the hem at x 210 is 520 + 90 - 16.8 = 593.2.
            var hem = y + 90 * float.SinPi(x / 420f + phase) - x * 0.08f;
            var light = dye.Fade(0.26f + 0.06f * float.SinPi(x / 37f));
            c.Box(
                Dye.Down(hem - 320, hem, dye.Fade(0), light.Fade(0.2f), light.Fade(0.5f), light, dye.Fade(0)),
                x,
                hem - 320,
                6,
                320);
        }
    }
}
