namespace Kavro.Puzzle.Levels;

/// <summary>The terms of one challenge.</summary>
public sealed class ChallengeModeData
{
    /// <summary>Counted from 1.</summary>
    public int levelID;

    /// <summary>The player's <c>unlockLevel</c> at which this challenge opens.</summary>
    public int levelUnlock;

    /// <summary>Gold to open it sooner.</summary>
    public int cost = 60;

    public int reward = 100;
}
