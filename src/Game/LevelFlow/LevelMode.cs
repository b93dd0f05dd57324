namespace Kavro.LevelFlow;

/// <summary>The kinds of level. Only one is in play at a time.</summary>
public enum LevelMode
{
    Normal,
    Bonus,
    DailyPuzzle,
    DailyChallenge,
    Challenge,
}
