using Kavro.Puzzle.Skins.Sketching;
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Glass marbles with a twist of colour inside: the alternative to the plain set.</summary>
internal static class MarbleBalls
{
    public static ListBallInTheme Set() => Ball.Set((c, colour, id) => c.GlossySphere(colour, () =>
    {
        c.Glow(colour.Light(0.6f), 12, 24, 40);
        c.Turned(id * 31 + 20, () =>
        {
            c.Fill(colour.Dark(0.35f), "M-44 0C-16 -44 14 14 44 0C16 44 -14 -14 -44 0Z");
            c.Fill(colour.Light(0.75f), "M-44 0C-16 -28 14 20 44 0C16 28 -14 -20 -44 0Z");
        });
        foreach (var bubble in Scatter.Over(5, -32, -32, 64, 64, id))
            c.Ring(Dye.White.Fade(0.5f), 0.9f, bubble.X, bubble.Y, bubble.Between(1.2f, 3));
    }));
}
