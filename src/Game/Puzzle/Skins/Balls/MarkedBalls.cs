/*
 * Paints a glossy sphere with the mark for the colour id drawn twice, first 3 units lower as an
 * edge and then as the face over it. Pale colours get a light edge under a deep mark, the others a
 * dark edge under a nearly white one.
 */
namespace Kavro.Puzzle.Skins.Balls;

/// <summary>The default set. Each colour has a mark of its own, so it can be played without telling hues apart.</summary>
internal static class MarkedBalls
{
    public static ListBallInTheme Set() => Ball.Set((c, colour, id) => c.GlossySphere(colour, () => c.At(0, 1, 0.88f, () =>
    {
        c.At(0, 3, () => c.Plump(colour.IsPale ? colour.Light(0.6f) : colour.Dark(0.4f), 5, Mark(id)));
        c.Plump(colour.IsPale ? colour.Deep : Dye.Down(-24, 24, Dye.White, colour.Light(0.82f)), 5, Mark(id));
    })));

    /// <summary>
    /// Id 11 falls to the last arm. Without cuts holes: the ring at 5 is a circle of 22 less one of
    /// 14, which leaves a band 8 wide.
    /// </summary>
    private static Figure Mark(int id) => id switch
    {
        0 => Figure.Heart,
        1 => Figure.Drop,
        2 => Figure.Star(5, 26, 12),
        3 => "M0 -25L24 17H-24Z",
        4 => Figure.Crescent,
        5 => Figure.Circle(22).Without(Figure.Circle(14)),
        6 => "M0 -26L20 0L0 26L-20 0Z",
        7 => Figure.Scalloped(5, 19.5f, 6).Without(Figure.Circle(8)),
        8 => "M7 -27L-17 5H-2L-7 27L17 -6H2Z",
        9 => "M-18 -18H18V18H-18Z",
        10 => "M-6 -22H6V-6H22V6H6V22H-6V6H-22V-6H-6Z",
        _ => "M-24 -14L-11 -1L0 -21L11 -1L24 -14L19 17H-19Z",
    };
}
