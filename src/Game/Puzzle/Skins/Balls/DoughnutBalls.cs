/*
 * Builds each doughnut in layers, dough, icing, topping and shine, with the colour id choosing
 * both the scallops and the topping.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Iced doughnuts with sprinkles, drizzle or sugar pearls.</summary>
internal static class DoughnutBalls
{
    private static readonly Dye[] s_Sprinkles = ["#ffffff", "#ffe66b", "#7fe7ff", "#ff7ab8"];

    public static ListBallInTheme Set() => Ball.Set((c, colour, id) =>
    {
        // The icing is narrower than the dough and its hole wider, so dough shows at both edges.
        var icing = Figure.Scalloped(7 + id % 3, 43, 2.2f).Without(Figure.Scalloped(5, 16, 1));
        c.Body("#eeb56b", Figure.Circle(48).Without(Figure.Circle(12)));
        // A darker copy slightly lower gives the icing its thickness.
        c.Stamp(colour.Dark(0.4f), icing, 0, 1.5f);
        c.Fill(Dye.Radial(0, -2, 48, colour.Dark(0.4f), colour.Dark(0.1f), colour.Light(0.15f), colour.Dark(0.1f)), icing);
        // Clipped because the drizzle runs across the hole and past the rim.
        c.Inside(icing, () => Topping(c, colour, id));
        c.Stroke(Dye.White.Fade(0.65f).Soft(0.8f), 4, "M-33 -12A35 35 0 0 1 -14 -32");
    });

    private static void Topping(SKCanvas c, Dye colour, int id)
    {
        if (id % 3 == 1)
        {
            c.Stroke(colour.Contrast.Fade(0.85f), 3, "M-10 -48L-38 30L8 -46L-18 46L26 -40L2 48L42 -24L24 42");
            return;
        }

        for (var i = 0; i < 13; i++)
        {
            // Thirteen places alternate between two radii; the count is odd, so the last and first
            // both lie on the inner one.
            var at = Figure.Polar(i * 360f / 13, i % 2 == 0 ? 25 : 34);
            if (id % 3 == 0)
                c.At(at.X, at.Y, 1, i * 67, () => c.Line(s_Sprinkles[i % 4], 3.4f, -3.5f, 0, 3.5f, 0));
            else
                c.Disc(colour.Contrast.Fade(0.85f), at.X, at.Y, 2.8f);
        }
    }
}
