/*
 * Paints a flower from one petal path repeated round the centre: a dark back row, a lighter front
 * row, then the heart over the point where the petals meet. The colour id picks the petal and the
 * count from s_Kinds.
 */
namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Blossoms, by number and shape of petal.</summary>
internal static class FlowerBalls
{
    private const string Round = "M0 0C-40 -22 -24 -48 0 -48C24 -48 40 -22 0 0Z";
    private const string Pointed = "M0 0C-24 -18 -18 -36 0 -50C18 -36 24 -18 0 0Z";
    private const string Slender = "M0 0C-12 -22 -13 -49 0 -49C13 -49 12 -22 0 0Z";
    private const string Notched = "M0 0C-32 -20 -24 -44 -8 -49L0 -41L8 -49C24 -44 32 -20 0 0Z";

    /// <summary>
    /// Indexed by colour id, so the twelve entries serve ids 0 to 11 and a higher id would throw.
    /// </summary>
    private static readonly (string Petal, int Count)[] s_Kinds =
    [
        (Round, 5), (Pointed, 6), (Slender, 14), (Notched, 4), (Round, 6), (Pointed, 10),
        (Notched, 7), (Notched, 5), (Pointed, 8), (Slender, 10), (Slender, 12), (Pointed, 5),
    ];

    public static ListBallInTheme Set() => Ball.Set((c, colour, id) =>
    {
        var (petal, count) = s_Kinds[id];
        // Half a step of turn puts the back petals in the gaps between the front ones: 5 petals
        // stand 72 degrees apart, so the turn is 36.
        c.Turned(180f / count, () => c.Around(count, () => c.Outlined(colour.Dark(0.25f), colour.Dark(0.45f), 0.8f, petal)));
        c.Around(count, () =>
        {
            c.Outlined(Dye.Down(-48, 0, colour.Light(0.25f), colour, colour.Dark(0.2f)), colour.Dark(0.35f), 0.9f, petal);
            c.Line(colour.Light(0.5f).Fade(0.6f), 1.5f, 0, -18, 0, -32);
        });

        Dye heart = id is 2 or 5 ? "#7a4420" : "#ffcf33";
        c.Body(heart, Figure.Circle(13));
        c.Around(6, () => c.Disc(heart.Light(0.5f), 0, -7, 1.7f));
    });
}
