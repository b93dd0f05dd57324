/*
 * Keeps each prompt's picture as a static sprite, created once and shared by the prompts that show
 * it. Every picture goes through Centred, which moves the origin before the paint callback runs,
 * so coordinates are offsets from the middle and y grows downwards. Later things cover earlier
 * ones, so the order of the calls is the order of depth.
 */
using SkiaSharp;

namespace Kavro.Meta.Prompts;

/// <summary>The pictures at the head of the prompts.</summary>
internal static class PromptArt
{
    private const float Width = 600;
    private const float Height = 320;

    public static readonly Sprite FiveStars = Centred(canvas =>
    {
        // An arch of five: the middle star is highest at y = -102 with size 112, while the
        // outermost, at i = ±2, drop to -102 + 68 = -34, shrink to 100 and lean by 28.
        for (var i = -2; i <= 2; i++)
            canvas.Place(KitArt.Star, i * 118, -102 + i * i * 17, 112 - Math.Abs(i) * 6, i * 14);
        canvas.Place(Icons.Get("smiling-face-with-heart-eyes"), 0, 66, 190);
    });

    public static readonly Sprite ExtraTube = Centred(canvas =>
    {
        canvas.Place(Toys.Tube(Tone.Red, Tone.Blue, Tone.Blue, Tone.Yellow), -170, 24, 250, -10);
        canvas.Place(Toys.Tube(Tone.Yellow, Tone.Red, Tone.Blue, Tone.Red), 170, 24, 250, 10);
        canvas.Place(Toys.EmptyTube, 0, 0, 316);
        canvas.Place(Tone.Green.RoundFace, 48, 96, 96);
        canvas.Place(Glyph.Plus, 48, 96, 60);
    });

    public static readonly Sprite Twists = Centred(canvas =>
    {
        canvas.Place(BoardArt.Bomb, -200, 36, 260, -40);
        canvas.Place(Toys.Ball(Tone.Blue), 195, 40, 160);
        // Ball, chain and lock share one centre, so they must stay in this order or the ball would
        // hide its lock.
        canvas.Place(BoardArt.LockChain, 195, 40, 170);
        canvas.Place(BoardArt.LockClosed, 195, 40, 190);
        canvas.Place(Toys.Ball(Tone.Violet), 0, -10, 210);
        canvas.Place(Glyph.Question, 0, -10, 130);
    });

    public static readonly Sprite TallTubes = Centred(canvas =>
    {
        Tone red = Tone.Red, blue = Tone.Blue, yellow = Tone.Yellow, green = Tone.Green;
        canvas.Place(Toys.Tube(red, blue, yellow, green, green, red), -165, 30, 250, -14);
        canvas.Place(Toys.Tube(blue, yellow, yellow, red, green, blue, red, green), -55, 0, 316, -4);
        canvas.Place(Toys.Tube(green, red, blue, blue, yellow, green, yellow, red), 55, 0, 316, 4);
        canvas.Place(Toys.Tube(yellow, green, red, blue, yellow, blue), 165, 30, 250, 14);
    });

    public static readonly Sprite HalfSorted = Centred(canvas =>
    {
        canvas.Place(Toys.Tube(4, [Tone.Red, Tone.Red, Tone.Blue]), -120, 12, 280, -8);
        canvas.Place(Toys.Tube(4, [Tone.Yellow, Tone.Yellow, Tone.Yellow, Tone.Yellow]), 0, 0, 300);
        canvas.Place(Toys.Tube(4, [Tone.Blue, Tone.Blue, Tone.Red]), 120, 12, 280, 8);
    });

    public static readonly Sprite Intermission = Centred(canvas =>
    {
        canvas.Place(Icons.Get("television"), -30, -4, 310);
        canvas.Place(Icons.Get("popcorn"), 140, 66, 170, 10);
    });

    /// <summary>A picture whose origin is its middle.</summary>
    private static Sprite Centred(Action<SKCanvas> paint) => Sprite.Drawn(Width, Height, canvas =>
    {
        // Takes (0, 0) from the top left corner to (300, 160); otherwise whatever has negative
        // coordinates would be cut off.
        canvas.Translate(Width / 2, Height / 2);
        paint(canvas);
    });
}
