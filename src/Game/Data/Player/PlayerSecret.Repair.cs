using Kavro.Meta.LevelRace;

namespace Kavro.Data.Player;

// Saves carry no format version. Whatever an older one lacks is made up for here, after every load.
public sealed partial class PlayerSecret
{
    /// <summary>No level from outside may be higher, and the repair walks no further.</summary>
    public const int MaxPlausibleLevel = Plausible.MaxLevel;

    /// <summary>Bounded there, a balance can grow by any reward without wrapping.</summary>
    public const long MaxPlausibleGold = Plausible.MaxGold;

    /// <summary>Bounded there, a tally can go on counting without wrapping.</summary>
    public const int MaxPlausibleCount = Plausible.MaxCount;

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
        unlockLevel = Plausible.Level(unlockLevel);
        level = level < 0 ? unlockLevel : Math.Min(level, MaxPlausibleLevel);
        foreach (var record in dictionaryDifficultyLevelData?.Values.OfType<DifficultyLevelData>() ?? [])
        {
            record.level = Plausible.Level(record.level);
            record.unlockLevel = Plausible.Level(record.unlockLevel);
            record.levelFirstTime = Plausible.Level(record.levelFirstTime);
        }
    }

    // Nothing that the game shows or adds to may start out negative, or so high that the next step wraps it round.
    private void RepairCounts()
    {
        money = Plausible.Gold(money);
        totalCoinInGift = Plausible.Gold(totalCoinInGift);
        totalCoinEarned = Plausible.Gold(totalCoinEarned);
        currentLevelRacePrize = Plausible.Gold(currentLevelRacePrize);

        progressGiftLevel = Plausible.Level(progressGiftLevel);
        levelFirstTime = Plausible.Level(levelFirstTime);
        levelSavedHint = Plausible.Level(levelSavedHint);
        maxLevelChecked = Plausible.Level(maxLevelChecked);
        lvlPlayedCount = Plausible.Level(lvlPlayedCount);
        levelWhenUpdateStuckPoint = Plausible.Level(levelWhenUpdateStuckPoint);
        currentLevelRaceLevelFinished = Plausible.Level(currentLevelRaceLevelFinished);

        version = Plausible.Count(version);
        highScore = Plausible.Count(highScore);
        progressGiftPoint = Plausible.Count(progressGiftPoint);
        numberInterShow = Plausible.Count(numberInterShow);
        watchAdRevealBallCount = Plausible.Count(watchAdRevealBallCount);
        minorTubeLevel = Plausible.Count(minorTubeLevel);
        playBonusLevelTimes = Plausible.Count(playBonusLevelTimes);
        numberTimesPlayLuckyWheel = Plausible.Count(numberTimesPlayLuckyWheel);
        idBestRewardLuckyWheel = Plausible.Count(idBestRewardLuckyWheel);
        numRAaddTubeUsed = Plausible.Count(numRAaddTubeUsed);
        totalAddTubeEarned = Plausible.Count(totalAddTubeEarned);
        currentLevelRaceRank = Plausible.Count(currentLevelRaceRank);
        undoCount = Plausible.CountOrNotYetGiven(undoCount);
        minorTubeFree = Plausible.CountOrNotYetGiven(minorTubeFree);
        idTubeWheel = Plausible.CountOrNotYetGiven(idTubeWheel);

        currentYear = Math.Clamp(currentYear, -1, DateTime.MaxValue.Year);
        curDayTick = Math.Clamp(curDayTick, 0, DateTime.MaxValue.Ticks);
        giftProgressValue = float.IsNaN(giftProgressValue) ? 0 : Math.Clamp(giftProgressValue, 0, 1);

        foreach (var (number, stars) in dictionaryStarRating.ToList())
            dictionaryStarRating[number] = Math.Clamp(stars, 0, 3);
        Plausible.BoundCounts(dictionaryLevelStuck);
        foreach (var month in monthChallenge.Values.OfType<MonthChallenge>().Where(month => month.dayChallenge is not null))
        {
            foreach (var (day, state) in month.dayChallenge.ToList())
                month.dayChallenge[day] = Math.Clamp(state, MonthChallenge.NotPlayed, MonthChallenge.Completed);
        }

        RepairLists();
        RepairAchievements();
        RepairRace();
        RepairHintBoard();

        if (levelStuckPoint is { } point)
        {
            point.dataLevel = Plausible.Level(point.dataLevel);
            point.levelIndex = Plausible.Level(point.levelIndex);
            point.isDefault = Math.Clamp(point.isDefault, 0, 1);
        }
    }

    // An id or a level number that cannot be is dropped; an entry that this version cannot tell apart from nothing is too.
    private void RepairLists()
    {
        if (language is { } chosen && !Enum.IsDefined(chosen))
            language = null;
        Plausible.DropImpossible(unlockedBall);
        Plausible.DropImpossible(unlockedTube);
        Plausible.DropUnknown(unlockedTheme);
        Plausible.DropUnknown(listDailyPuzzleClear);
        Plausible.DropImpossible(levelShowRate);
        Plausible.DropImpossible(listTubeWasRandom);
        Plausible.DropImpossible(listChallengeModeLevelsUnlocked);
        Plausible.DropImpossible(listChallengeModeLevelsPaid);
        Plausible.DropImpossible(listChallengeModeLevelsCanBeUnlocked);
    }

    // A count of an unknown kind of achievement could never be claimed, and would stand in for no known one.
    private void RepairAchievements()
    {
        listAchievement.RemoveAll(record => !Enum.IsDefined(record.type));
        foreach (var record in listAchievement)
        {
            record.progress = Plausible.Count(record.progress);
            foreach (var claim in record.listClaimData)
            {
                claim.index = Plausible.Count(claim.index);
                claim.level = Plausible.Level(claim.level);
            }
        }
    }

    private void RepairRace()
    {
        foreach (var bot in listBotDatas)
        {
            bot.botType = Plausible.Known(bot.botType, LevelRaceBotTypes.Normal);
            foreach (var stretch in bot.botLevelDatas?.OfType<LevelRaceBotLevelData>() ?? [])
            {
                stretch.countLevelRange = Plausible.Level(stretch.countLevelRange);
                stretch.countMinutesPerLevel = Plausible.Level(stretch.countMinutesPerLevel);
            }
        }
    }

    // The board that a hint left behind is only a shortcut back into the level: one that cannot be dealt is forgotten, and the
    // level is dealt afresh.
    private void RepairHintBoard()
    {
        if (hintSavedLevelData is not { } board)
            return;

        var isDealable = board.numberTube is >= 0 and <= LevelLimits.MaxTubes
            && board.ballToRemove is >= 0 and < LevelLimits.MaxColors
            && board.tubeData.TrueForAll(tube => tube?.balls?.TrueForAll(ball => ball is >= 0 and < LevelLimits.MaxColors) == true);
        if (!isDealable)
            hintSavedLevelData = null;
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
