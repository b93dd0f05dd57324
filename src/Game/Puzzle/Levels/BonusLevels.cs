namespace Kavro.Puzzle.Levels;

/// <summary>Where the special levels fall among the level indices.</summary>
public static class BonusLevels
{
    public const int Interval = 5;

    /// <summary>The first one, which introduces locks or bombs.</summary>
    public const int First = Interval;

    /// <summary>How many special levels come before the one at a level index.</summary>
    public static int CountBefore(int level) => level / Interval - 1;
}
