namespace Kavro.Puzzle.Levels;

/// <summary>A level in the form in which level sets are imported: colours in place of ids, and tubes called bottles.</summary>
public sealed class TorvikLevelInfo
{
    public int level;

    /// <summary>Balls to a bottle.</summary>
    public int heightStack;

    public int levelType;

    /// <summary>Every bottle, the empty ones too.</summary>
    public List<TorvikTubeConfig> TotalNumberofBottles = [];

    public List<TorvikBlockBarConfig> infoBlockBars = [];
}
