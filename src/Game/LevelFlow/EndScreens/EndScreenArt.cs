/*
 * Paints the crown, pennants and blast in code, and builds the ribbon with its label. Each static
 * sprite is made from a painter method, so the pictures are shared by the screens that use them.
 * Within a painter the order of calls is the stacking order: later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Kavro.LevelFlow.EndScreens;

/// <summary>The pictures of the end screens.</summary>
internal static class EndScreenArt
{
    public static readonly Sprite Crown = Sketch.Centred(300, PaintCrown);
    public static readonly Sprite Pennants = Sprite.Drawn(760, 130, PaintPennants);
    public static readonly Sprite Blast = Sketch.Centred(400, PaintBlast);

    /// <summary>The wide ribbon that carries the praise.</summary>
    public static Image Ribbon(out Label praise)
    {
        // The label goes out to the caller so that the praise can be changed; otherwise it keeps
        // this text.
        praise = Kit.Title("Well done!").Font(92).Outlined(Tone.Pink.Dark).Size(680, 130).At(0, 18);
        return Widgets.Image(KitArt.Ribbon, praise).Size(980, 208);
    }

    private static void PaintCrown(SKCanvas c)
    {
        Figure body = "M-96 84L-120-52L-54 6L0-88L54 6L120-52L96 84Z";
        c.Plump(Tone.Yellow.Dark, 26, body);
        c.Plump(KitArt.Gilt(130), 12, body);
        c.Fill(Dye.White.Fade(0.3f), "M-92 70L-110-32L-54 20L0-68V70Z");
        foreach (var (x, y) in new[] { (-120, -62), (0, -102), (120, -62) })
        {
            // The dark disc is 7 wider in radius than the bright one (26 against 19), which leaves
            // a rim. The band below gets the same rim from a box inset by 7 on each side.
            c.Disc(Tone.Yellow.Dark, x, y, 26);
            c.Disc(Dye.Radial(x - 6, y - 7, 28, "#fffbd0", "#ffb21e"), x, y, 19);
        }

        c.Box(Tone.Yellow.Dark, -116, 66, 232, 56, 26);
        c.Box(Dye.Down(72, 116, "#ffe46b", "#f29b13"), -109, 73, 218, 42, 20);
        c.Outlined(Dye.Down(-20, 56, "#ff9aa0", "#e0264c"), "#961a41", 5, "M0-18L26 18L0 54L-26 18Z");
        c.BothSides(() => c.Disc("#134fa6", 66, 42, 15));
        c.BothSides(() => c.Disc("#5cd0ff", 66, 41, 11));
    }

    private static void PaintPennants(SKCanvas c)
    {
        const int count = 9;
        for (var i = 0; i < count; i++)
        {
            // Runs from -0.89 through 0 at the middle pennant to 0.89, symmetrical about the
            // centre.
            var along = (i + 0.5f) / count * 2 - 1;
            var dye = KitArt.Festive[i % KitArt.Festive.Length];
            // The height follows the string drawn below, whose curve is 58 - 50 * along² too: 58
            // in the middle, about 18.5 at the first pennant. Change one and the other must
            // follow.
            c.At(380 + along * 370, 58 - 50 * along * along, 1, -15 * along, () => c.Plump(dye, 6, "M-30 3H30L0 64Z"));
        }

        c.Stroke("#fff3e0", 6, "M10 8Q380 108 750 8");
    }

    private static void PaintBlast(SKCanvas c)
    {
        c.Plump(Dye.Radial(0, 0, 190, "#ffb21e", "#ee3f5c"), 12, Figure.Star(11, 190, 128));
        c.Turned(14, () => c.Plump(Dye.Radial(0, 0, 150, "#fffbd0", "#ffd84a"), 10, Figure.Star(9, 146, 102)));
        // Turns about the centre of the disc painted next. The neck reaches from 64 to 98 above
        // that centre, so the disc of radius 78 hides its foot.
        c.At(-4, 10, 1, 35, () =>
        {
            c.Stroke("#8a5a3a", 9, "M0-90Q0-124 26-126");
            c.Box("#565c94", -22, -98, 44, 34, 8);
        });

        c.Disc(Dye.Radial(-30, -18, 120, "#565c94", Dye.Night), -4, 10, 78);
        c.Stroke(Dye.White.Fade(0.7f), 10, "M-58-4Q-52-34-24-44");
        c.Stroke("#ffd84a", 6, "M24-58L6-16L34 4L8 38L22 80");
    }
}
