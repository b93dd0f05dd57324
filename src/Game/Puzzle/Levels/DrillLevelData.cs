namespace Kavro.Puzzle.Levels;

public sealed class DrillLevelData
{
    public string puzzle_id = "";
    public List<List<int>> tubes = [];

    /// <summary>The moves of the solution.</summary>
    public List<List<int>> steps = [];
}
