namespace Kavro.Puzzle.Levels;

/// <summary>Recorded keys and locks, to fall back on when the solver finds no solution to place them by.</summary>
public sealed class LockModeLevelData : BaseConfig, IValidatedConfig
{
    public List<LockModeLevelInfo> listData = [];

    public void AddData(LockModeLevelInfo info) => listData.Add(info);

    /// <summary>A set for a board of this size, always the same one for a seed; null when there is none.</summary>
    public LockModeLevelInfo? GetLockModeLevelInfo(int curLevelSeed, int tubeHeight, int tubeCount)
    {
        var candidates = listData.FindAll(info => info.tubeCount == tubeCount && info.tubeHeight == tubeHeight);
        return candidates.Count > 0 ? new RandomPro(curLevelSeed).Sample(candidates) : null;
    }

    public void LogLevel5Ball() => LogCount(5);

    public void LogLevel3Ball() => LogCount(3);

    public void Validate(ConfigCheck check) => check.Each(listData, nameof(listData));

    private void LogCount(int tubeHeight) => Log.Error($"{listData.Count(info => info.tubeHeight == tubeHeight)}");
}
