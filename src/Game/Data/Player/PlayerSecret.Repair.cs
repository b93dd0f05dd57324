using Kavro.Meta.LevelRace;

namespace Kavro.Data.Player;

// Saves carry no format version. Whatever an older one lacks is made up for here, after every load.
public sealed partial class PlayerSecret
{
    /// <summary>Far beyond what anybody plays. No level from outside may be higher, and the repair walks no further.</summary>
    public const int MaxPlausibleLevel = 100_000;

    /// <summary>Far beyond what anybody earns. Bounded there, a balance can grow by any reward without wrapping.</summary>
    public const long MaxPlausibleGold = 1_000_000_000_000;

    /// <summary>Far beyond how often anybody does anything. Bounded there, a tally can go on counting without wrapping.</summary>
    public const int MaxPlausibleCount = 1_000_000_000;

    // What the undo and small-tube stocks and the wheel's tube hold until the game first fills them.
    private const int NotYetGiven = -1;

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
        RepairCounts();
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

    // Nothing that the game shows or adds to may start out negative, or so high that the next step wraps it round.
    private void RepairCounts()
    {
        money = Math.Clamp(money, 0, MaxPlausibleGold);
        totalCoinInGift = Math.Clamp(totalCoinInGift, 0, MaxPlausibleGold);
        totalCoinEarned = Math.Clamp(totalCoinEarned, 0, MaxPlausibleGold);
        currentLevelRacePrize = Math.Clamp(currentLevelRacePrize, 0, MaxPlausibleGold);

        progressGiftLevel = Math.Clamp(progressGiftLevel, 0, MaxPlausibleLevel);
        levelFirstTime = Math.Clamp(levelFirstTime, 0, MaxPlausibleLevel);
        levelSavedHint = Math.Clamp(levelSavedHint, 0, MaxPlausibleLevel);
        maxLevelChecked = Math.Clamp(maxLevelChecked, 0, MaxPlausibleLevel);
        lvlPlayedCount = Math.Clamp(lvlPlayedCount, 0, MaxPlausibleLevel);
        levelWhenUpdateStuckPoint = Math.Clamp(levelWhenUpdateStuckPoint, 0, MaxPlausibleLevel);
        currentLevelRaceLevelFinished = Math.Clamp(currentLevelRaceLevelFinished, 0, MaxPlausibleLevel);

        progressGiftPoint = Count(progressGiftPoint);
        numberInterShow = Count(numberInterShow);
        watchAdRevealBallCount = Count(watchAdRevealBallCount);
        minorTubeLevel = Count(minorTubeLevel);
        playBonusLevelTimes = Count(playBonusLevelTimes);
        numberTimesPlayLuckyWheel = Count(numberTimesPlayLuckyWheel);
        idBestRewardLuckyWheel = Count(idBestRewardLuckyWheel);
        numRAaddTubeUsed = Count(numRAaddTubeUsed);
        totalAddTubeEarned = Count(totalAddTubeEarned);
        currentLevelRaceRank = Count(currentLevelRaceRank);
        undoCount = Math.Clamp(undoCount, NotYetGiven, MaxPlausibleCount);
        minorTubeFree = Math.Clamp(minorTubeFree, NotYetGiven, MaxPlausibleCount);
        idTubeWheel = Math.Clamp(idTubeWheel, NotYetGiven, MaxPlausibleCount);

        currentYear = Math.Clamp(currentYear, -1, DateTime.MaxValue.Year);
        curDayTick = Math.Clamp(curDayTick, 0, DateTime.MaxValue.Ticks);
        giftProgressValue = float.IsNaN(giftProgressValue) ? 0 : Math.Clamp(giftProgressValue, 0, 1);

        foreach (var (number, stars) in dictionaryStarRating.ToList())
            dictionaryStarRating[number] = Math.Clamp(stars, 0, 3);
        foreach (var month in monthChallenge.Values.OfType<MonthChallenge>().Where(month => month.dayChallenge is not null))
        {
            foreach (var (day, state) in month.dayChallenge.ToList())
                month.dayChallenge[day] = Math.Clamp(state, MonthChallenge.NotPlayed, MonthChallenge.Completed);
        }

        foreach (var record in listAchievement)
            record.progress = Count(record.progress);
        foreach (var stretch in listBotDatas.SelectMany(bot => bot.botLevelDatas ?? []).OfType<LevelRaceBotLevelData>())
        {
            stretch.countLevelRange = Math.Clamp(stretch.countLevelRange, 0, MaxPlausibleLevel);
            stretch.countMinutesPerLevel = Math.Clamp(stretch.countMinutesPerLevel, 0, MaxPlausibleLevel);
        }

        if (levelStuckPoint is { } point)
        {
            point.dataLevel = Math.Clamp(point.dataLevel, 0, MaxPlausibleLevel);
            point.levelIndex = Math.Clamp(point.levelIndex, 0, MaxPlausibleLevel);
        }

        static int Count(int tally) => Math.Clamp(tally, 0, MaxPlausibleCount);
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
