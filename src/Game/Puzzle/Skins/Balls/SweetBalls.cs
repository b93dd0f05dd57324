/*
 * Paints a glossy sphere with pale stripes, in a pattern that repeats every three colour ids: 0,
 * 3, 6 and 9 are pinwheels, for example.
 */
namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Boiled sweets: pinwheels, humbugs and spirals.</summary>
internal static class SweetBalls
{
    public static ListBallInTheme Set() => Ball.Set((c, colour, id) => c.GlossySphere(colour, () =>
    {
        var cream = id == 10 ? "#9aa6c9" : colour.Light(0.85f);
        switch (id % 3)
        {
            case 0:
                c.Around(6, () => c.Fill(cream, "M0 0Q-14 -28 8 -52L26 -46Q-2 -30 0 0Z"));
                break;
            case 1:
                c.Turned(35, () => c.BothSides(() => c.Stroke(cream, 7, "M6 -50Q18 0 6 50M22 -48Q48 0 22 48")));
                break;
            default:
                // A radius of 1 is too short to join the ends of these arcs, so by the SVG rule
                // each grows to a half circle: 10 to -10 gets radius 10, then -10 to 27 gets 18.5.
                // Together they form the spiral.
                c.Stroke(
                    cream,
                    5.5f,
                    "M0 0A1 1 0 0 1 10 0A1 1 0 0 1 -10 0A1 1 0 0 1 27 0A1 1 0 0 1 -27 0A1 1 0 0 1 43 0A1 1 0 0 1 -43 0");
                break;
        }
    }));
}
