using SkiaSharp;

namespace Kavro.LevelFlow.Tutorial;

/// <summary>The hand that points the way.</summary>
internal static class TutorialArt
{
    private const int Side = 220;

    /// <summary>A white glove that points up, rimmed so that it shows on any theme.</summary>
    public static readonly Sprite Hand = Sprite.Drawn(Side, Side, PaintHand);

    /// <summary>As a share of <see cref="Hand"/>, from its lower left corner.</summary>
    public static readonly Vector2 Fingertip = new(0.39f, 0.94f);

    private static void PaintHand(SKCanvas canvas)
    {
        const string glove = "M70 28a16 16 0 0 1 32 0v50a14 14 0 0 1 28 6a14 14 0 0 1 27 8a13 13 0 0 1 26 6v36q0 30-20 46H88"
            + "q-16-10-28-28l-24-32a15 15 0 0 1 22-19l12 13z";
        var cuff = new SKRect(80, 176, 170, 206);

        canvas.Plump(Palette.Ink, 13, glove);
        canvas.Fill(Dye.Down(SKRect.Create(0, 70, Side, 170), Color.White, Palette.Muted), glove);
        canvas.Stroke(Palette.Ink, 5, "M102 78v26M130 84v23M157 92v18M70 114v14");
        canvas.Box(Palette.Ink, cuff.Inset(-6), 18);
        canvas.Box(Dye.Down(cuff, Tone.Yellow.Light, Tone.Yellow.Main), cuff, 12);
    }
}
