using SkiaSharp;

namespace Kavro.LevelFlow.EndScreens;

/// <summary>The pictures of the end screens.</summary>
internal static class EndScreenArt
{
    private static readonly Dye s_GoldEdge = "#a85400";
    private static readonly Dye s_Wrapping = "#3fb4ff";
    private static readonly Dye s_Bow = "#ff5fae";
    private static readonly Dye[] s_Festive = ["#ffd84a", "#5cd0ff", "#86e84a", "#ff8489", "#b78cff"];

    public static readonly Sprite Crown = Sketch.Centred(300, PaintCrown);
    public static readonly Sprite Cup = Sketch.Centred(440, PaintCup);
    public static readonly Sprite Pennants = Sprite.Drawn(760, 130, PaintPennants);
    public static readonly Sprite Gift = Sketch.Centred(300, PaintGift);
    public static readonly Sprite OpenGift = Sketch.Centred(380, PaintOpenGift);
    public static readonly Sprite FinishFlag = Sketch.Centred(130, PaintFinishFlag);
    public static readonly Sprite Blast = Sketch.Centred(400, PaintBlast);

    /// <summary>By rank, each with its numeral.</summary>
    public static readonly IReadOnlyList<Sprite> RankPins =
    [
        Pin("#ffc226", "M-8-8L3-15V15"),
        Pin("#aebbd9", "M-9-8C-7-19 12-17 9-5C7 2-9 11-9 14H10"),
        Pin("#e08a4a", "M-8-11C4-21 17-4-1-1C19 1 6 23-9 11"),
        Pin("#3fb4ff", "M5 15V-15L-11 7H12"),
        Pin("#3fb4ff", "M8-14H-6L-8-2C15-9 15 24-9 12"),
    ];

    private static Dye Gold => Dye.Down(-130, 130, "#fff3a0", "#ffcb36", "#ff9f14");

    /// <summary>The wide ribbon that carries the praise.</summary>
    public static Image Ribbon(out Label praise)
    {
        praise = Kit.Title("Well done!").Font(92).Outlined(Tone.Pink.Dark).Size(680, 130).At(0, 18);
        return Widgets.Image(KitArt.Ribbon, praise).Size(980, 208);
    }

    private static void PaintCrown(SKCanvas c)
    {
        Figure body = "M-96 84L-120-52L-54 6L0-88L54 6L120-52L96 84Z";
        c.Plump(s_GoldEdge, 26, body);
        c.Plump(Gold, 12, body);
        c.Fill(Dye.White.Fade(0.3f), "M-92 70L-110-32L-54 20L0-68V70Z");
        foreach (var (x, y) in new[] { (-120, -62), (0, -102), (120, -62) })
        {
            c.Disc(s_GoldEdge, x, y, 26);
            c.Disc(Dye.Radial(x - 6, y - 7, 28, "#fffbd0", "#ffb21e"), x, y, 19);
        }

        c.Box(s_GoldEdge, -116, 66, 232, 56, 26);
        c.Box(Dye.Down(72, 116, "#ffe46b", "#f29b13"), -109, 73, 218, 42, 20);
        c.Outlined(Dye.Down(-20, 56, "#ff9aa0", "#e0264c"), "#961a41", 5, "M0-18L26 18L0 54L-26 18Z");
        c.BothSides(() => c.Disc("#134fa6", 66, 42, 15));
        c.BothSides(() => c.Disc("#5cd0ff", 66, 41, 11));
    }

