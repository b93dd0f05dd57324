using SkiaSharp;

namespace Kavro.Meta.DailyChallenge;

/// <summary>The calendar's crown, and the rings around its days.</summary>
public static class CalendarArt
{
    // The band starts 0.364 of the way up and the points end at 0.71, which is the range that the month's wins fill.
    private const string CrownShape = "M70 184L44 96l46 36l12-40l26 38l22-42l22 42l26-38l12 40l46-36l-26 88z";
    private const string CushionShape = "M22 204q128-26 256 0q-14 34 0 66q-128 26-256 0q14-32 0-66z";

    private static readonly (float X, float Y, float Radius, Tone Tone)[] s_Jewels =
    [
        (40, 70, 13, Tone.Blue), (99, 64, 15, Tone.Green), (150, 54, 22, Tone.Red),
        (201, 64, 15, Tone.Green), (260, 70, 13, Tone.Blue),
    ];

    public static readonly Sprite Crown = Sprite.Drawn(300, 300, PaintCrown);
    public static readonly Sprite UnlitCrown = Sprite.Drawn(300, 300, PaintUnlitCrown);

    public static readonly Sprite Socket = SocketOf(Palette.Panel, Palette.Card);
    public static readonly Sprite ChosenSocket = SocketOf(Tone.Blue.Dark.WithAlpha(0.55f), Tone.Blue.Dark.WithAlpha(0.4f));
    public static readonly Sprite Ring =
        Sprite.Drawn(120, 120, canvas => canvas.Disc(60, 60, 55, Ink.Solid(Palette.Gold).Line(10)));

    private static Sprite SocketOf(Color fill, Color rim) => Sprite.Drawn(120, 120, canvas =>
    {
        canvas.Disc(60, 60, 58, Ink.Solid(fill));
        canvas.Disc(60, 60, 56, Ink.Solid(rim).Line(6));
    });

    private static void PaintUnlitCrown(SKCanvas canvas)
    {
        canvas.Shape(CrownShape, Ink.Solid(Palette.Rim).Swollen(16));
        canvas.Shape(CrownShape, Ink.Solid(Palette.Inset).Swollen(6));
        foreach (var (x, y, radius, _) in s_Jewels)
        {
            canvas.Disc(x, y, radius + 3, Ink.Solid(Palette.Rim));
            canvas.Disc(x, y, radius - 2, Ink.Solid(Palette.Inset));
        }
    }

    private static void PaintCrown(SKCanvas canvas)
    {
        var (velvet, gold) = (Tone.Red, Tone.Yellow);
        canvas.Shape(CushionShape, Ink.Solid(velvet.Dark).Swollen(18));
        canvas.Shape(CushionShape, Ink.Down(new SKRect(0, 196, 0, 280), velvet.Light, velvet.Main).Swollen(8));
        canvas.Shape("M34 244q116 26 232 0", Ink.Solid(gold.Light).Line(6));
        foreach (var (x, y) in new[] { (16, 206), (284, 206), (16, 272), (284, 272) })
            Toys.PaintBall(canvas, x, y, 13, gold);

        canvas.Shape(CrownShape, Ink.Solid(gold.Dark).Swollen(17));
        canvas.Shape(CrownShape, Ink.Down(new SKRect(0, 90, 0, 190), gold.Light.Lighter(0.4f), gold.Main).Swollen(6));
        canvas.Shape("M62 126l10 34", Ink.Solid(Color.White.WithAlpha(0.8f)).Line(7));
        foreach (var (x, radius, tone) in new[] { (106, 10, Tone.Blue), (150, 15, Tone.Pink), (194, 10, Tone.Blue) })
            Toys.PaintBall(canvas, x, 160, radius, tone);

        var band = new SKRect(56, 191, 244, 222);
        canvas.Box(band, 14, Ink.Solid(gold.Dark));
        canvas.Box(band.Inset(5), 10, Ink.Down(band, gold.Light, gold.Main));

        foreach (var (x, y, radius, tone) in s_Jewels)
            Toys.PaintBall(canvas, x, y, radius + 4, tone);
        KitArt.Sparkle.Paint(canvas, SKRect.Create(186, 0, 44, 44));
        KitArt.Sparkle.Paint(canvas, SKRect.Create(54, 14, 32, 32));
    }
}
