/*
 * Draws the sprites of the daily calendar once and keeps them in static fields. The lit and unlit
 * crowns share a canvas size, an outline and the jewel positions, so that one lies exactly over
 * the other while the month's progress fills it. The sockets and the ring likewise share a size
 * and a centre, for the day cells to stack.
 */
using SkiaSharp;

namespace Kavro.Meta.DailyChallenge;

/// <summary>The calendar's crown, and the rings around its days.</summary>
public static class CalendarArt
{
    // The band starts 0.364 of the way up and the points end at 0.71, which is the range that the month's wins fill.
    private const string CrownShape = "M70 184L44 96l46 36l12-40l26 38l22-42l22 42l26-38l12 40l46-36l-26 88z";
    private const string CushionShape = "M22 204q128-26 256 0q-14 34 0 66q-128 26-256 0q14-32 0-66z";

    /// <summary>
    /// Mirrored about x = 150. Both crown painters read it, so it must stay above the sprites:
    /// static fields are set in the order they are written.
    /// </summary>
    private static readonly (float X, float Y, float Radius, Tone Tone)[] s_Jewels =
    [
        (40, 70, 13, Tone.Blue), (99, 64, 15, Tone.Green), (150, 54, 22, Tone.Red),
        (201, 64, 15, Tone.Green), (260, 70, 13, Tone.Blue),
    ];

    public static readonly Sprite Crown = Sprite.Drawn(300, 300, PaintCrown);
    public static readonly Sprite UnlitCrown = Sprite.Drawn(300, 300, PaintUnlitCrown);

    public static readonly Sprite Socket = SocketOf(Palette.Panel, Palette.Card);
    /// <summary>
    /// Half transparent, so the blue face of a chosen day shows through.
    /// </summary>
    public static readonly Sprite ChosenSocket = SocketOf(Tone.Blue.Dark.WithAlpha(0.55f), Tone.Blue.Dark.WithAlpha(0.4f));
    public static readonly Sprite Ring =
        Sprite.Drawn(120, 120, canvas => canvas.Ring(Palette.Gold, 10, 60, 60, 55));

    private static Sprite SocketOf(Color fill, Color rim) => Sprite.Drawn(120, 120, canvas =>
    {
        canvas.Disc(fill, 60, 60, 58);
        canvas.Ring(rim, 6, 60, 60, 56);
    });

    private static void PaintUnlitCrown(SKCanvas canvas)
    {
        canvas.Plump(Palette.Rim, 16, CrownShape);
        canvas.Plump(Palette.Inset, 6, CrownShape);
        foreach (var (x, y, radius, _) in s_Jewels)
        {
            // The smaller disc on top leaves a rim 5 wide: the red jewel, of radius 22, gets discs
            // of 25 and 20.
            canvas.Disc(Palette.Rim, x, y, radius + 3);
            canvas.Disc(Palette.Inset, x, y, radius - 2);
        }
    }

    private static void PaintCrown(SKCanvas canvas)
    {
        var (velvet, gold) = (Tone.Red, Tone.Yellow);
        // Painted from back to front: cushion, crown, band, then jewels and sparkles.
        canvas.Plump(velvet.Dark, 18, CushionShape);
        canvas.Plump(Dye.Down(196, 280, velvet.Light, velvet.Main), 8, CushionShape);
        canvas.Stroke(gold.Light, 6, "M34 244q116 26 232 0");
        foreach (var (x, y) in new[] { (16, 206), (284, 206), (16, 272), (284, 272) })
            Toys.PaintBall(canvas, x, y, 13, gold);

        canvas.Plump(gold.Dark, 17, CrownShape);
        canvas.Plump(Dye.Down(90, 190, gold.Light.Lighter(0.4f), gold.Main), 6, CrownShape);
        canvas.Stroke(Color.White.WithAlpha(0.8f), 7, "M62 126l10 34");
        foreach (var (x, radius, tone) in new[] { (106, 10, Tone.Blue), (150, 15, Tone.Pink), (194, 10, Tone.Blue) })
            Toys.PaintBall(canvas, x, 160, radius, tone);

        // Its top edge is 109 above the bottom of a 300 canvas, or about 0.36, which is where the
        // calendar's fill starts. Move it and m_StartAmount has to follow.
        var band = new SKRect(56, 191, 244, 222);
        canvas.Box(gold.Dark, band, 14);
        canvas.Box(Dye.Down(band, gold.Light, gold.Main), band.Inset(5), 10);

        foreach (var (x, y, radius, tone) in s_Jewels)
            Toys.PaintBall(canvas, x, y, radius + 4, tone);
        KitArt.Sparkle.Paint(canvas, SKRect.Create(186, 0, 44, 44));
        KitArt.Sparkle.Paint(canvas, SKRect.Create(54, 14, 32, 32));
    }
}
