/*
 * Paints five complete backdrops, one for each public method, on the canvas that is passed in.
 * Every scene starts with its sky and adds nearer things over farther ones, so the order of the
 * calls decides what hides what. Larger objects are drawn round an origin of their own, which lets
 * their paths use small numbers and lets the whole object be moved or scaled at one place. The
 * only shared data is a fixed list of colours, used by two of the scenes.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Themes;

/// <summary>Far-off and made-up places.</summary>
internal static class WonderScenes
{
    /// <summary>
    /// Candy picks from this with a fixed "% 5", so a shorter list would fail there, and a longer
    /// one would leave its extra colours out. Dreamy draws one ring for each entry.
    /// </summary>
    private static readonly Dye[] s_Rainbow = ["#ff9ab8", "#ffc98f", "#fff3a3", "#a8f0c6", "#9cd4ff"];

    public static void Space(SKCanvas c)
    {
        c.Sky("#0a0826", "#150f3d", "#0c1238");
        c.Glow(Dye.Sheer("#a03be0", 0.4f), 120, 700, 800);
        c.Glow(Dye.Sheer("#1f8fe0", 0.35f), 1000, 1300, 800);
        c.Stars(170, 2400);
        c.At(910, 390, 1, -20, () =>
        {
            // The ring is split so that it passes round the planet: this darker half arches over
            // the top and is partly covered by the disc, and the lighter half is drawn after the
            // disc, across its front.
            c.Stroke("#b58a6b", 13, "M-125 0A125 30 0 0 1 125 0");
            c.Disc(Dye.Radial(-25, -25, 110, "#ffd699", "#d9824f", "#5c2f52"), 0, 0, 68);
            c.Stroke("#e8c499", 13, "M-125 0A125 30 0 0 0 125 0");
        });
        c.Disc(Dye.Sheer("#5cc8ff", 0.7f).Soft(30), 380, 2560, 880);
        // Only the cap of this globe rises into view: its centre is at 2560 and its radius 870, so
        // the top is at 1690. All the detail therefore sits near y -870 to -620, measured from the
        // centre.
        c.At(380, 2560, () => c.Inside(Figure.Circle(870), () =>
        {
            c.Disc(Dye.Down(-870, -620, "#3f9bea", "#143a8f"), 0, 0, 870);
            c.Fill(
                "#3aa883",
                "M-330 -800Q-180 -880 -60 -810T60 -740T-120 -690T-330 -800ZM220 -800Q400 -800 520 -660Q380 -620 330 -700T220 -800Z");
            c.Stroke(Dye.White.Fade(0.55f), 18, "M20 -820H150M-300 -700H-190M130 -690H260");
        }));
        c.Icon("rocket", 930, 1660, 150);
        c.Icon("satellite", 120, 400, 90, 10);
    }

    public static void Mars(SKCanvas c)
    {
        c.Sky("#2b1229", "#5e2533", "#a3452f", "#e08447", "#e08447");
        c.Stars(60, 900);
        c.Disc(Dye.Radial(90, 300, 220, "#b58a80", "#54263a"), 30, 370, 135);
        c.Disc("#b08a85", 280, 320, 17);
        c.Plump(
            "#b3552f",
            14,
            "M-10 1700V1470H110L150 1560L230 1580L270 1680H640L700 1540H770L790 1440H930L970 1560L1090 1600V1700Z");
        c.Stroke("#9c4629", 6, "M0 1530H100M30 1600H200M800 1500H920M720 1590H860M900 1630H1060");
        c.Hills("#943d27", 1690, 18, 1.3f);
        c.At(230, 1740, () =>
        {
            // The radii of 1 are too small to span the chord, so the path rules scale them up to
            // the least that fits. That gives a half circle of radius 120.
            c.Fill(Dye.Down(-120, 0, "#d6f5ff", "#5c9cb8"), "M-120 0A1 1 0 0 1 120 0Z");
            // The bars stop just inside the dome: at 50 up it is about 109 wide to each side and
            // the bar 108, at 94 up about 75 and 72.
            c.BothSides(() => c.Stroke("#f0f4fa", 4, "M0 -120Q50 -90 52 0M0 -50H108M0 -94H72"));
            c.Box("#d9dde8", -132, -8, 264, 24, 8);
        });
        c.Hills("#732c22", 1790, 24, 0.9f, 1.1f);
        foreach (var (x, y, radius) in new[] { (520, 1860, 84), (900, 1830, 60), (130, 1880, 48) })
        {
            // The rim is lowered by 4, which makes its near side thicker. For radius 84 it shows
            // about 3.5 above the pit and 11.5 below.
            c.Oval("#9c4a30", x, y + 4, radius + 9, radius * 0.3f + 5);
            c.Oval("#4f1d1e", x, y, radius, radius * 0.27f);
        }

        c.Icon("flying-saucer", 920, 390, 130, 8);
    }

    public static void Candy(SKCanvas c)
    {
        c.Sky("#a34aa0", "#d46bb0", "#f59cc0", "#ffd1cf");
        // Half a turn is enough variety, since a plain line looks the same after 180 degrees.
        foreach (var sprinkle in Scatter.Over(46, 0, 150, Stage.Width, 1450, 3))
            c.At(
                sprinkle.X,
                sprinkle.Y,
                1,
                sprinkle.Between(0, 180),
                () => c.Line(s_Rainbow[sprinkle.Index % 5].Fade(0.3f), 9, -11, 0, 11, 0));
        // Each drip is 94 wide at a spacing of 92, so neighbours overlap by 2 and no seam shows.
        // The remainder scatters the lengths between 150 and 224 (0, 37, 74, 31 and so on are
        // added), and starting at -60 keeps the rounded tops out of sight.
        for (var drip = 0; drip < 12; drip++)
            c.Box("#6b3530", drip * 92 - 6, -60, 94, 150 + drip * 37 % 80, 46);
        c.Hills("#f78fbd", 1660, 40, 1.6f);
        Lollipop(c, "#ff5c8a", 110, 1560, 1);
        Lollipop(c, "#4fc9e8", 270, 1680, 0.62f);
        c.At(960, 1800, 1, 8, () =>
        {
            c.Stroke("#fff8f5", 38, "M0 0V-260A54 54 0 0 0 -108 -260");
            c.Stroke(
                "#f0425c",
                13,
                "M-12 -40l24 -14M-12 -100l24 -14M-12 -160l24 -14M-12 -220l24 -14M-22 -284l22 -12M-54 -302v-24M-90 -282l-20 -14");
        });
        c.Hills("#fff0e8", 1775, 26, 2.2f, 0.6f);
        c.Hills("#8a4a38", 1860, 18, 4);
        c.Icon("cupcake", 720, 1750, 150);
    }

    public static void Dreamy(SKCanvas c)
    {
        c.Sky("#453a9e", "#7560c9", "#b484db", "#f7b8d9");
        c.Stars(70, 1400, 4);
        c.Moon(480, 104, 2);
        // The radius shrinks by the width of the stroke, so the translucent bands touch without
        // doubling up. They run from 470 down to 350.
        foreach (var (i, band) in s_Rainbow.Index())
            c.Ring(band.Fade(0.6f), 30, 540, 1930, 470 - i * 30);
        c.At(930, 390, () =>
        {
            c.Stroke("#f5e0ff", 2.5f, "M-22 60L-14 96M22 60L14 96");
            c.Fill("#ff9ab8", "M-22 64C-120 -30 -50 -84 0 -84S120 -30 22 64Z");
            c.Fill("#fff3d9", "M-8 64C-46 -30 -20 -84 0 -84S46 -30 8 64Z");
            c.Box("#b87a52", -18, 92, 36, 26, 6);
        });
        // Listed from back to front. The test on y below gives those above 1800 the darker, more
        // distant colour.
        var clouds = new[] { (90, 1720, 2.2f), (1000, 1740, 2.3f), (540, 1880, 2.6f), (120, 1890, 2.4f), (930, 1900, 2.4f) };
        foreach (var (x, y, scale) in clouds)
            c.Cloud(y < 1800 ? "#f0d1f7" : "#fff0fa", x, y, scale);
    }

    public static void Fairytale(SKCanvas c)
    {
        c.Sky("#26235f", "#453a91", "#7d55ad", "#e893b0", "#ffc99c");
        c.Stars(70, 1200, 2);
        c.Cloud(Dye.White.Fade(0.14f), 930, 420, 1.3f);
        // A falling star and its fading tail. The first sparkle is large and opaque at (110, 400);
        // the last, at i = 13, lands near (422, 294) with an opacity of 0.13. Dividing by 15
        // rather than 13 keeps it from vanishing.
        for (var i = 0; i < 14; i++)
            c.Stamp(
                Dye.Sheer("#ffe9a3", 1 - i / 15f),
                Figure.Sparkle,
                110 + i * 24,
                400 - i * i * 0.7f + i % 3 * 12,
                i == 0 ? 1.5f : 0.4f);
        c.Hills("#7a55a3", 1690, 40, 1.4f, 0.2f);
        c.At(540, 1780, () =>
        {
            Turret(c, 0, -70, 1.15f);
            c.BothSides(() =>
            {
                Turret(c, 100, -30, 0.9f);
                // The wall starts at -1 so that its mirrored halves overlap in the middle. It
                // covers the foot of the inner turret, and the outer turret then covers its end.
                c.Fill("#b9a3de", "M-1 0V-120H20V-104H44V-120H70V-104H96V-120H122V-104H148V-120H190V0Z");
                Turret(c, 200, 0, 0.8f);
            });
            c.Fill("#ffd98a", "M-32 0V-50A1 1 0 0 1 32 -50V0Z");
        });
        c.Hills("#3a4a85", 1815, 40, 0.5f);
        c.Fill("#c9a8c9", "M512 1776Q540 1840 420 1925H610Q620 1830 568 1776Z");
        c.Pine("#252f63", 70, 1880, 1.6f);
        c.Pine("#252f63", 1000, 1890, 1.4f);
    }

    private static void Lollipop(SKCanvas c, Dye flavour, float x, float y, float scale) => c.At(x, y, scale, () =>
    {
        c.Line("#fff8f0", 16, 0, 0, 0, 300);
        c.Disc(flavour, 0, 0, 95);
        // The arms reach about 100 to 104 from the centre, past the radius of 95, so that the clip
        // can trim them flush with the edge of the sweet.
        c.Inside(Figure.Circle(95), () => c.Around(6, () => c.Fill("#fff5f0", "M0 0Q-40 -50 10 -100L52 -90Q-14 -54 0 0Z")));
    });

    private static void Turret(SKCanvas c, float x, float y, float scale) => c.At(x, y, scale, () =>
    {
        c.Box(Dye.Across(-36, 36, "#dccbf5", "#a58cd1"), -36, -200, 72, 200);
        c.Fill("#ffd95e", "M-1 -300V-340L36 -328L2 -316V-300Z");
        c.Plump("#e0568f", 6, "M-48 -200Q-14 -240 0 -300Q14 -240 48 -200Z");
        c.Box("#ffd98a", -10, -172, 20, 36, 10);
    });
}
