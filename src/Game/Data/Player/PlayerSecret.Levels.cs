namespace Kavro.Data.Player;

// Where the player is. The public properties are saved after the fields, in this order.
public sealed partial class PlayerSecret
{
    /// <summary>The level number that the player sees.</summary>
    public int LevelName => Game.isHaveLevelListByDifficulty ? CurrentDifficultyLevel : level + 1;

    /// <summary>The level as analytics names it.</summary>
    public int levelUser => LevelName;

    public bool IsHaveDifficulty => Game.isHaveDifficulty;

    public bool isNewlevel => levelFirstTime == level + 1;

    public bool IsCompletedNewestLevel => level == levelFirstTime;

    public int CurrentDifficultyLevel
    {
        get => IsHaveDifficulty ? CurrentDifficultyLevelData.level : level;
        set
        {
            var progress = CurrentDifficultyLevelData;
            progress.level = value;
            progress.unlockLevel = Math.Max(progress.unlockLevel, value);
        }
    }

    public int CurrentDifficultyUnlockLevel => CurrentDifficultyLevelData.unlockLevel;

    public int CurrentDifficultyLevelFirstTime
    {
        get => CurrentDifficultyLevelData.levelFirstTime;
        set => CurrentDifficultyLevelData.levelFirstTime = value;
    }

    /// <summary>The plain progress in the shape of a difficulty's. It is a copy: writing to it changes nothing.</summary>
    public DifficultyLevelData DefaultDifficultyLevelData =>
        new() { level = level + 1, levelFirstTime = levelFirstTime, unlockLevel = unlockLevel + 1 };

    public DifficultyLevelData CurrentDifficultyLevelData => GetDifficultyLevelData(currentDifficulty);

    /// <summary>The special level in play stands at the newest level. A win counts for its achievement by a stricter rule.</summary>
    public bool IsNewestBonusLevel() => Game.IsInBonusLevel && IsCompletedNewestLevel;

    public void SetLevel(int lv)
    {
        isCompleteNewLevel = unlockLevel < lv;
        level = lv;
        unlockLevel = Math.Max(unlockLevel, lv);
    }

    /// <summary>By position in the level list (0 is Easy), whether or not difficulties are switched on.</summary>
    public DifficultyLevelData GetDifficultyLevelData(int id) => dictionaryDifficultyLevelData[(Difficulty)(id + 1)];

    public DifficultyLevelData GetDifficultyLevelData(Difficulty diff) =>
        IsHaveDifficulty ? dictionaryDifficultyLevelData[diff] : DefaultDifficultyLevelData;

    /// <summary>The last level of the batch that the player has reached in a difficulty.</summary>
    public int CurrentDifficultyMaxLevel(int id)
    {
        var count = Pool.Get<BaseGameConfig>().ListDifficultyInfo[id].level;
        return (int)MathF.Ceiling((float)GetDifficultyLevelData(id).ReachedLevel() / count) * count;
    }

    public void AddLevelPlayedCount()
    {
        if (Game.isHaveLevelListByDifficulty)
            lvlPlayedCount++;
    }

    /// <summary>The seed to build a level from, by its index; never one that no level has, whatever the save says.</summary>
    public int LevelValid(int level) =>
        Plausible.Level(dictionaryLevelStuck.TryGetValue(level, out var seed) ? seed : GetLevelStuckPoint(level));

    /// <summary>Remembers a replacement seed. The first one stays, so that a level never changes twice.</summary>
    public void AddLevelStuck(int level, int levelSpawn) => dictionaryLevelStuck.TryAdd(level, levelSpawn);

    /// <summary>The seed of a level index under the <see cref="LevelStuckPoint"/> rule.</summary>
    public int GetLevelStuckPoint(int levelSeed)
    {
        if (isInBonusLevel || !Game.isHaveLevelStuckPoint || levelStuckPoint is not { } point)
            return levelSeed;

        var wasAlreadyPast = levelWhenUpdateStuckPoint + 1 > point.levelIndex;
        if (wasAlreadyPast && point.isDefault == 0 && !isWinLevelStuckPoint)
            return levelSeed;

        var number = levelSeed + 1;
        var isFirstVisit = number == point.levelIndex && unlockLevel + 1 == point.levelIndex;
        var isShifted = Game.levelStuckMode switch
        {
            LevelStuckMode.Replace => number == point.levelIndex,
            LevelStuckMode.Skip => number >= point.levelIndex && (isFirstVisit || point.isDefault == 1 || isWinLevelStuckPoint),
            _ => false,
        };
        // In long, so that no pair of numbers wraps the shift round.
        return isShifted ? (int)Math.Clamp((long)levelSeed + point.dataLevel - point.levelIndex, 0, int.MaxValue) : levelSeed;
    }
}
