using SkiaSharp;

namespace Kavro.Meta.Prompts;

/// <summary>The pictures at the head of the prompts.</summary>
internal static class PromptArt
{
    private const float Width = 600;
    private const float Height = 320;

    public static readonly Sprite FiveStars = Centred(canvas =>
    {
        for (var i = -2; i <= 2; i++)
            Place(canvas, KitArt.Star, i * 118, -102 + i * i * 17, 112 - Math.Abs(i) * 6, i * 14);
        Place(canvas, Icons.Get("smiling-face-with-heart-eyes"), 0, 66, 190);
    });

    public static readonly Sprite ExtraTube = Centred(canvas =>
    {
        Place(canvas, Toys.Tube(Tone.Red, Tone.Blue, Tone.Blue, Tone.Yellow), -170, 24, 250, -10);
        Place(canvas, Toys.Tube(Tone.Yellow, Tone.Red, Tone.Blue, Tone.Red), 170, 24, 250, 10);
        Place(canvas, Toys.EmptyTube, 0, 0, 316);
        Place(canvas, Tone.Green.RoundFace, 48, 96, 96);
        Place(canvas, Glyph.Plus, 48, 96, 60);
    });

    public static readonly Sprite Twists = Centred(canvas =>
    {
        Place(canvas, Icons.Get("bomb"), -180, 30, 180, -8);
        Place(canvas, Icons.Get("locked-with-key"), 190, 30, 180, 10);
        Place(canvas, Toys.Ball(Tone.Violet), 0, -10, 210);
        Place(canvas, Glyph.Question, 0, -10, 130);
    });

    public static readonly Sprite TallTubes = Centred(canvas =>
    {
        Tone red = Tone.Red, blue = Tone.Blue, yellow = Tone.Yellow, green = Tone.Green;
        Place(canvas, Toys.Tube(red, blue, yellow, green, green, red), -165, 30, 250, -14);
        Place(canvas, Toys.Tube(blue, yellow, yellow, red, green, blue, red, green), -55, 0, 316, -4);
        Place(canvas, Toys.Tube(green, red, blue, blue, yellow, green, yellow, red), 55, 0, 316, 4);
        Place(canvas, Toys.Tube(yellow, green, red, blue, yellow, blue), 165, 30, 250, 14);
    });

    public static readonly Sprite Intermission = Centred(canvas =>
    {
        Place(canvas, Icons.Get("television"), -30, -4, 310);
        Place(canvas, Icons.Get("popcorn"), 140, 66, 170, 10);
    });

    /// <summary>A picture whose origin is its middle.</summary>
    private static Sprite Centred(Action<SKCanvas> paint) => Sprite.Drawn(Width, Height, canvas =>
    {
        canvas.Translate(Width / 2, Height / 2);
        paint(canvas);
    });

    private static void Place(SKCanvas canvas, Sprite sprite, float x, float y, float height, float degrees = 0)
    {
        var size = sprite.Size * (height / sprite.Size.Y);
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        sprite.Paint(canvas, SKRect.Create(x - size.X / 2, y - size.Y / 2, size.X, size.Y));
        canvas.Restore();
    }
}
