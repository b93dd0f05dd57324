namespace Kavro.Puzzle.Levels;

/// <summary>A stage of pre-solved puzzles, in the form in which they are exchanged.</summary>
public sealed class DrillLevelConfig
{
    public string stage_id = "";
    public List<DrillLevelData> levels = [];
}