    private static void PaintCup(SKCanvas c)
    {
        c.BothSides(() =>
        {
            Figure handle = "M100-128C196-150 186-16 76-4";
            c.Stroke(s_GoldEdge, 36, handle);
            c.Stroke(Gold, 21, handle);
        });

        c.Outlined("#f7a412", s_GoldEdge, 7, "M-20 30H20Q16 90 56 112H-56Q-16 90-20 30Z");
        c.Outlined(Dye.Down(110, 170, "#7f8df8", "#4650c0"), "#282c85", 7, "M-78 112H78L92 172H-92Z");
        c.Box("#ffd84a", -42, 128, 84, 26, 8);
        c.Outlined(Gold, s_GoldEdge, 7, "M-112-164H112C116-30 70 44 0 44C-70 44-116-30-112-164Z");
        c.Box(s_GoldEdge, -132, -190, 264, 44, 22);
        c.Box("#ffe97e", -125, -183, 250, 30, 15);
        c.Stroke(Dye.White.Fade(0.6f), 14, "M-84-124Q-82-56-56-16");
        c.At(0, -62, () => c.Plump("#db8200", 16, Figure.Star(5, 48, 22)));
        c.At(0, -67, () => c.Plump("#fffbd0", 12, Figure.Star(5, 48, 22)));
        c.Stamp(Dye.White, Figure.Sparkle, 172, -178, 1.1f);
        c.Stamp(Dye.White, Figure.Sparkle, -160, 30, 0.8f);
    }

    private static void PaintPennants(SKCanvas c)
    {
        const int count = 9;
        for (var i = 0; i < count; i++)
        {
            var along = (i + 0.5f) / count * 2 - 1;
            var dye = s_Festive[i % s_Festive.Length];
            c.At(380 + along * 370, 58 - 50 * along * along, 1, -15 * along, () => c.Plump(dye, 6, "M-30 3H30L0 64Z"));
        }

        c.Stroke("#fff3e0", 6, "M10 8Q380 108 750 8");
    }

    private static void PaintGift(SKCanvas c)
    {
        PaintBox(c);
        c.At(0, -44, () => PaintLid(c));
    }

    private static void PaintOpenGift(SKCanvas c)
    {
        c.Glow("#fff3a0", 0, -10, 170);
        foreach (var (index, (x, y)) in new[] { (-130, -70), (-80, -140), (150, 20), (-160, 10), (-20, -120) }.Index())
            c.Stamp(s_Festive[index], Figure.Sparkle, x, y, 0.9f);

        c.At(70, -84, 0.8f, 26, () => PaintLid(c));
        KitArt.Star.Paint(c, SKRect.Create(-88, -82, 124, 124));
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
            for (var square = 0; square < 20; square += 2)
                c.Box(Dye.Night, -36 + square % 5 * 19, -59 + square / 5 * 19, 19, 19);
        });

        c.Line("#fff3e0", 10, -40, -56, -40, 58);
    }

    private static void PaintBlast(SKCanvas c)
    {
        c.Plump(Dye.Radial(0, 0, 190, "#ffb21e", "#ee3f5c"), 12, Figure.Star(11, 190, 128));
        c.Turned(14, () => c.Plump(Dye.Radial(0, 0, 150, "#fffbd0", "#ffd84a"), 10, Figure.Star(9, 146, 102)));
        c.At(-4, 10, 1, 35, () =>
        {
            c.Stroke("#8a5a3a", 9, "M0-90Q0-124 26-126");
            c.Box("#565c94", -22, -98, 44, 34, 8);
        });

        c.Disc(Dye.Radial(-30, -18, 120, "#565c94", Dye.Night), -4, 10, 78);
        c.Stroke(Dye.White.Fade(0.7f), 10, "M-58-4Q-52-34-24-44");
        c.Stroke("#ffd84a", 6, "M24-58L6-16L34 4L8 38L22 80");
    }

    private static Sprite Pin(Dye dye, string numeral) => Sketch.Centred(92, c =>
    {
        c.Outlined(Dye.Down(-40, 40, dye.Light(0.35f), dye.Dark(0.1f)), Dye.White, 4, "M0 41L-15 21A32 32 0 1 1 15 21Z");
        c.At(0, -8, () => c.Stroke(dye.Dark(0.65f), 13, numeral));
        c.At(0, -8, () => c.Stroke(Dye.White, 7, numeral));
    });
}
