namespace Kavro.Puzzle.Levels;

/// <summary>One day of the month in the daily challenge.</summary>
public sealed class DayChallengeData
{
    public int id;

    /// <summary>The colour count.</summary>
    public int typeBall;

    /// <summary>1 covers the balls that day.</summary>
    public int modeData;
}
