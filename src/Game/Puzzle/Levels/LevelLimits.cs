namespace Kavro.Puzzle.Levels;

/// <summary>The largest board that there is art and room for.</summary>
public static class LevelLimits
{
    public const int MaxColors = 12;
    public const int MaxCapacity = 8;

    /// <summary>The tubes that a level is dealt beyond one for each colour.</summary>
    public const int EmptyTubes = 2;

    /// <summary>Not counting the tube that a booster adds.</summary>
    public const int MaxTubes = MaxColors + EmptyTubes;

    // One colour would be dealt sorted.
    internal static void CheckColors(int colors, ConfigCheck check, string field) => check.InRange(colors, 2, MaxColors, field);
}
