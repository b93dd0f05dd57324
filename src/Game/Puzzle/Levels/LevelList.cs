namespace Kavro.Puzzle.Levels;

public sealed class LevelList
{
    public List<LevelData> data = [];
}
