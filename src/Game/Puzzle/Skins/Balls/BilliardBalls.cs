/*
 * Paints each ball as a glossy sphere whose pattern is tilted ten degrees: the caps first, then a
 * pale disc over them, then the number. No cover is passed, so the set's blindBall stays null.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Numbered balls: six solids, then six with white caps.</summary>
internal static class BilliardBalls
{
    /// <summary>
    /// Indexed by the digit itself, so the order must stay 0 to 9.
    /// </summary>
    private static readonly string[] s_Digits =
    [
        "M0 -12C10 -12 10 12 0 12C-10 12 -10 -12 0 -12",
        "M-4 -7L2 -12V12",
        "M-7 -6C-6 -15 9 -14 7 -4C6 1 -3 6 -7 12H8",
        "M-6 -9C2 -17 13 -5 0 -1C14 1 5 18 -7 9",
        "M4 12V-12L-9 5H9",
        "M7 -12H-4L-6 -1C11 -7 13 18 -7 10",
        "M5 -12C-10 -11 -11 12 0 12C10 12 10 -3 0 -3Q-5 -3 -7 2",
        "M-7 -12H8L-2 12",
        "M0 -1C-10 -3 -7 -12 0 -12C7 -12 10 -3 0 -1C-11 1 -9 12 0 12C9 12 11 1 0 -1",
        "M-5 12C10 11 11 -12 0 -12C-10 -12 -10 3 0 3Q5 3 7 -2",
    ];

    public static ListBallInTheme Set() => Ball.Set((c, colour, id) => c.GlossySphere(colour, () => c.Turned(-10, () =>
    {
        // Id 10 is nearly white, so its caps are dark to stand out.
        if (id >= 6)
            c.Around(2, () => c.Fill(id == 10 ? "#2b2f45" : "#fffaf0", "M-50 -28Q0 -43 50 -28V-55H-50Z"));
        c.Outlined("#fffaf0", colour.Dark(0.25f), 1.5f, Figure.Circle(23));
        Number(c, id + 1);
    })));

    private static void Number(SKCanvas c, int number)
    {
        if (number < 10)
        {
            c.Stroke(Dye.Night, 5, s_Digits[number]);
            return;
        }

        // Calls itself once per digit: 12 draws 1 on the left and 2 on the right, both slightly
        // smaller.
        c.At(-9, 0, 0.88f, () => Number(c, number / 10));
        c.At(6, 0, 0.88f, () => Number(c, number % 10));
    }
}
