namespace Kavro.Data.Player;

/// <summary>The tiers of the daily puzzle. Saves hold the numbers.</summary>
public enum DailyPuzzleDifficulty
{
    Default = 0,
    Easy = 1,
    Normal = 2,
    Hard = 3,
}
