/*
 * Checks the rules by which the player record and the Game switches decide on seeds, progress,
 * gifts, achievements, unlocks, advert delays and special levels. Both objects live in Pool, where
 * a test sets switches on one and reads the effect from the other. The constructor builds the game
 * with a probe that writes the events it hears to m_Events, then runs AfterInit, so each test
 * starts from a repaired new player. Tests that depend on the date move the game's clock.
 */
using Kavro.Meta.Achievements;
using Kavro.Puzzle.Skins;

namespace Kavro.Tests.Data.Player;

public sealed class PlayerRulesTests : IDisposable
{
    private readonly List<string> m_Events = [];
    private readonly TestGame m_Game;

    public PlayerRulesTests()
    {
        m_Game = EventProbe.Listening(m_Events);
        Player.AfterInit();
    }

    private static PlayerSecret Player => Pool.Get<PlayerSecret>();

    private static Game Switches => Pool.Get<Game>();

    public void Dispose() => m_Game.Dispose();

    // The point puts the board of level 31 at level 4. The seeds are those of the level indexes 2, 3 and 4.
    [Theory]
    [InlineData(LevelStuckMode.Skip, 0, 0, 3, false, new[] { 2, 30, 4 })]
    [InlineData(LevelStuckMode.Skip, 0, 0, 4, false, new[] { 2, 3, 4 })]
    [InlineData(LevelStuckMode.Skip, 0, 0, 4, true, new[] { 2, 30, 31 })]
    [InlineData(LevelStuckMode.Skip, 1, 9, 9, false, new[] { 2, 30, 31 })]
    [InlineData(LevelStuckMode.Replace, 1, 9, 9, false, new[] { 2, 30, 4 })]
    [InlineData(LevelStuckMode.Replace, 0, 3, 9, false, new[] { 2, 30, 4 })]
    [InlineData(LevelStuckMode.Replace, 0, 4, 9, false, new[] { 2, 3, 4 })]
    public void TheStuckPointMovesSeeds(LevelStuckMode mode, int isDefault, int switchedOnAt, int reached, bool isWon, int[] seeds)
    {
        (Switches.isHaveLevelStuckPoint, Switches.levelStuckMode, Player.levelStuckPoint.isDefault) = (true, mode, isDefault);
        (Player.levelWhenUpdateStuckPoint, Player.unlockLevel, Player.isWinLevelStuckPoint) = (switchedOnAt, reached, isWon);
        // Level 4 has index 3, so it takes the seed of level 31, which is 30. That is a shift of
        // 31 - 4 = 27. Skip carries the shift on to index 4, giving 31, once the point is won or
        // isDefault is 1; Replace changes index 3 alone. With isDefault 0 the point is ignored if
        // the player was already past it, as when Replace is switched on at 4.
        Assert.Equal(seeds, Enumerable.Range(2, 3).Select(Player.LevelValid));

        // A bonus level takes no part in the shift, whatever the last case had set.
        Player.isInBonusLevel = true;
        Assert.Equal(3, Player.LevelValid(3));
    }

    // Worked out in int, the first shift would wrap round below zero and the second above the top; either would then be
    // clamped to the wrong end.
    [Theory]
    [InlineData(int.MaxValue, 1, 100, Plausible.MaxLevel)]
    [InlineData(int.MinValue, 1, 0, 0)]
    public void AShiftBeyondTheTypeLandsAtTheNearestBound(int dataLevel, int levelIndex, int levelSeed, int seed)
    {
        (Switches.isHaveLevelStuckPoint, Switches.levelStuckMode) = (true, LevelStuckMode.Skip);
        // The shift is dataLevel less levelIndex, so the cases ask for 100 + 2147483646 and for 0
        // - 2147483649. With isDefault 1 the point holds without any progress being set.
        Player.levelStuckPoint = new LevelStuckPoint { dataLevel = dataLevel, levelIndex = levelIndex, isDefault = 1 };
        Assert.Equal(seed, Player.LevelValid(levelSeed));
    }

