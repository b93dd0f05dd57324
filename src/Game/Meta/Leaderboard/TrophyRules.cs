namespace Kavro.Meta.Leaderboard;

/// <summary>What a level is worth, and which levels celebrate a climb.</summary>
public static class TrophyRules
{
    public static int TrophiesFor(int levelNumber, bool isBonusLevel, bool isBlindMode, bool isDaily) => levelNumber switch
    {
        _ when levelNumber < 3 || isDaily => 0,

        // A head start for a new player.
        3 or 4 or 6 or 7 => 2,
        _ => isBlindMode ? 3 : isBonusLevel ? 2 : 1,
    };

    /// <summary>Nearly every win is a climb, so only some get the long animation.</summary>
    public static bool ShowsClimb(int levelNumber) => levelNumber is 7 or 11 || (levelNumber >= 17 && levelNumber % 5 == 2);
}
