/*
 * Paints a glossy sphere in the ball's colour with blushing cheeks and, over them, a face chosen
 * by the colour id. Mood picks the face; Eyes and Mouth are parts that several faces share, and
 * MonsterBalls draws with Eye too. Shapes passed to BothSides are given for the right half only.
 */
using SkiaSharp;

namespace Kavro.Puzzle.Skins.Balls;

/// <summary>Round faces, each in a mood of its own.</summary>
internal static class FaceBalls
{
    private const string Smile = "M-15 15Q0 30 15 15";
    private const string Grin = "M-19 11H19C18 38 -18 38 -19 11Z";

    private static readonly Dye s_Line = "#231638";

    public static ListBallInTheme Set() => Ball.Set((c, colour, id) => c.GlossySphere(colour, () =>
    {
        c.BothSides(() => c.Oval(Dye.Sheer("#ff5d86", 0.45f).Soft(2), 31, 11, 8, 5));
        Mood(c, id);
    }));

    /// <summary>An open eye that looks a little inwards.</summary>
    public static void Eye(SKCanvas c, float x, float y, float radius)
    {
        // Each disc partly hides the one before, so the order matters: a faint rim, the white, the
        // pupil, then the glint.
        c.Disc(s_Line.Fade(0.35f), x, y + 0.6f, radius + 1.2f);
        c.Disc(Dye.White, x, y, radius);
        // Scaling x pulls the pupil towards the middle of the face from either side: 17 becomes
        // 15.64 and -17 becomes -15.64, while an eye at 0 looks straight ahead.
        c.Disc(s_Line, x * 0.92f, y + 1, radius * 0.58f);
        c.Disc(Dye.White, x * 0.92f - radius * 0.2f, y - radius * 0.15f, radius * 0.2f);
    }

    private static void Mood(SKCanvas c, int id)
    {
        switch (id)
        {
            case 0: // cross
                Eyes(c, "M-12 26Q0 15 12 26");
                c.BothSides(() => c.Line(s_Line, 6, 6, -13, 28, -23));
                break;
            case 1: // tearful
                Eyes(c, "M-10 25Q0 16 10 25");
                c.Stamp("#b8f1ff", Figure.Drop, 28, 15, 0.36f);
                break;
            case 2: // laughing
                c.BothSides(() => c.Stroke(s_Line, 5, "M9 -5Q17 -19 26 -5"));
                Mouth(c, Grin);
                break;
            case 3: // cool
                c.BothSides(() => c.Plump(s_Line, 3, "M0 -16H36C36 8 6 8 4 -11H0Z"));
                c.BothSides(() => c.Line(Dye.White.Fade(0.6f), 2.5f, 14, -5, 21, -12));
                c.Stroke(s_Line, 4.5f, "M-11 21Q6 28 17 15");
                break;
            case 4: // asleep
                c.BothSides(() => c.Stroke(s_Line, 5, "M9 -5Q17 5 27 -5"));
                c.Oval(s_Line, 0, 21, 5, 6);
                c.Stroke(Dye.White, 3.5f, "M12 -33H24L12 -20H24");
                break;
            case 5: // winking
                // The two eyes differ here, so the open one is placed by a negative x instead of
                // through BothSides.
                Eye(c, -17, -7, 11);
                c.Stroke(s_Line, 5, "M26 -13L10 -6L26 -1");
                c.Stroke(s_Line, 4.5f, Smile);
                break;
            case 6: // amazed
                c.BothSides(() => Eye(c, 17, -9, 13));
                Mouth(c, "M0 10C13 10 13 34 0 34C-13 34 -13 10 0 10Z");
                break;
            case 7: // in love
                c.BothSides(() => c.Stamp("#e0174d", Figure.Heart, 18, -7, 0.54f, 10));
                c.Stroke(s_Line, 4.5f, Smile);
                break;
            case 8: // cheeky
                // The tongue goes down before the lips, whose stroke then hides its top edge at y
                // 17.
                c.Box("#ff5d7a", -2, 17, 15, 19, 7);
                Eyes(c, "M-17 14Q0 23 17 14");
                break;
            case 9: // distinguished
                c.BothSides(() => Eye(c, 16, -10, 10));
                c.BothSides(() => c.Fill(s_Line, "M0 10C12 0 18 20 33 10C30 30 8 27 0 18Z"));
                break;
            case 10: // dizzy
                c.BothSides(() => c.Stroke(s_Line, 5, "M10 -14L24 0M24 -14L10 0"));
                c.Stroke(s_Line, 4.5f, "M-18 21Q-13 13 -7 21T5 21T18 19");
                break;
            // Id 11 comes here. The grin is filled white to show teeth, so it does not go through
            // Mouth, which would fill it dark and add a tongue.
            default: // beaming
                c.BothSides(() => c.Stamp("#ffdc2e", Figure.Star(5, 14, 7), 18, -8));
                c.Outlined(Dye.White, s_Line, 2.5f, Grin);
                break;
        }
    }

    private static void Eyes(SKCanvas c, Figure lips)
    {
        c.BothSides(() => Eye(c, 17, -7, 11));
        c.Stroke(s_Line, 4.5f, lips);
    }

    private static void Mouth(SKCanvas c, Figure opening)
    {
        c.Plump(s_Line, 2, opening);
        // The tongue reaches from y 23 to 41, lower than either of the mouths drawn this way, and
        // Inside cuts it off at the mouth's edge.
        c.Inside(opening, () => c.Oval("#ff5d7a", 0, 32, 11, 9));
    }
}
