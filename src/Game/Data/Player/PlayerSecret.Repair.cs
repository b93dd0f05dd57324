namespace Kavro.Data.Player;

// Saves carry no format version. Whatever an older one lacks is made up for here, after every load.
public sealed partial class PlayerSecret
{
    /// <summary>Far beyond what anybody plays. No level from outside may be higher, and the repair walks no further.</summary>
    public const int MaxPlausibleLevel = 100_000;

    private const int StartingBall = 7;
    private const int StartingTube = 0;

    // A difficulty's level number plus its offset is the index of the same level in the plain sequence.
    private static readonly (Difficulty Tier, int Offset)[] s_TierOffsets =
        [(Difficulty.Easy, -1), (Difficulty.Normal, 8), (Difficulty.Hard, 28), (Difficulty.Insane, 98)];

    public void AfterInit()
    {
        dictionaryLevelStuck ??= [];
        levelShowRate ??= [];
        listDailyPuzzleClear ??= [];
        RepairLevel();
        RepairSkins();
        RepairStars();
        DropEmptyRecords();
        RollBackOldLevelSystem();
        ResetLevelDictionary();

        if (!Enum.IsDefined(currentDifficulty))
            currentDifficulty = Difficulty.Easy;

        levelStuckPoint ??= new LevelStuckPoint { dataLevel = 31, levelIndex = 4 };
        if (levelStuckPoint.isDefault != 0)
            Game.isHaveLevelStuckPoint = true;
    }

    /// <summary>Folds the progress of the hardest difficulty that was played into the plain level.</summary>
    public void RollBackOldLevelSystem()
    {
        if (dictionaryDifficultyLevelData is not { Count: > 0 })
            return;

        var (tier, offset) = s_TierOffsets.LastOrDefault(entry => Reached(entry.Tier) > 1, s_TierOffsets[0]);
        SetLevel(Math.Min(Math.Max(level, offset + Reached(tier)), MaxPlausibleLevel));

        int Reached(Difficulty difficulty) => dictionaryDifficultyLevelData.GetValueOrDefault(difficulty)?.unlockLevel ?? 0;
    }

    public void ResetLevelDictionary() => dictionaryDifficultyLevelData =
        Enum.GetValues<Difficulty>().ToDictionary(tier => tier, _ => new DifficultyLevelData { level = 1 });

    /// <summary>Spreads the plain level over the difficulties, for a record that has no progress in them yet.</summary>
    public void ApplyOldLevelToNewLevel()
    {
        if (dictionaryDifficultyLevelData is { Count: > 0 })
            return;

        var number = level + 1;
        lvlPlayedCount = number;
        dictionaryDifficultyLevelData = new()
        {
            [Difficulty.Easy] = At(Math.Clamp(number, 1, 10)),
            [Difficulty.Normal] = At(Math.Clamp(level - 8, 1, 21)),
            [Difficulty.Hard] = At(Math.Clamp(level - 28, 1, 71)),
            [Difficulty.Insane] = At(Math.Max(level - 98, 1)),
        };
        currentDifficulty = number switch
        {
            < 10 => Difficulty.Easy,
            < 30 => Difficulty.Normal,
            < 50 => Difficulty.Hard,
            _ => Difficulty.Insane,
        };

        static DifficultyLevelData At(int reached) => new() { level = reached, unlockLevel = reached };
    }

    /// <summary>Puts the starting ball set, tube or theme in place of one that this version of the game does not have.</summary>
    internal void DropUnknownSkins(GameResources resources)
    {
        if (!resources.HasBallSet(currentBallType))
            currentBallType = StartingBall;
        if (!resources.HasTube(currentTubeType))
            currentTubeType = StartingTube;
        if (!Enum.IsDefined(currentThemeType))
            currentThemeType = ThemeType.NightV1;
    }

    // A level beyond any that can be played is a damaged save; bounded, nothing derived from it can overflow.
    private void RepairLevel()
    {
        unlockLevel = Math.Clamp(unlockLevel, 0, MaxPlausibleLevel);
        level = level < 0 ? unlockLevel : Math.Min(level, MaxPlausibleLevel);
        foreach (var record in dictionaryDifficultyLevelData?.Values.OfType<DifficultyLevelData>() ?? [])
        {
            record.level = Math.Clamp(record.level, 0, MaxPlausibleLevel);
            record.unlockLevel = Math.Clamp(record.unlockLevel, 0, MaxPlausibleLevel);
            record.levelFirstTime = Math.Clamp(record.levelFirstTime, 0, MaxPlausibleLevel);
        }
    }

    private void RepairSkins()
    {
        if (unlockedBall is null)
        {
            unlockedBall = [StartingBall];
            currentBallType = StartingBall;
        }

        unlockedTube ??= [StartingTube];
        if (currentThemeType == ThemeType.None)
            currentThemeType = ThemeType.NightV1;
        unlockedTheme ??= [currentThemeType];
    }

    // Levels passed before there were stars get all three.
    private void RepairStars()
    {
        dictionaryStarRating ??= [];
        for (var number = 1; number <= Math.Min(unlockLevel, MaxPlausibleLevel); number++)
            dictionaryStarRating.TryAdd(number, 3);
    }

    private void DropEmptyRecords()
    {
        listBotDatas.RemoveAll(bot => bot is null);
        listAchievement.RemoveAll(record => record is null);
        foreach (var record in listAchievement)
            record.listClaimData.RemoveAll(claim => claim is null);
    }
}
