/*
 * Defines the tube designs, each as a tint, a function for the right half of the glass and a
 * function for the trim. TubeSkin closes and mirrors the half outline, paints the glass and calls
 * the trim last, so trim lies on top. Outlines start at the mouth, at y 24, and are measured
 * against the floor of the frame, which is how one design fits every capacity. Below the floor the
 * sprite has only 21 pixels left for feet, fins and flames. The shop's list, the rim drawing and
 * the round outline are shared by the designs.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Tubes;

/// <summary>Every design of tube.</summary>
internal static class TubeSkins
{
    private static readonly Dye s_Gold = "#ffc843";
    /// <summary>
    /// Has to stay above Barred, which reads it while the class is being initialised. Static fields
    /// are set in the order they are written, so further down it would still hold its default
    /// value.
    /// </summary>
    private static readonly Dye s_Steel = "#aebbd6";

    /// <summary>
    /// TubeArt builds its glow and blur from this outline for every capacity, and its glow repeats
    /// the band's 14, 71, 20. Change them together.
    /// </summary>
    public static readonly TubeSkin Classic = new("#cfe4ff", RoundBottom, (c, _) => c.Band("#dcebff", 14, 71, 20));

    public static readonly TubeSkin SixBall = Ceremonial("#7ff0dc", "#19c9a7");

    public static readonly TubeSkin EightBall = Ceremonial("#d9b3ff", "#b04dff");

    /// <summary>
    /// An outline may stop short of the middle, as here at x 39, because TubeSkin.Glass carries the
    /// floor on to x -1 before mirroring it.
    /// </summary>
    public static readonly TubeSkin Barred = new(s_Steel, f => $"M61 24V{f.Floor - 22}l-22 22", (c, f) =>
    {
        c.Band(s_Steel, f.Floor - 2, 52, 14);
        c.Band(s_Steel, 18, 66, 12);
    });

    private static readonly TubeSkin s_Beaker = new("#a8f5e6", f => $"M70 24Q61 30 61 46V{f.Floor - 18}q0 18 -18 18", (c, f) =>
    {
        // A step of 21 raises the remainder by 5 by one each time, so every fifth mark is long:
        // 60, 165, 270. Another start or step would break that pattern.
        for (var y = 60; y < f.Floor - 20; y += 21)
            c.Line(Dye.White.Fade(0.7f), 3, y % 5 == 0 ? 30 : 46, y, 58, y);
        c.Stroke("#e0fff9", 7, "M-71 15Q-62 24 -48 23H70");
        c.Band("#7fdcc9", f.Floor, 66, 10);
    });

    private static readonly TubeSkin s_JamJar = new("#ffd9c2", f => $"M56 24V44Q68 52 68 76V{f.Floor - 30}q0 32 -32 32", (c, _) =>
    {
        Figure cloth = "M-60 10H60L71 40Q59 52 47 41Q35 52 24 41Q12 52 0 41Q-12 52 -24 41Q-35 52 -47 41Q-59 52 -71 40Z";
        c.Outlined("#fff6ee", "#a8323c", 1.5f, cloth);
        c.Inside(cloth, () =>
        {
            // See-through on purpose: where the upright and level stripes cross, the red doubles
            // and makes the checks.
            var red = Dye.Sheer("#f0424e", 0.55f);
            for (var x = -66; x < 72; x += 24)
                c.Box(red, x, 0, 12, 60);
            c.Box(red, -72, 10, 144, 11);
            c.Box(red, -72, 33, 144, 11);
        });
        c.Line("#c98a45", 5, -64, 27, 64, 27);
    });

    private static readonly TubeSkin s_Bamboo = new(
        "#9fdf6a",
        f => $"M64 24V42{f.PerJoint("q-11 52 0 105")}Q54 {f.Floor - 50} 64 {f.Floor}",
        (c, f) =>
        {
            foreach (var y in f.Joints)
                c.BothSides(() => c.Box("#d3ef8f", 44, y - 5, 25, 9, 4));
            c.Band("#8fd055", f.Floor - 2, 68, 15);
            c.Band("#b6e370", 18, 68, 17);
            c.Stamp("#3fae4c", Figure.Leaf, 56, 24, 0.75f);
            c.Stamp("#68cf5c", Figure.Leaf, 32, 18, 0.55f, -75);
        });

    private static readonly TubeSkin s_Bubbles = new(
        "#8fdcff",
        f => $"M52 24V42{f.PerJoint("c26 26 26 79 0 105")}C84 {f.Floor - 76} 72 {f.Floor + 6} 0 {f.Floor + 6}",
        (c, _) =>
        {
            foreach (var (x, y, radius) in new[] { (-56, 28, 14), (54, 27, 16), (-33, 22, 17), (28, 25, 14), (-2, 24, 16) })
                c.Disc(Dye.Radial(x - 4, y - 5, radius * 1.4f, Dye.White, "#e6f8ff", "#7cc4f0"), x, y, radius);
        });

    private static readonly TubeSkin s_Crystal = new(
        "#d7b8ff",
        f => $"M57 24V42{f.PerJoint("l13 53l-13 52")}l13 53L44 {f.Floor - 10}L0 {f.Floor + 14}",
        (c, f) => c.BothSides(() =>
        {
            // Each facet follows the glass: its point at x 70 is the corner beside a ball, and its
            // upper end, 53 higher, is where the outline turns in.
            foreach (var y in f.Slots)
                c.Fill(Dye.White.Fade(0.22f), Figure.Of($"M57 {y - 53}L70 {y}L57 {y + 40}L48 {y}Z"));
            c.Outlined(Dye.Down(4, 38, Dye.White, "#a877f5"), "#6d41c2", 1.2f, "M0 36V14L14 24L28 9L43 23L67 5L64 36Z");
        }));

    private static readonly TubeSkin s_Tower = new("#d5cfe0", f => $"M61 24V{f.Floor - 40}L70 {f.Floor + 6}", (c, f) =>
    {
        Dye stone = "#b7b0cb";
        // A brick ends at 78 + 35 * row, so the condition stops the rows at least 2 above the
        // floor. Odd rows are darker and reach 8 further in, while the outer edge stays at 67.
        for (var row = 0; row * 35 + 80 < f.Floor; row++)
            c.BothSides(() => c.Box(stone.Dark(row % 2 * 0.15f), 54 - row % 2 * 8, 48 + row * 35, 13 + row % 2 * 8, 30, 4));
        c.Band(stone, f.Floor - 4, 72, 19);
        c.Outlined(
            Dye.Down(4, 42, stone.Light(0.55f), stone),
            stone.Dark(0.5f),
            1.5f,
            "M-72 5H-48V19H-32V5H-8V19H8V5H32V19H48V5H72V32L63 42H-63L-72 32Z");
        c.Stroke(stone.Dark(0.25f), 2, "M-68 30H68M-20 30V41M20 30V41M-44 21V30M0 21V30M44 21V30");
    });

    private static readonly TubeSkin s_Rocket = new(
        "#e8eefc",
        f => $"M56 24Q62 50 62 90V{f.Floor - 60}Q60 {f.Floor} 30 {f.Floor}",
        (c, f) =>
        {
            // Measured from the floor, so the fins and flame keep their size at any capacity. The
            // flame's tip, 21 down, just reaches the lower edge of the sprite.
            c.At(0, f.Floor, () =>
            {
                c.BothSides(() => c.Outlined("#ff4f5e", "#9c1f3a", 1.5f, "M62 -92Q74 -66 73 -40V17Q64 -4 46 -6Q62 -30 62 -92Z"));
                c.Fill(Dye.Down(4, 21, "#fff3a0", "#ff8a17"), "M-22 4Q-18 16 -10 13Q-4 21 0 21Q4 21 10 13Q18 16 22 4Z");
            });
            c.Band(s_Steel, f.Floor - 3, 32, 11);
            c.Outlined(Dye.Across(-60, 60, "#ff8790", "#ff4f5e", "#d12f4a"), "#9c1f3a", 1.5f, "M-52 10H52L62 40H-62Z");
            for (var x = -36; x <= 36; x += 24)
                c.Disc("#fff0f0", x, 26, 4);
        });

    private static readonly TubeSkin s_Kitten = new(
        "#ffcf96",
        f => $"M61 24V{f.Floor - 90}C80 {f.Floor - 20} 56 {f.Floor + 2} 20 {f.Floor + 2}",
        (c, f) =>
        {
            // The ears come before the head band, which covers their lower ends. The face needs a
            // second mirrored pass after the band, or it would be hidden.
            c.BothSides(() =>
            {
                c.Outlined("#ffb25e", "#a85f22", 1.5f, "M26 22L60 3Q68 14 67 34Z");
                c.Fill("#ff8fa8", "M42 20L58 10L61 26Z");
                c.Oval("#fff3e0", 36, f.Floor + 3, 21, 13);
                c.Stroke("#c98a55", 2, Figure.Of($"M29 {f.Floor + 6}v8M42 {f.Floor + 6}v8"));
            });
            c.Band("#ffb25e", 17, 67, 27);
            c.BothSides(() =>
            {
                c.Disc("#4a2a1a", 21, 28, 4);
                c.Stroke("#4a2a1a", 2, "M0 31Q4 39 10 34M38 29L56 26M38 35L56 37");
            });
        });

    private static readonly TubeSkin s_Column = new("#f7efd9", f => $"M57 24Q66 {f.Floor * 0.6f} 62 {f.Floor}", (c, f) =>
    {
        Dye marble = "#f3e9cf";
        for (var x = -30; x <= 30; x += 20)
            c.Line(marble.Fade(0.16f), 7, x, 54, x, f.Floor - 20);
        c.Band(marble, f.Floor - 6, 66, 11);
        c.Band(marble, f.Floor + 5, 73, 12);
        c.Band(marble, 10, 60, 22);
        c.BothSides(() => c.At(55, 28, () =>
        {
            c.Outlined(marble, marble.Dark(0.45f), 1.5f, Figure.Circle(17));
            c.Stroke(marble.Dark(0.4f), 2.5f, "M0 0A1 1 0 0 0 -6 0A1 1 0 0 0 10 0Q9 -12 -14 -11");
        }));
    });

    private static readonly TubeSkin s_Pencil = new("#ffd84d", f => $"M61 24V{f.Floor - 42}L0 {f.Floor + 17}", (c, f) =>
    {
        c.At(0, f.Floor, () =>
        {
            // Follows the tapered end of the glass, from 61 across and 42 above the floor to the
            // tip 17 below it. Keep it in step with the outline.
            c.Plump("#f5cf9b", 4, "M-61 -42Q-44 -30 -34 -18Q0 0 34 -18Q44 -30 61 -42L0 17Z");
            c.Plump("#3b3552", 4, "M-15 3H15L0 17Z");
        });
        c.BothSides(() => c.Line(s_Gold.Fade(0.3f), 3, 22, 46, 22, f.Floor - 20));
        c.Band("#ff8fa8", 5, 60, 28);
        c.Band(s_Steel, 24, 66, 10);
        c.Band(s_Steel, 33, 66, 10);
    });

    private static readonly TubeSkin s_Goblet = new(
        "#ffb3d1",
        f => $"M72 24Q56 60 57 80V{Math.Max(80, f.Floor - 90)}C72 {f.Floor - 40} 50 {f.Floor - 4} 10 {f.Floor}",
        (c, f) =>
        {
            var gilt = Dye.Across(-50, 50, s_Gold.Light(0.6f), s_Gold, s_Gold.Dark(0.2f));
            c.At(0, f.Floor, () => c.Outlined(gilt, s_Gold.Dark(0.5f), 1.2f, "M-24 -3H24Q6 6 48 13V18H-48V13Q-6 6 -24 -3Z"));
            c.Band(s_Gold, 18, 74, 11);
            c.Outlined("#ff3d7f", s_Gold, 3, "M0 13L10 24L0 36L-10 24Z");
        });

    /// <summary>By tube type, as the shop lists them. Saves store the index, so new skins go at the end.</summary>
    public static readonly TubeSkin[] ForSale =
        [Classic, s_Beaker, s_JamJar, s_Bamboo, s_Bubbles, s_Crystal, s_Tower, s_Rocket, s_Kitten, s_Column, s_Pencil, s_Goblet];

    /// <summary>A rounded band across the tube: a rim, a hoop or a foot.</summary>
    public static void Band(this SKCanvas c, Dye colour, float top, float halfWidth, float height)
    {
        // Thin bands get fully round ends and thick ones stop at 11: a height of 20 gives 10, a
        // height of 28 gives 11.
        var rounding = Math.Min(height / 2, 11);
        var shading = Dye.Down(top, top + height, colour.Light(0.55f), colour, colour.Dark(0.25f));
        // A dark backing that shows 1.5 at the sides, 1 above and 2.5 below, so the band seems to
        // cast a little shadow.
        c.Box(colour.Dark(0.6f).Fade(0.7f), -halfWidth - 1.5f, top - 1, halfWidth * 2 + 3, height + 3.5f, rounding + 1);
        c.Box(shading, -halfWidth, top, halfWidth * 2, height, rounding);
        // The gleam stays on the left. For a half width of 71 it runs from -59 to -28.4; at 20 or
        // less its ends would meet or swap.
        c.Line(Dye.White.Fade(0.75f), height / 6, 12 - halfWidth, top + height * 0.28f, -halfWidth * 0.4f, top + height * 0.28f);
    }

    /// <summary>
    /// The numbers stay separate from the text until the figure is built, so the formatting culture
    /// can still be chosen then. A decimal comma would spoil path data.
    /// </summary>
    private static FormattableString RoundBottom(TubeFrame f) => $"M60 24V{f.Floor - 59}a60 60 0 0 1 -60 60";

    /// <summary>The tall tubes of bonus levels: gilded, with a jewel in the rim.</summary>
    private static TubeSkin Ceremonial(Dye tint, Dye jewel) => new(tint, RoundBottom, (c, f) =>
    {
        // One stud on each wall where two balls meet, so six balls give five pairs.
        foreach (var y in f.Joints)
            c.BothSides(() => c.Stamp(s_Gold, Figure.Regular(4, 8), 60, y));
        c.Band(s_Gold, 13, 71, 22);
        // Centred on the rim, which spans 13 to 35, so a change to the band has to move the jewel
        // too.
        c.At(0, 24, () => c.Outlined(Dye.Down(-14, 14, jewel.Light(0.6f), jewel), s_Gold.Light(0.5f), 3, Figure.Regular(6, 14)));
    });
}