    [Fact]
    public void TheFirstReplacementSeedOfALevelStays()
    {
        Player.AddLevelStuck(3, 500);
        Player.AddLevelStuck(3, 600);
        // A saved seed answers for its level, and a later one for the same level is dropped, so
        // the board does not change.
        Assert.Equal(500, Player.LevelValid(3));
    }

    [Fact]
    public void DifficultiesKeepTheirOwnProgressOnlyWhileSwitchedOn()
    {
        Player.SetLevel(35);
        Player.CurrentDifficultyLevel = 2;
        // While the switch is off, setting CurrentDifficultyLevel to 2 has no effect and the
        // common level of 35 is read back.
        Assert.Equal((36, 35, 36), (Player.LevelName, Player.CurrentDifficultyLevel, Player.CurrentDifficultyUnlockLevel));

        Player.dictionaryDifficultyLevelData.Clear();
        Player.ApplyOldLevelToNewLevel();
        // The level is split the way the repair folds it, with the difficulties starting at 0, 9,
        // 29 and 99. Hard gets 35 - 29 + 1 = 7, Easy and Normal stand at their ends with 10 and
        // 21, and Insane is still at 1.
        Assert.Equal([10, 21, 7, 1], Enumerable.Range(0, 4).Select(id => Player.GetDifficultyLevelData(id).unlockLevel));

        Switches.isHaveDifficulty = Switches.isHaveLevelList = true;
        Player.CurrentDifficultyLevel = 2;
        Assert.Equal((Difficulty.Hard, 2, 7), (Player.currentDifficulty, Player.LevelName, Player.CurrentDifficultyUnlockLevel));

        Pool.Set(new BaseGameConfig { ListDifficultyInfo = [new() { level = 10 }, new() { level = 10 }] });
        Assert.Equal((10, 30), (Player.CurrentDifficultyMaxLevel(0), Player.CurrentDifficultyMaxLevel(1)));
    }

    [Fact]
    public void ADayIsNewUntilItIsMarked()
    {
        // Only a call with true marks the day, so the second call still finds it new and the third
        // does not. Each answer of true raises the event.
        Assert.Equal([true, true, false], [Player.IsNewDay(false), Player.IsNewDay(true), Player.IsNewDay(true)]);
        Assert.Equal(["probe:Gameplay.ON_CHECK_NEW_DAY", "probe:Gameplay.ON_CHECK_NEW_DAY"], m_Events);

        // Twelve hours are enough from where the test clock stands, so a new day means a new date
        // and not 24 hours since the mark.
        m_Game.Clock.Advance(TimeSpan.FromHours(12));
        Assert.True(Player.IsNewDay(true));
    }

    [Fact]
    public void TheCalendarLastsOneYear()
    {
        Player.SetupNewMonthChallenge();
        Player.monthChallenge[2].dayChallenge[3] = PlayerSecret.MonthChallenge.Completed;
        Player.monthChallenge[2].dayChallenge[4] = PlayerSecret.MonthChallenge.PartlyDone;
        Player.SetupNewMonthChallenge();
        // A second setup in the same year keeps the marks, and a day that is PartlyDone does not
        // count as completed.
        Assert.Equal((1, 28), (Player.GetCountCompletedOfMonth(2), Player.monthChallenge[2].dayChallenge.Count));

        m_Game.Clock.Advance(TimeSpan.FromDays(730));
        Player.SetupNewMonthChallenge();
        // The year is another one, so the calendar is built afresh: the mark is gone and February
        // has the 29 days of a leap year.
        Assert.Equal((0, 29), (Player.GetCountCompletedOfMonth(2), Player.monthChallenge[2].dayChallenge.Count));
    }

