/*
 * Paints a cut jewel. Cut gives the corners of the outline for a colour id, and Gem builds the
 * rest from them: a shaded facet for each edge, around a flat table in the middle. Corners are
 * relative to the ball's centre and must run in order round the outline, since neighbours in the
 * array share a facet.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Jewels, no two of the same cut.</summary>
internal static class GemBalls
{
    public static ListBallInTheme Set() => Ball.Set((c, colour, id) => Gem(c, colour, Cut(id)), Ball.BoxCover());

    private static Vector2[] Cut(int id) => id switch
    {
        0 => Symmetric(0, -26, 20, -43, 39, -38, 48, -16, 38, 13, 0, 47),
        1 => Figure.Corners(6, 49),
        2 => Symmetric(20, -46, 46, -20, 46, 20, 20, 46),
        3 => Symmetric(22, -48, 37, -33, 37, 33, 22, 48),
        4 => Symmetric(0, -49, 28, -17, 40, 11, 34, 35, 14, 48),
        5 => Symmetric(0, -47, 49, -11, 31, 45),
        6 => Symmetric(27, -39, 49, -11, 0, 47),
        7 => Symmetric(14, -48, 34, -29, 41, 0, 34, 29, 14, 48),
        8 => Symmetric(10, -45, 49, 26, 39, 43),
        9 => Symmetric(34, -42, 42, -34, 42, 34, 34, 42),
        10 => Figure.Corners(12, 49),
        _ => Figure.Corners(4, 49),
    };

    /// <summary>The corners of a whole outline, from the x and y of those on its right side.</summary>
    private static Vector2[] Symmetric(params float[] rightSide)
    {
        // The numbers are read in pairs, so an odd count would fail at pair[1].
        var right = rightSide.Chunk(2).Select(pair => new Vector2(pair[0], pair[1])).ToList();
        // The mirrored corners are added in reverse, to carry on round the outline. Corners at x 0
        // are left out, as mirroring would only repeat them: (0, -47), (49, -11), (31, 45) gains
        // (-31, 45) and (-49, -11), five in all.
        return [.. right, .. right.Where(corner => corner.X > 0).Reverse().Select(corner => corner with { X = -corner.X })];
    }

    private static void Gem(SKCanvas c, Dye colour, Vector2[] corners)
    {
        const float table = 0.56f;
        c.Body(colour, Figure.Through(corners));
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            // The sum of the two corners points from the centre to the middle of the edge, so
            // light goes from about 1 for an edge at the upper left to about -1 for one opposite.
            // The corners must not cancel out, or there is no direction to normalize.
            var light = Vector2.Dot(Vector2.Normalize(from + to), new Vector2(-0.55f, -0.83f));
            var shade = light > 0 ? colour.Light(light * 0.55f) : colour.Dark(-light * 0.4f);
            var facet = Figure.Through([from, to, to * table, from * table]);
            c.Fill(shade, facet);
            c.Fill(Dye.White.Fade(0.12f), Figure.Through([from, (from + to) / 2 * table, from * table]));
            c.Stroke(colour.Light(0.6f).Fade(0.5f), 1, facet);
        }

        var top = Figure.Through(corners.Select(corner => corner * table));
        c.Fill(Dye.Down(-28, 28, colour.Dark(0.06f), colour.Light(0.25f)), top);
        c.Inside(top, () => c.Fill(Dye.White.Fade(0.28f), "M-40 20L20 -40H36L-40 36ZM-40 42L42 -40H47L-40 47Z"));
        c.Stamp(Dye.White, Figure.Sparkle, -17, -19, 0.5f);
    }
}
