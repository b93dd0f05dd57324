namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Glass marbles with a twist of colour inside: the alternative to the plain set.</summary>
internal static class MarbleBalls
{
    public static ListBallInTheme Set() => Ball.Set((c, colour, id) => c.GlossySphere(colour, () =>
    {
        c.Glow(colour.Light(0.6f), 12, 24, 40);
        c.Turned(id * 31 + 20, () =>
        {
            c.Fill(colour.Deep, "M-44 0C-16 -58 14 6 44 0C16 58 -14 -6 -44 0Z");
            c.Fill(colour.Light(0.85f), "M-44 0C-16 -36 14 18 44 0C16 36 -14 -18 -44 0Z");
        });
        foreach (var bubble in Scatter.Over(5, -32, -32, 64, 64, id))
            c.Ring(Dye.White.Fade(0.5f), 0.9f, bubble.X, bubble.Y, bubble.Between(1.2f, 3));
    }));
}
