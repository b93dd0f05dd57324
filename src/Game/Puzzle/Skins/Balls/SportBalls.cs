/*
 * Paints a glossy sphere with the seams, stitches or holes of one game, chosen by the colour id
 * and turned as a whole by -18 degrees. Around repeats a drawing at even steps round the centre,
 * so its paths describe one section; paths passed to BothSides describe the right half.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>The balls of twelve games.</summary>
internal static class SportBalls
{
    public static ListBallInTheme Set() =>
        Ball.Set((c, colour, id) => c.GlossySphere(colour, () => c.Turned(-18, () => Seams(c, colour, id))));

    private static void Seams(SKCanvas c, Dye colour, int id)
    {
        var dark = colour.Dark(0.7f);
        switch (id)
        {
            case 0: // cricket
                c.Line(dark, 2, 0, -50, 0, 50);
                // Runs from -48 to 48, which makes 13 rows. The outer stitch of each row sits 3
                // lower than the inner one, so the stitching looks slanted.
                for (var y = -48; y < 50; y += 8)
                    c.BothSides(() => c.Stroke("#ffe9c9", 2, Figure.Of($"M5 {y}v4M11 {y + 3}v4")));
                break;
            case 1: // beach
                c.Around(3, () => c.Fill(Dye.White, "M0 0Q-16 -26 -4 -52L26 -48Q4 -28 0 0Z"));
                // Goes on last, to cover the point where the three panels meet.
                c.Disc("#ffdc2e", 0, 0, 9);
                break;
            case 2: // volleyball
                c.Around(3, () => c.Stroke(dark, 2.4f, "M0 0Q-12 -26 4 -50M17 3Q4 -22 22 -46M33 12Q22 -12 37 -34"));
                break;
            case 3: // handball
                c.Stroke(Dye.White, 3, Figure.Regular(6, 20));
                // Each seam starts at a corner of the hexagon, 20 from the centre, and forks at
                // 37.
                c.Around(6, () => c.Stroke(Dye.White, 3, "M0 -20V-37L-20 -48M0 -37L20 -48"));
                break;
            case 4: // bowling
                c.Stroke(colour.Light(0.3f).Soft(3), 9, "M-50 20Q-10 0 0 26T50 18M-40 -30Q-10 -50 30 -36");
                c.BothSides(() => c.Disc(dark, 11, -14, 7));
                c.Disc(dark, 0, 11, 8.5f);
                break;
            case 5: // basketball
                c.BothSides(() => c.Stroke(dark, 3, "M0 -50V50M0 0H50M36 -36Q10 0 36 36"));
                break;
            case 6: // golf
                // Rings of 6, 12 and 18 dimples, then default, the zero vector, for the one in the
                // middle: 37 in all.
                var dimples = Figure.Corners(6, 14).Concat(Figure.Corners(12, 28)).Concat(Figure.Corners(18, 41)).Append(default);
                // The gradient is dark at the top of a dimple and light at the bottom, which makes
                // it look hollow instead of raised.
                foreach (var at in dimples)
                    c.Disc(Dye.Down(at.Y - 5, at.Y + 5, colour.Dark(0.3f), colour.Light(0.4f)), at.X, at.Y, 4.6f);
                break;
            case 7: // baseball
                c.BothSides(() => c.Stroke(
                    "#b3124f",
                    2,
                    "M36 -38Q4 0 36 38M23 -30l9 5M18 -19l10 3M15 -7h11M15 7h11M18 19l10 -3M23 30l9 -5"));
                break;
            case 8: // tennis
                c.BothSides(() => c.Outlined(
                    Dye.White,
                    colour.Dark(0.25f),
                    1,
                    "M33 -40C7 -18 7 18 33 40L37 36C14 16 14 -16 37 -36Z"));
                break;
            case 9: // rugby
                c.BothSides(() => c.Stroke("#fff3dc", 6, "M38 -34Q26 0 38 34"));
                c.Stroke("#fff3dc", 3.5f, "M-20 0H20M-14 -8V8M-5 -8V8M5 -8V8M14 -8V8");
                break;
            case 10: // football
                c.Fill(dark, Figure.Regular(5, 17));
                c.Around(5, () => c.Stroke(dark, 2, "M0 -17V-33M14 -43L37 -27"));
                // The outer pentagons are turned by 180 degrees so that a corner points inwards.
                // It lies at -47 + 16 = -31, and so covers the end of the seam at -33.
                c.Around(5, () => c.Stamp(dark, Figure.Regular(5, 16), 0, -47, 1, 180));
                break;
            default: // boules
                c.Around(4, () => c.Stroke(colour.Light(0.6f), 2, "M-50 -12Q0 -22 50 -12M-50 -18Q0 -29 50 -18"));
                break;
        }
    }
}
