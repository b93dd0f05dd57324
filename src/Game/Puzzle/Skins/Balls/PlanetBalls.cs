/*
 * Paints a tilted planet. Ids 2, 4 and 6 go to Ringed, which draws its own smaller sphere; the
 * others get a full-size sphere with one of four surfaces. Bands serves both the ringed planets
 * and the stormy ones.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Worlds with storms, seas, craters or rings.</summary>
internal static class PlanetBalls
{
    /// <summary>
    /// The remainder keeps the tilt between -28 and 21 degrees and makes neighbours differ: id 2
    /// gives 34 - 28 = 6, and id 3 gives 51 % 50 - 28 = -27.
    /// </summary>
    public static ListBallInTheme Set() => Ball.Set((c, colour, id) => c.Turned(id * 17 % 50 - 28, () =>
    {
        if (id is 2 or 4 or 6)
        {
            Ringed(c, colour);
            return;
        }

        Action<SKCanvas, Dye> surface = id switch
        {
            1 or 3 => Continents,
            5 or 7 or 9 => Storms,
            0 or 11 => Lava,
            _ => Craters,
        };
        c.Sphere(colour, () => surface(c, colour));
    }));

    private static void Ringed(SKCanvas c, Dye colour)
    {
        // The far half of the ring must come before the sphere, which hides its middle. The near
        // half comes after, with a dark arc under it as its shadow.
        c.Stroke(colour.Light(0.35f), 6, "M-47 0A47 14 0 0 1 47 0");
        c.At(0, 0, 0.82f, () => c.Sphere(colour, () => Bands(c, colour)));
        c.Stroke(colour.Dark(0.4f), 7, "M-46 2A46 15 0 0 0 46 2");
        c.Stroke(colour.Light(0.7f), 6, "M-47 0A47 14 0 0 0 47 0");
    }

    private static void Bands(SKCanvas c, Dye colour)
    {
        for (var i = 0; i < 5; i++)
        {
            var shade = i % 2 == 0 ? colour.Light(0.35f) : colour.Dark(0.2f);
            // The remainder is taken before the 5 is added, so the widths are 5, 7, 9, 6 and 8.
            // The bands start 17 apart, from y -37 to 31.
            c.Stroke(shade, 5 + i * 2 % 5, Figure.Of($"M-52 {i * 17 - 37}q16 8 34 5t36 2t36 -6"));
        }
    }

    private static void Storms(SKCanvas c, Dye colour)
    {
        Bands(c, colour);
        c.Oval(colour.Light(0.5f), 14, 13, 15, 10);
        c.Oval(colour.Dark(0.3f), 14, 13, 10, 6);
    }

    private static void Continents(SKCanvas c, Dye colour)
    {
        c.Fill(colour.Mix("#c8ff9e", 0.6f), "M-44 -26Q-20 -48 -6 -32T-16 -12T-8 8T-18 32Q-32 20 -28 4T-44 -26Z");
        c.Fill(colour.Mix("#c8ff9e", 0.6f), "M18 -26Q40 -34 52 -8Q38 -8 38 8T20 30Q20 10 12 2T18 -26Z");
        c.Stroke(Dye.White.Fade(0.85f), 5, "M-2 -20H18M6 -14H28M-40 14H-22M-8 36H10");
    }

    private static void Lava(SKCanvas c, Dye colour)
    {
        Figure cracks = "M-50 -8L-24 -2L-10 -20L-16 -48M-10 -20L16 -12L34 -36M16 -12L22 12L50 16M22 12L-4 26L2 50M-4 26L-24 -2";
        // The narrow bright stroke goes over the wide dark one and leaves a rim 2.5 wide on each
        // side.
        c.Stroke(colour.Dark(0.35f), 8, cracks);
        c.Stroke(colour.Mix("#ffd75e", 0.8f), 3, cracks);
    }

    private static void Craters(SKCanvas c, Dye colour)
    {
        foreach (var (x, y, radius) in new[] { (-18, -16, 12), (20, 8, 14), (-14, 24, 8), (16, -28, 7), (-38, 6, 6), (10, 38, 5) })
        {
            // The light disc is slightly larger and shifted down and to the right, so a lit rim
            // shows on that side once the crater covers the rest.
            c.Disc(colour.Light(0.5f), x + 1, y + 1.5f, radius + 1);
            c.Disc(Dye.Down(y - radius, y + radius, colour.Dark(0.4f), colour.Dark(0.14f)), x, y, radius);
        }
    }
}
