namespace Kavro.Puzzle.Levels;

/// <summary>Keys and locks known to work on one generated level. Entry i of one list pairs with entry i of the other.</summary>
public sealed class LockModeLevelInfo : IValidatedConfig
{
    /// <summary>The number of the level, which is generated from the seed one below it.</summary>
    public int levelSeed;

    public int tubeHeight;
    public int tubeCount;
    public List<LockModePosData> listLockPos = [];
    public List<LockModePosData> listKeyPos = [];

    public void Validate(ConfigCheck check)
    {
        check.That(levelSeed >= 1, nameof(levelSeed), "must be a level number, from 1");
        check.InRange(tubeHeight, 1, LevelLimits.MaxCapacity, nameof(tubeHeight));
        // Two colours at the least, and the empty tubes.
        check.InRange(tubeCount, LevelLimits.EmptyTubes + 2, LevelLimits.MaxTubes, nameof(tubeCount));
        check.That(listLockPos.Count == listKeyPos.Count, nameof(listLockPos), "must have an entry for each key");
        check.Each(listLockPos, nameof(listLockPos), CheckPosition);
        check.Each(listKeyPos, nameof(listKeyPos), CheckPosition);

        void CheckPosition(LockModePosData position, ConfigCheck row)
        {
            // The last two tubes are dealt empty.
            row.InRange(position.tubeId, 0, tubeCount - 3, nameof(position.tubeId));
            row.InRange(position.ballPosId, 0, tubeHeight - 1, nameof(position.ballPosId));
        }
    }
}
