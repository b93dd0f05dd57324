/*
 * Paints a monster from back to front: horns, body, eyes, then a mouth with its tongue and teeth.
 * Remainders of the colour id choose the features, so ids 0 to 11 all differ: id 7 has no horns,
 * the scalloped build (7 % 4 = 3), two uneven eyes (7 % 3 = 1) and square teeth.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Small monsters, which differ in build, eyes and teeth.</summary>
internal static class MonsterBalls
{
    public static ListBallInTheme Set() => Ball.Set(Monster, Ball.BoxCover());

    private static void Monster(SKCanvas c, Dye colour, int id)
    {
        // Horns come before the body, which covers their roots. Even ids have them, so builds 1
        // and 3 are always hornless.
        if (id % 2 == 0)
            c.BothSides(() => c.Outlined("#fff0c9", colour.Dark(0.4f), 1.2f, "M14 -33Q30 -36 33 -48Q44 -32 30 -20Z"));
        c.Body(colour, Build(id % 4));

        switch (id % 3)
        {
            case 0:
                FaceBalls.Eye(c, 0, -11, 17);
                break;
            case 1:
                FaceBalls.Eye(c, -15, -10, 13);
                FaceBalls.Eye(c, 16, -8, 10);
                break;
            default:
                c.BothSides(() => FaceBalls.Eye(c, 20, -5, 8.5f));
                FaceBalls.Eye(c, 0, -17, 10);
                break;
        }

        Figure mouth = "M-21 12Q0 17 21 12C19 37 -19 37 -21 12Z";
        c.Fill("#2b1238", mouth);
        c.Inside(mouth, () =>
        {
            c.Oval("#ff5d7a", 0, 32, 11, 7);
            // The teeth start at y 12, level with the corners of the mouth, and Inside trims what
            // lies above the sagging upper lip.
            c.BothSides(() => c.Fill(Dye.White, id < 6 ? "M6 12L11 24L16 12Z" : "M1 12V22H9V12Z"));
        });
    }

    private static Figure Build(int kind) => kind switch
    {
        0 => "M0 -39C34 -39 46 -12 46 14C46 38 28 46 0 46C-28 46 -46 38 -46 14C-46 -12 -34 -39 0 -39Z",
        1 => Figure.Star(18, 49, 41),
        2 => "M-42 0C-42 -55 42 -55 42 0V38Q33 55 22 39Q11 55 0 39Q-11 55 -22 39Q-33 55 -42 38Z",
        _ => Figure.Scalloped(9, 45, 3),
    };
}
