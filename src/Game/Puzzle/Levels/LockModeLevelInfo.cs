namespace Kavro.Puzzle.Levels;

/// <summary>Keys and locks known to work on one generated level. Entry i of one list pairs with entry i of the other.</summary>
public sealed class LockModeLevelInfo
{
    /// <summary>The number of the level, which is generated from the seed one below it.</summary>
    public int levelSeed;

    public int tubeHeight;
    public int tubeCount;
    public List<LockModePosData> listLockPos = [];
    public List<LockModePosData> listKeyPos = [];
}
