/*
 * Paints each ball as an egg: the shell in the ball's colour, paintwork held within it, and a
 * streak of light on top. Paintwork takes both its border and its motif from the colour id.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Painted eggs.</summary>
internal static class EggBalls
{
    private const string Shell = "M0 -49C24 -49 42 -14 42 10C42 35 24 49 0 49C-24 49 -42 35 -42 10C-42 -14 -24 -49 0 -49Z";

    public static ListBallInTheme Set() => Ball.Set((c, colour, id) =>
    {
        c.Body(colour, Shell);
        c.Inside(Shell, () => Paintwork(c, colour.Contrast.Fade(0.88f), id));
        c.Stroke(Dye.White.Fade(0.7f).Soft(0.8f), 4.5f, "M-25 -20Q-19 -35 -8 -40");
    });

    private static void Paintwork(SKCanvas c, Dye paint, int id)
    {
        // The border repeats every three ids and the motif every four, so ids 0 to 11 all get
        // different pairs: id 7 has the second border (7 % 3 = 1) with the leaf (7 % 4 = 3).
        Figure border = (id % 3) switch
        {
            0 => "M-48 -3l8 6l8 -6l8 7l8 -6l8 7l8 -7l8 7l8 -7l8 6l8 -7l8 6l8 -6",
            1 => "M-48 -2q6 8 12 1t12 1t12 1t12 0t12 0t12 -1t12 -1t12 -1",
            _ => "M-48 -5Q0 8 48 -5",
        };
        c.At(0, -17, () => c.Stroke(paint, 3.5f, border));
        c.At(0, 27, () => c.Stroke(paint, 3.5f, border));

        Figure[] motifs = [Figure.Heart, Figure.Circle(19), Figure.Star(5, 28, 13), Figure.Leaf];
        for (var i = -1; i <= 1; i++)
            c.Stamp(paint, motifs[id % 4], i * 25, 7 - Math.Abs(i) * 2, i == 0 ? 0.42f : 0.32f);
    }
}
