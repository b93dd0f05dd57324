namespace Kavro.Data.Player;

/// <summary>What an achievement counts. Saves hold the numbers.</summary>
public enum AchievementType
{
    CompleteLevel = 0,
    CompleteSpecialLevel = 1,
    UnlockItem = 2,
    UseAddTube = 3,
    UseUndo = 4,
    UseRestart = 5,
}
