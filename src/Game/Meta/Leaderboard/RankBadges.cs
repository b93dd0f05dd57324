/*
 * Draws a badge for each rank as vector art and looks it up by rank. The sprites are created once,
 * in a static array indexed by the numeric value of the rank, and Show puts one on an image
 * together with the rank's title. Badge paints from back to front: wings, outline, a smaller inner
 * face, then the emblem. The paths share a 256 by 256 canvas.
 */
using SkiaSharp;

namespace Kavro.Meta.Leaderboard;

/// <summary>A badge for each rank: the higher it is, the grander its outline.</summary>
public static class RankBadges
{
    /// <summary>
    /// A circle of radius 82 around (128, 132). The arc ends 0.1 beside its start, because an arc
    /// whose two ends coincide draws nothing.
    /// </summary>
    private const string Round = "M128 50a82 82 0 1 0 0.1 0z";
    private const string Hexagon = "M128 42l78 45v90l-78 45l-78-45V87z";
    private const string Shield = "M128 42c26 14 50 18 78 18v70c0 46-34 78-78 98c-44-20-78-52-78-98V60c28 0 52-4 78-18z";
    private const string Gem = "M84 52h88l44 58l-88 124l-88-124z";
    private const string Sun =
        "M128 34l24 24l33-5l6 33l30 16l-15 30l15 30l-30 16l-6 33l-33-5l-24 24" +
        "l-24-24l-33 5l-6-33l-30-16l15-30l-15-30l30-16l6-33l33 5z";

    // The left wing; the right one is its mirror image.
    private const string Wing = "M80 110C52 104 24 90 10 62c-6 26 2 44 16 54l-12 2c4 20 16 30 30 34l-10 6c12 18 28 24 52 24z";

    /// <summary>
    /// The order has to follow the numeric values of FakeLeaderboardRankType. Of returns null for a
    /// value outside the array.
    /// </summary>
    private static readonly Sprite[] s_Badges =
    [
        Badge(Round, Tone.Green, "seedling", hasWings: false),
        Badge(Hexagon, Tone.Blue, "books", hasWings: false),
        Badge(Shield, Tone.Red, "crossed-swords", hasWings: false),
        Badge(Shield, Tone.Violet, "crown", hasWings: true),
        Badge(Gem, Tone.Pink, "owl", hasWings: true),
        Badge(Sun, Tone.Yellow, "crystal-ball", hasWings: true),
    ];

    /// <summary>Null for <see cref="FakeLeaderboardRankType.Unrank"/>.</summary>
    public static Sprite? Of(FakeLeaderboardRankType rank) => s_Badges.ElementAtOrDefault((int)rank);

    /// <summary>Shows a rank's title and its badge, or no badge when it has none.</summary>
    public static void Show(LeaderboardRankData rank, Image badge, Label title)
    {
        badge.Sprite = rank.rankView;
        // Set both ways, so a badge that was hidden for an unranked player comes back with the
        // first rank.
        badge.Object.SetActive(rank.rankView is not null);
        LocalizationWrapper.Translation(title, rank.rankName.ToString());
    }

    private static Sprite Badge(string outline, Tone tone, string emblem, bool hasWings) => Sprite.Drawn(256, 256, canvas =>
    {
        var area = SKRect.Create(0, 30, 256, 200);
        for (var side = 0; hasWings && side < 2; side++)
        {
            canvas.Plump(Tone.Yellow.Dark, 12, Wing);
            canvas.Plump(Dye.Down(area, Color.Hex(0xFFFBD0), Tone.Yellow.Main), 2, Wing);
            // Mirrors the canvas about x = 128, so the wing's edge at 80 lands on 176. The second
            // pass mirrors it back, and the outline and emblem are drawn the right way round.
            canvas.Scale(-1, 1, 128, 0);
        }

        canvas.Plump(tone.Dark, 24, outline);
        canvas.Plump(Dye.Down(area, tone.Light, tone.Main), 13, outline);
        // Shrinks what follows about (128, 132), the middle of the round outline. The emblem's 116
        // units come out about 95 wide, inside the inner face.
        canvas.Scale(0.82f, 0.82f, 128, 132);
        canvas.Plump(tone.Dark, 16, outline);
        canvas.Plump(Dye.Down(area, Color.White, tone.Light.Lighter(0.45f)), 4, outline);
        Icons.Draw(canvas, emblem, SKRect.Create(70, 68, 116, 116));
    });
}
