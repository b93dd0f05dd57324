/*
 * Draws the shields that tell challenge cards apart, one for each tone in s_Tones, and a plain one
 * for locked cards. ShieldOf picks a finished sprite by level and starts over when the tones run
 * out. PaintArms does the drawing, with PaintTube placing the two tubes behind the shield.
 */
using SkiaSharp;

namespace Kavro.Meta.ChallengeMode;

/// <summary>The coats of arms on the challenge cards: a shield between two tubes.</summary>
public static class ChallengeArt
{
    private const float Width = 264;
    private const float Height = 190;
    private const string Outline = "M132 12q28 18 62 18v66c0 42-32 66-62 82c-30-16-62-40-62-82V30q34 0 62-18z";
    private const string LeftHalf = "M132 12V178c-30-16-62-40-62-82V30q34 0 62-18z";

    public static readonly Sprite LockedShield = Sprite.Drawn(Width, Height, canvas =>
    {
        canvas.Plump(Palette.Card, 18, Outline);
        canvas.Fill(Palette.Night, Outline);
    });

    /// <summary>
    /// Must stay above s_Shields, whose initializer reads its length: static fields are set in the
    /// order they are written.
    /// </summary>
    private static readonly Tone[] s_Tones = [Tone.Blue, Tone.Green, Tone.Red, Tone.Pink];

    private static readonly Sprite[] s_Shields =
        [.. Enumerable.Range(0, s_Tones.Length).Select(index => Sprite.Drawn(Width, Height, canvas => PaintArms(canvas, index)))];

    /// <summary>
    /// Levels count from 1, so level 4 takes index 3 and level 5 is back at 0.
    /// </summary>
    public static Sprite ShieldOf(int levelID) => s_Shields[(levelID - 1) % s_Shields.Length];

    private static void PaintArms(SKCanvas canvas, int index)
    {
        Tone Next(int steps) => s_Tones[(index + steps) % s_Tones.Length];
        // The tubes come first so that the shield covers their inner edges.
        PaintTube(canvas, 56, -20, Toys.Tube(Next(1), Tone.Yellow, Next(2)));
        PaintTube(canvas, Width - 56, 20, Toys.Tube(Next(3), Next(1), Tone.Yellow));

        var (area, field) = (SKRect.Create(Width, Height), Next(0));
        canvas.Plump(Tone.Yellow.Dark, 22, Outline);
        canvas.Plump(Dye.Down(area, Tone.Yellow.Light.Lighter(0.4f), Tone.Yellow.Main), 14, Outline);
        canvas.Fill(Dye.Down(area, field.Main, field.Dark), Outline);
        canvas.Fill(field.Light.WithAlpha(0.45f), LeftHalf);
    }

    private static void PaintTube(SKCanvas canvas, float x, float lean, Sprite tube)
    {
        canvas.Save();
        // Moving before turning makes the tube lean about its own middle, as its rectangle is
        // centred on the origin.
        canvas.Translate(x, 102);
        canvas.RotateDegrees(lean);
        tube.Paint(canvas, SKRect.Create(-28, -70, 56, 140));
        canvas.Restore();
    }
}
