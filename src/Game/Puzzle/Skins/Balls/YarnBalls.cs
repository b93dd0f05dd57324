/*
 * Paints a sphere wound with wool in three layers at different angles, each over the last, and
 * turns the whole by 47 degrees per colour id.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Balls of wool.</summary>
internal static class YarnBalls
{
    public static ListBallInTheme Set() => Ball.Set((c, colour, id) => c.Sphere(colour, () => c.Turned(id * 47, () =>
    {
        Winding(c, colour, 0, -45, 11);
        Winding(c, colour, 75, -50, 6);
        Winding(c, colour, -35, 4, 4);
    })));

    private static void Winding(SKCanvas c, Dye colour, float degrees, float from, int strands) => c.Turned(degrees, () =>
    {
        for (var i = 0; i < strands; i++)
        {
            var x = from + i * 9;
            // The ends lie at 0.6 of x and the middle at 0.975, so outer strands bulge with the
            // sphere: x 40 goes from 24 out to 39 and back.
            var strand = Figure.Of($"M{x * 0.6f} -52Q{x * 1.35f} 0 {x * 0.6f} 52");
            // At 10.5 this is wider than the step of 9, so each strand's dark edge overlaps the
            // strand before.
            c.Stroke(colour.Dark(0.38f), 10.5f, strand);
            c.Stroke(colour, 7.5f, strand);
            c.Stroke(colour.Light(0.35f).Soft(0.8f), 2, strand);
        }
    });
}
