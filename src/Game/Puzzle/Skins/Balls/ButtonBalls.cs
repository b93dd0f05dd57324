/*
 * Draws each button from its colour id: a shaped body, a rim, then holes with thread running from
 * the centre.
 */
namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Buttons from the sewing box, thread and all.</summary>
internal static class ButtonBalls
{
    public static ListBallInTheme Set() => Ball.Set((c, colour, id) =>
    {
        c.Body(colour, Edge(id % 4));
        c.Ring(Dye.Down(-32, 32, colour.Dark(0.4f), colour.Light(0.55f)), 4, 0, 0, 31);
        c.Stroke(Dye.White.Fade(0.6f), 3.5f, "M-35 -16A39 39 0 0 1 -16 -35");

        // Four edges and three hole counts share no factor, so twelve ids get twelve different
        // pairs; id 5 is scalloped with four holes.
        var holes = Figure.Corners(2 + id % 3, 14);
        c.Turned(45, () =>
        {
            foreach (var hole in holes)
                c.Disc(colour.Dark(0.7f), hole.X, hole.Y, 6);
            foreach (var hole in holes)
                c.Line(id == 10 ? "#f0323c" : "#fff8e8", 4.2f, 0, 0, hole.X, hole.Y);
        });
    }, Ball.BoxCover());

    /// <summary>
    /// The square's corners reach past the ball radius, hence the box cover.
    /// </summary>
    private static Figure Edge(int kind) => kind switch
    {
        0 => Figure.Circle(47),
        1 => Figure.Scalloped(10, 45, 3),
        2 => "M-20 -44H20Q44 -44 44 -20V20Q44 44 20 44H-20Q-44 44 -44 20V-20Q-44 -44 -20 -44Z",
        _ => Figure.Regular(8, 49),
    };
}
