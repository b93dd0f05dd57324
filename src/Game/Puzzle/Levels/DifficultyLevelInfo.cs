namespace Kavro.Puzzle.Levels;

/// <summary>How the levels of one difficulty are listed.</summary>
public sealed class DifficultyLevelInfo
{
    public Difficulty difficulty;

    /// <summary>The level list grows by this many levels at a time.</summary>
    public int level;
}
