namespace Kavro.Puzzle.Levels;

public sealed class DifficultyLevelInfo
{
    public Difficulty difficulty;

    /// <summary>The level list grows by this many levels at a time.</summary>
    public int level;
}
