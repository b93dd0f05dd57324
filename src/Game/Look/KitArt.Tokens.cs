using SkiaSharp;

namespace Kavro.Look;

// Coins, stars and the light around them.
public static partial class KitArt
{
    private const string StarShape = "M64 14l15.5 30.5l33.5 5.5l-24 24.2l5.2 33.8L64 92.5L33.8 108L39 74.2L15 50l33.5-5.5z";

    public static readonly Sprite Coin = Sprite.Drawn(128, 128, PaintCoin);
    public static readonly Sprite CoinPile = Sprite.Drawn(300, 240, PaintCoinPile);
    public static readonly Sprite Star = Sprite.Drawn(128, 128, PaintStar);
    public static readonly Sprite EmptyStar = Sprite.Drawn(128, 128, PaintEmptyStar);
    public static readonly Sprite Sparkle = Sprite.Drawn(64, 64, canvas => canvas.Shape(SparkleAt(32, 32, 32), White));
    public static readonly Sprite Rays = Sprite.Drawn(512, 512, PaintRays);

    public static readonly Sprite Glow = Sprite.Drawn(256, 256, canvas => canvas.Disc(128, 128, 128, FadingLight(128, 1)));

    /// <summary>Strikes out a button whose setting is off.</summary>
    public static readonly Sprite Slash = Sprite.Drawn(96, 96, canvas =>
    {
        canvas.Shape("M14 82L82 14", Ink.Solid(Color.White).Line(22));
        canvas.Shape("M14 82L82 14", Ink.Solid(Tone.Red.Main).Line(13));
    });

    private static SKPaint FadingLight(float radius, float strength) => Ink.Radial(
        new SKPoint(radius, radius),
        radius,
        [.. new[] { 1, 0.8f, 0.42f, 0.13f, 0 }.Select(alpha => (SKColor)Color.White.WithAlpha(alpha * strength))]);

    private static string SparkleAt(float x, float y, float reach) => FormattableString.Invariant(
        $"M{x} {y - reach}q0 {reach} {reach} {reach}q{-reach} 0 {-reach} {reach}q0 {-reach} {-reach} {-reach}q{reach} 0 {reach} {-reach}");

    private static void PaintCoin(SKCanvas canvas)
    {
        var area = SKRect.Create(128, 128);
        canvas.Disc(64, 67, 59, Ink.Solid(Tone.Yellow.Dark));
        canvas.Disc(64, 61, 59, Ink.Solid(Tone.Yellow.Dark));
        canvas.Disc(64, 61, 55, Ink.Down(area, Color.Hex(0xFFF3A0), Color.Hex(0xFFB21E)));
        canvas.Disc(64, 61, 41, Ink.Solid(Color.Hex(0xDB8200)));
        canvas.Disc(64, 63, 39, Ink.Down(area, Color.Hex(0xF7A412), Color.Hex(0xFFC933)));

        canvas.Save();
        canvas.Scale(0.5f, 0.5f, 64, 64);
        canvas.Translate(0, 4);
        canvas.Shape(StarShape, Ink.Solid(Color.Hex(0xD07600)).Swollen(14));
        canvas.Translate(0, -7);
        canvas.Shape(StarShape, Ink.Down(area, Color.Hex(0xFFFBD0), Color.Hex(0xFFE270)).Swollen(14));
        canvas.Restore();
        canvas.Shape("M22 38a48 48 0 0 1 20-20", Ink.Solid(Color.White.WithAlpha(0.9f)).Line(6));
    }

    private static void PaintCoinPile(SKCanvas canvas)
    {
        foreach (var (x, floor, count) in new[] { (160, 190, 7), (70, 206, 4), (232, 214, 3) })
        {
            for (var i = 0; i < count; i++)
                PaintLyingCoin(canvas, x + i % 2 * 5, floor - i * 24);
        }

        Coin.Paint(canvas, SKRect.Create(88, 116, 124, 124));
        canvas.Shape(SparkleAt(254, 70, 26), White);
        canvas.Shape(SparkleAt(52, 62, 18), White);
    }

    private static void PaintLyingCoin(SKCanvas canvas, float x, float y)
    {
        const string side = "M-54-18a54 21 0 0 1 108 0v18a54 21 0 0 1-108 0z";
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Shape(side, Ink.Solid(Tone.Yellow.Dark).Swollen(7));
        canvas.Shape(side, Ink.Solid(Color.Hex(0xF29B13)));
        canvas.Shape("M-54-18a54 21 0 0 1 108 0a54 21 0 0 1-108 0z", Ink.Solid(Color.Hex(0xFFE46B)));
        canvas.Shape("M-36-18a36 12 0 0 1 72 0a36 12 0 0 1-72 0z", Ink.Solid(Color.Hex(0xFFC22E)));
        canvas.Restore();
    }

    private static void PaintStar(SKCanvas canvas)
    {
        canvas.Translate(0, 6);
        canvas.Shape(StarShape, Ink.Solid(Tone.Yellow.Dark).Swollen(24));
        canvas.Translate(0, -5);
        canvas.Shape(StarShape, Ink.Solid(Tone.Yellow.Dark).Swollen(24));
        canvas.Shape(StarShape, Ink.Down(SKRect.Create(128, 128), Color.Hex(0xFFF07A), Color.Hex(0xFF9F14)).Swollen(16));

        canvas.Save();
        canvas.Scale(0.68f, 0.68f, 64, 64);
        canvas.Shape(StarShape, Ink.Down(SKRect.Create(128, 128), Color.Hex(0xFFFBC8), Color.Hex(0xFFCB36)).Swollen(14));
        canvas.Restore();
        canvas.Shape("M61 17l-9 18", Ink.Solid(Color.White.WithAlpha(0.9f)).Line(5));
    }

    private static void PaintEmptyStar(SKCanvas canvas)
    {
        canvas.Translate(0, 3);
        canvas.Shape(StarShape, Ink.Solid(Palette.Card).Swollen(24));
        canvas.Shape(StarShape, Ink.Down(SKRect.Create(128, 128), Palette.Ink, Palette.Inset).Swollen(16));
    }

    private static void PaintRays(SKCanvas canvas)
    {
        const int count = 12;
        canvas.Disc(256, 256, 256, FadingLight(256, 0.35f));
        for (var i = 0; i < count; i++)
        {
            canvas.Shape("M256 256L222 0h68z", FadingLight(256, 0.9f));
            canvas.RotateDegrees(360f / count, 256, 256);
        }
    }
}
