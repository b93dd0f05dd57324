/*
 * Paints the prizes and the finish flag as sprites. The sprite fields hand their painters to
 * Sketch.Centred, and the painters work in coordinates around a middle origin, with y growing
 * downwards. Pictures are built back to front, so the order of calls decides what hides what. The
 * closed and the open gift share PaintBox and PaintLid, and differ in where and when they place
 * them.
 */
using SkiaSharp;

namespace Kavro.Look;

// What there is to win, drawn once so that it looks the same on every screen.
public static partial class KitArt
{
    private static readonly Dye s_Wrapping = "#3fb4ff";
    private static readonly Dye s_Bow = "#ff5fae";

    /// <summary>
    /// PaintOpenGift picks a colour for each sparkle by its index, so a sixth sparkle there needs a
    /// sixth colour here, or the lookup runs past the end.
    /// </summary>
    internal static readonly Dye[] Festive = ["#ffd84a", "#5cd0ff", "#86e84a", "#ff8489", "#b78cff"];

    public static readonly Sprite Trophy = Sketch.Centred(400, PaintTrophy);
    public static readonly Sprite Gift = Sketch.Centred(300, PaintGift);
    public static readonly Sprite OpenGift = Sketch.Centred(380, PaintOpenGift);
    public static readonly Sprite FinishFlag = Sketch.Centred(130, PaintFinishFlag);

    /// <summary>Polished gold, for a shape that reaches this far above and below the origin.</summary>
    internal static Dye Gilt(float reach) => Dye.Down(-reach, reach, "#fff3a0", "#ffcb36", "#ff9f14");

    private static void PaintTrophy(SKCanvas c)
    {
        c.BothSides(() =>
        {
            Figure handle = "M100-128C196-150 186-16 76-4";
            c.Stroke(Tone.Yellow.Dark, 36, handle);
            // Gold 21 wide on a dark stroke 36 wide leaves 7.5 of dark on either side as the
            // outline.
            c.Stroke(Gilt(130), 21, handle);
        });

        c.Outlined("#f7a412", Tone.Yellow.Dark, 7, "M-20 30H20Q16 90 56 112H-56Q-16 90-20 30Z");
        c.Outlined(Dye.Down(110, 170, "#7f8df8", "#4650c0"), "#282c85", 7, "M-78 112H78L92 172H-92Z");
        c.Box("#ffd84a", -42, 128, 84, 26, 8);
        // The bowl reaches down to 44 and the stem begins at 30, so painting the bowl later hides
        // the joint.
        c.Outlined(Gilt(130), Tone.Yellow.Dark, 7, "M-112-164H112C116-30 70 44 0 44C-70 44-116-30-112-164Z");
        c.Box(Tone.Yellow.Dark, -132, -190, 264, 44, 22);
        c.Box("#ffe97e", -125, -183, 250, 30, 15);
        c.Stroke(Dye.White.Fade(0.6f), 14, "M-84-124Q-82-56-56-16");
        c.At(0, -62, () => c.Plump("#db8200", 16, Figure.Star(5, 48, 22)));
        c.At(0, -67, () => c.Plump("#fffbd0", 12, Figure.Star(5, 48, 22)));
        c.Stamp(Dye.White, Figure.Sparkle, 172, -178, 1.1f);
        c.Stamp(Dye.White, Figure.Sparkle, -160, 30, 0.8f);
    }

    private static void PaintGift(SKCanvas c)
    {
        PaintBox(c);
        // The lid's box runs from -32 to 40, which this shift turns into -76 to -4. It therefore
        // covers the top 26 of the box, which starts at -30.
        c.At(0, -44, () => PaintLid(c));
    }

    private static void PaintOpenGift(SKCanvas c)
    {
        c.Glow("#fff3a0", 0, -10, 170);
        foreach (var (index, (x, y)) in new[] { (-130, -70), (-80, -140), (150, 20), (-160, 10), (-20, -120) }.Index())
            c.Stamp(Festive[index], Figure.Sparkle, x, y, 0.9f);

        c.At(70, -84, 0.8f, 26, () => PaintLid(c));
        Star.Paint(c, SKRect.Create(-88, -82, 124, 124));
        // The box comes last to hide the star's foot: its top lands at 10 while the star reaches
        // down to 42, so the star seems to rise out of it.
        c.At(0, 40, () => PaintBox(c));
    }

    private static void PaintBox(SKCanvas c)
    {
        c.Box(s_Wrapping.Dark(0.6f), -110, -30, 220, 152, 24);
        c.Box(Dye.Down(-24, 116, s_Wrapping, s_Wrapping.Dark(0.22f)), -103, -23, 206, 138, 18);
        foreach (var (x, y) in new[] { (78, 22), (50, 58), (78, 92) })
            c.BothSides(() => c.Disc(Dye.White.Fade(0.45f), x, y, 9));
        c.Box(Dye.Down(-24, 116, s_Bow, s_Bow.Dark(0.2f)), -23, -23, 46, 138);
    }

    private static void PaintLid(SKCanvas c)
    {
        c.BothSides(() =>
        {
            // The loops of the bow go first, because the lid that starts at -32 has to cover their
            // lower ends.
            c.Outlined(s_Bow, s_Bow.Dark(0.55f), 6, "M0-26C30-116 112-96 84-44C70-24 30-24 0-26Z");
            c.Fill(s_Bow.Dark(0.3f), "M14-32C36-74 72-72 60-48C52-36 34-32 14-32Z");
        });

        c.Box(s_Wrapping.Dark(0.6f), -130, -32, 260, 72, 22);
        c.Box(Dye.Down(-26, 34, s_Wrapping.Light(0.45f), s_Wrapping), -123, -25, 246, 58, 16);
        c.Box(s_Bow.Light(0.12f), -27, -25, 54, 58);
        c.Disc(s_Bow.Dark(0.55f), 0, -36, 25);
        c.Disc(s_Bow.Light(0.2f), 0, -36, 19);
    }

    private static void PaintFinishFlag(SKCanvas c)
    {
        Figure cloth = "M-36-52Q-12-64 10-52T56-52V10Q32 22 10 10T-36 10Z";
        c.Outlined(Dye.White, Dye.Night, 4, cloth);
        c.Inside(cloth, () =>
        {
            // Steps of two over rows of five give a chequerboard because five is odd: 0, 2 and 4
            // fall in the first row, 6 and 8 in columns 1 and 3 of the next. An even row length
            // would give stripes.
            for (var square = 0; square < 20; square += 2)
                c.Box(Dye.Night, -36 + square % 5 * 19, -59 + square / 5 * 19, 19, 19);
        });

        c.Line("#fff3e0", 10, -40, -56, -40, 58);
    }
}