    [Theory]
    [InlineData(0, 1, 1, 10, 10)]
    [InlineData(0, 5, 2, 18, 18)]
    [InlineData(0, 20, 3, 48, 48)]
    [InlineData(0, 80, 4, 168, 168)]
    [InlineData(0, 81, 4, 300, 350)]
    [InlineData(3, 2, 2, 12, 12)]
    [InlineData(3, 7, 3, 22, 22)]
    [InlineData(3, 30, 4, 68, 68)]
    [InlineData(3, 31, 5, 300, 350)]
    public void GiftStepsGrow(int version, int step, int points, long leastGold, long mostGold)
    {
        (Switches.GiftBoxProgressVersion, Player.progressGiftLevel) = (version, step);
        // Up to step 80 in version 0 and step 30 in version 3 the gold is fixed at 8 + 2 * step,
        // so step 20 gives 48. Beyond that it is drawn from 300 to 350, and it takes many draws
        // for both ends to turn up.
        var draws = Enumerable.Range(0, 1000).Select(_ => Player.GetProgressGiftLevelInfo()).ToList();
        Assert.Equal(
            (points, leastGold, mostGold),
            (draws[0].levelPoint, draws.Min(info => info.gold), draws.Max(info => info.gold)));
    }

    [Fact]
    public void AchievementsCountOnlyWhileSwitchedOnButCanAlwaysBeClaimed()
    {
        Player.SetAchievementProgress(AchievementType.UseUndo, 5, isAdd: true);
        Assert.Empty(Player.listAchievement);
        Assert.Empty(m_Events);

        Player.ClaimAchievement(new AchievementConfig { target = new() { type = AchievementType.UseUndo, amount = 10 } }, 4);
        Switches.isHaveAchievement = true;
        Player.SetAchievementProgress(AchievementType.UseUndo, 5, isAdd: true);
        Player.SetupAchievementProgress(AchievementType.UseUndo, 99, isAdd: false);

        // The claim made the record although the switch was off, and set its progress to the
        // target of 10. Five more make 15, and SetupAchievementProgress leaves a record that
        // exists alone, or 99 would show.
        var record = Assert.Single(Player.listAchievement);
        Assert.Equal((15, true, false, 2), (record.progress, record.IsClaimed(4), record.IsClaimed(3), m_Events.Count));
    }

    [Fact]
    public void EarlierProgressIsCreditedToAchievementsOnce()
    {
        Pool.Get<BaseGameConfig>().achievementData.listConfig =
            [.. Enum.GetValues<AchievementType>().Select(type => new AchievementConfig { target = new() { type = type } })];
        Player.SetLevel(12);
        Player.UnlockBall(2);
        // Switched on only after the level and the ball are set, so that the progress can come
        // from InitAchievement alone.
        Switches.isHaveAchievement = true;

        Player.InitAchievement();
        Assert.Equal(
            [(AchievementType.CompleteLevel, 12), (AchievementType.UnlockItem, 1)],
            Player.listAchievement.Select(record => (record.type, record.progress)).Order());

        // With the list emptied, only the player's memory of having been credited keeps the second
        // call from filling it again.
        Player.listAchievement.Clear();
        Player.InitAchievement();
        Assert.Empty(Player.listAchievement);
    }

    [Fact]
    public void ARandomTubeIsAnotherOneAndWithTheTabbedShopANewOne()
    {
        var count = Pool.Get<GameResources>().listTube.Count;
        Player.ChangeTubeId();
        // The player starts on tube 0, so a change to another one can give anything but 0.
        Assert.InRange(Player.currentTubeType, 1, count - 1);

        Switches.isHaveNewShopTab = true;
        for (var i = 1; i < count; i++)
            Player.ChangeTubeId();
        // Tube 0 is owned from the start, so count - 1 changes are enough for all of them only if
        // each picks a tube not yet owned.
        Assert.Equal(Enumerable.Range(0, count), Player.unlockedTube.Order());
    }

