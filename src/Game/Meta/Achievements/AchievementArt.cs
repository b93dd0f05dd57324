using SkiaSharp;

namespace Kavro.Meta.Achievements;

/// <summary>An achievement's badge: a medal that tells how far up it is, and a sign that tells what it counts.</summary>
public static class AchievementArt
{
    /// <summary>How far above the middle of a medal's picture the middle of its face lies.</summary>
    public const float FaceLift = 20;

    private const float Centre = 75;
    private const int Scallops = 12;

    // Bronze, silver, gold, then two gems.
    private static readonly Sprite[] s_Medals =
    [
        Medal(0xFFC597, 0xDB7B3C, 0x7E3A16, Tone.Green),
        Medal(0xFFFFFF, 0xAEBBDD, 0x464F7D, Tone.Blue),
        Medal(0xFFF08A, 0xFFB21E, 0xA85400, Tone.Red),
        Medal(0xC5FBFF, 0x35C6E8, 0x0E5C94, Tone.Yellow),
        Medal(0xFFC9F0, 0xF055B8, 0x861A6E, Tone.Yellow),
    ];

    /// <param name="step">Counted from 0 among the achievements of one type.</param>
    public static Sprite MedalOf(int step) => s_Medals[Math.Min(step, s_Medals.Length - 1)];

    public static Sprite SignOf(AchievementType type) => type switch
    {
        AchievementType.CompleteLevel => Glyph.Flag,
        AchievementType.UnlockItem => Glyph.Shop,
        AchievementType.UseAddTube => Glyph.AddTube,
        AchievementType.UseUndo => Glyph.Undo,
        AchievementType.UseRestart => Glyph.Replay,
        _ => Glyph.Star,
    };

    private static Sprite Medal(uint light, uint main, uint dark, Tone ribbon) => Sprite.Drawn(150, 190, canvas =>
    {
        const string tails = "M44 110L24 174l24-6l14 17l13-56l13 56l14-17l24 6l-20-64z";
        var area = SKRect.Create(150, 150);
        canvas.Plump(ribbon.Dark, 9, tails);
        canvas.Fill(Dye.Down(130, 190, ribbon.Main, ribbon.Light), tails);

        PaintRosette(canvas, 19, Color.Hex(dark));
        PaintRosette(canvas, 15, Dye.Down(area, Color.Hex(light), Color.Hex(main)));
        canvas.Disc(Color.Hex(dark), Centre, Centre, 51);
        canvas.Disc(Dye.Down(area, Color.Hex(dark), Color.Hex(main)), Centre, Centre + 1, 47);
    });

    private static void PaintRosette(SKCanvas canvas, float scallop, Dye dye)
    {
        canvas.Disc(dye, Centre, Centre, 56);
        for (var i = 0; i < Scallops; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Scallops);
            canvas.Disc(dye, Centre + 54 * sin, Centre + 54 * cos, scallop);
        }
    }
}