    [Fact]
    public void ADefaultSettingIsAppliedWhenItComesOnAndNeverAgain()
    {
        // A call while the defaults are off must not use them up, or the sound would stay off
        // after the switch comes on.
        Player.SetDefaultSoundAndVibrate();
        Switches.isSoundDefaultOn = true;
        Player.SetDefaultSoundAndVibrate();
        Assert.Equal((true, false), (Player.isSoundOn, Player.isHapticFeedback));

        // This turns the sound off again, and the default may not override that choice.
        Player.SetSound();
        Player.SetDefaultSoundAndVibrate();
        Assert.False(Player.isSoundOn);
    }

    [Fact]
    public void TheInterstitialLadderClimbsWithTheDaysCountAndNeedsNoTable()
    {
        Switches.isHaveAutoIncreaseDelayInter = true;
        Assert.Equal(60, Switches.DelayInterstitial);

        Switches.interDelayConfig = new() { inter45CountRequire = 3, inter60CountRequire = 5, inter120CountRequire = 8 };
        // The delay is read before each count: 0 to 2 shown give 30, 3 and 4 give 45, 5 to 7 give
        // 60, and from 8 on it is 120.
        foreach (var seconds in new[] { 30, 30, 30, 45, 45, 60, 60, 60, 120, 120 })
        {
            Assert.Equal(seconds, Switches.DelayInterstitial);
            Player.IncreaseNumberInterShow(1);
        }

        m_Game.Clock.Advance(TimeSpan.FromHours(12));
        // The ten shown belong to the day before, so the count starts again from zero.
        Assert.Equal(30, Switches.DelayInterstitial);
    }

    [Fact]
    public void SpecialLevelsComeAtTheirNumbers()
    {
        Switches.isHave5Ball = Switches.isHaveBlindBallBossLevel = Switches.isHaveBonusBombMode = true;
        Assert.Equal([200, 202], NumbersUpTo(203, () => Switches.IsHave5Ball));
        Assert.Equal([1, 6, 11], NumbersUpTo(12, () => Switches.IsShowBonusLevel));
        Assert.Equal([5, 10], NumbersUpTo(12, () => Switches.IsHaveBlindBall));

        Switches.isHaveBlindBallBossLevelSpacing3 = true;
        Assert.Equal([5, 8, 11], NumbersUpTo(12, () => Switches.IsHaveBlindBall));

        Player.isInBonusLevel = true;
        Assert.Empty(NumbersUpTo(12, () => Switches.IsHaveBlindBall || Switches.IsShowBonusLevel));

        static IEnumerable<int> NumbersUpTo(int last, Func<bool> holds) => Enumerable.Range(1, last).Where(number =>
        {
            // The level is stored one below its number. The query runs only when the assertion
            // reads it, so it sees the switches as they are at that moment.
            Player.level = number - 1;
            return holds();
        });
    }

    [Fact]
    public void TheHistoryHoldsEachVersionOnce()
    {
        var history = new UserVersionData();
        history.AddUserVersion(new UserVersion("1.0", "AB_20231224_v620", false));
        history.AddUserVersion(new UserVersion("2.0", "B", false));
        history.AddUserVersion(new UserVersion("1.0", "ignored", false));
        history.AddUserVersion(new UserVersion("2.0", "C", true), isOverrideUserVer: true);

        // The entries are joined without a separator, oldest first, and asking for more than there
        // are gives them all. The second 1.0 was ignored, while the override put C in the place of
        // B.
        Assert.Equal("1.0-AB_20231224_v6202.0-C", history.GetVersionHistoryParam(3));
        Assert.Equal("2.0-C", history.GetVersionHistoryParam(1));
        // Date() reads the digits in the middle of the name as a number. The override replaces the
        // name but leaves isOverride false.
        Assert.Equal((20231224, false), (history.listInfo[0].Date(), history.LastVersion().isOverride));
    }
}
