/*
 * Picks the board for the current mode and hands it to gamePlaySprite. In SetLevelData a tutorial
 * or a saved hint snapshot can end the work early; otherwise ChooseDeal gives a seed and a colour
 * count, and the board comes from a stored table, from DealLockLevel or from the generator. The
 * tube-size flags on Game are shared by these steps, so they are reset first and have to be
 * settled before the board is handed over.
 */
namespace Kavro.LevelFlow;

// Which board each mode deals.
public sealed partial class GameController
{
    /// <summary>Set from the debug panel. From 1 on it stands in for today's date.</summary>
    public int cheatDailyPuzzleSeed;

    /// <summary>
    /// ChooseDeal reads this without a null check, so it must be filled before a daily challenge is
    /// dealt.
    /// </summary>
    private DayChallengeData? m_DayChallengeData;

    /// <summary>Back to tubes of four.</summary>
    public void ResetLevel() => Game.is8Balls = Game.is6Balls = Game.isHave5Ball = Game.is3Balls = false;

    public void SetLevelData()
    {
        ResetLevel();
        cameraMatchWidth.Enable(false);
        if (Game.isTutorial)
        {
            SetTutorialData();
            // In bomb mode the flag drops once the tutorial data is set, and dealing goes on
            // below. In other modes it stays up, and the method ends with the locked tutorial.
            Game.isTutorial = !Game.IsBonusBombMode;
        }

        if (Game.isTutorial)
        {
            gamePlaySprite.StartLockTutorial();
            return;
        }

        // The snapshot must belong to this very level: one saved on level 12 is ignored on 13.
        if (Mode == LevelMode.Normal && Game.isHaveHintResetToLastMove && PlayerSecret.levelSavedHint == PlayerSecret.level
            && PlayerSecret.hintSavedLevelData is { } snapshot)
        {
            gamePlaySprite.SetLevelData(snapshot);
            return;
        }

        var (seed, colors) = ChooseDeal();
        var locks = IsLockBonus ? BaseGameConfig.lockModeData.GetLevelLockMode(seed - 1) : null;
        // The call can set locks to null, which is why they are tested again before StartLock.
        var level = locks is null ? null : DealLockLevel(seed, ref locks);

        // DealOwnBoard reads this flag to choose its table, so it is set before that call.
        Game.is8Balls = Game.IsBonus8BallsMode;
        cameraMatchWidth.Enable(Game.is8Balls);
        // The first board found wins, and this Generate runs only when there is neither a stored
        // board nor a lock level.
        gamePlaySprite.SetLevelData(DealOwnBoard() ?? level ?? Generate(seed, colors));
        Log.Info($"isPlayLockMode:{locks is not null}");
        if (locks is not null)
            gamePlaySprite.StartLock(seed - 1, locks);
        LookAhead();
    }

    public void SetDifficultyVer7(int levelSeed, ref int numberTypeBall)
    {
        if (Game.isUseDifficultyVer7 && LevelRules.Version7Colors(levelSeed) is { } colors)
            numberTypeBall = colors;
    }

    private static LevelData Generate(int seed, int colors) =>
        LevelGenerator.SimpleGenerateValidLevel(seed, colors, LevelLimits.EmptyTubes);

    private static (int Seed, int Colors) FromTable(int seed) => (seed, Game.difficultyConfigVersion!.GetColorCount(seed));

    /// <summary>The seed and colour count for the generator. For a bonus level this also settles the tubes' size.</summary>
    private (int Seed, int Colors) ChooseDeal()
    {
        if (isDailyPuzzle)
            return Adjust(ChooseDailyPuzzle());
        // The day of the year is the seed, so 1 February gives 32. The colours come from the day's
        // data and skip Adjust, so the overrides do not touch them.
        if (Game.isInDailyMode)
            return (ChosenDate().DayOfYear, m_DayChallengeData!.typeBall);
        if (Game is { IsInBonusLevel: true, isHave8BallsAnd6Balls: true })
            return ChooseTallBonus();
        if (Game.isHaveLevelListByDifficulty)
            return Adjust(LevelRules.ByDifficulty(PlayerSecret.currentDifficulty, PlayerSecret.CurrentDifficultyLevel));

        if (Game is { IsInBonusLevel: true, isHaveBonus8BallsMode: false })
        {
            // Seeded with the level number, so that a restart draws the same tube size. A draw of
            // 0.5 or more gives tubes of five, a lower one tubes of three.
            Game.isHave5Ball = new RandomPro(PlayerSecret.level).Range(0f, 1f) >= 0.5f;
            Game.is3Balls = !Game.isHave5Ball;
        }

        return ListedDeal(PlayerSecret.level);
    }

    private (int Seed, int Colors) ListedDeal(int level) => Adjust(FromTable(PlayerSecret.LevelValid(level)));

    /// <summary>Lets the switches that overrule a colour count have their say.</summary>
    private (int Seed, int Colors) Adjust((int Seed, int Colors) deal)
    {
        // The fixed count has the last word: if version 7 says 5 and constNumberTypeBall is 7, the
        // deal gets 7. Zero means that no count is fixed.
        SetDifficultyVer7(deal.Seed, ref deal.Colors);
        return Game.constNumberTypeBall == 0 ? deal : (deal.Seed, Game.constNumberTypeBall);
    }

    private static DateTime ChosenDate() =>
        new(PlayerSecret.currentYear, Game.dailyChallengeChoosingMonth, Game.dailyChallengeChoosingDay);

    private (int Seed, int Colors) ChooseDailyPuzzle()
    {
        Game.dailyPuzzleSeed = LevelRules.DailyPuzzleSeed(Machine.UtcNow);
        // The date's seed stays in Game even while the debug value supplies the one that is dealt.
        var seed = cheatDailyPuzzleSeed > 0 ? cheatDailyPuzzleSeed : Game.dailyPuzzleSeed;
        Report("play_daily_puzzle", DailyPuzzleParam);
        return LevelRules.DailyPuzzle(dailyPuzzleDifficulty, seed);
    }

    private (int Seed, int Colors) ChooseTallBonus()
    {
        // Level 2345 becomes 345 before LevelValid sees it. A result of 0 is replaced by 1000.
        var level = PlayerSecret.LevelValid(PlayerSecret.level % 1000) is not 0 and var valid ? valid : 1000;
        // The first tube speaks for the whole board: 6 or 8 balls set the matching flag, and
        // another height leaves both off.
        var height = BaseGameConfig.level86BallsConfig.GetDrillLevelData(level).tubeData[0].balls.Count;
        (Game.is6Balls, Game.is8Balls) = (height == 6, height == 8);
        return FromTable(LevelRules.TallBonusSeed(level));
    }

    /// <summary>The board of a mode that has hand-picked ones; null for every other.</summary>
    private LevelData? DealOwnBoard()
    {
        if (!Game.IsInLockMultiTube)
            return Game.is8Balls ? BaseGameConfig.level8BallConfig.GetDrillLevelData(PlayerSecret.level) : null;

        var level = BaseGameConfig.torvikLevelConfig.GetLevelChallengeMode(Game.challengeModeLevel);
        // Here the stored board decides the tube size, so the flag follows from it.
        Game.isHave5Ball = level.tubeData[0].balls.Count == 5;
        return level;
    }

    /// <param name="locks">Cleared when the level has to be played without them.</param>
    private LevelData DealLockLevel(int seed, ref LevelLockMode? locks)
    {
        var colors = locks!.colorNumber;
        // Unless isCantSolveLockMode is set, the board is generated afresh, with the lock entry's
        // colour count in place of the one from ChooseDeal.
        if (!gamePlaySprite.isCantSolveLockMode)
            return Generate(seed - 1, colors);

        var tubeCount = colors + LevelLimits.EmptyTubes;
        // The lookup needs isHave5Ball as ChooseDeal left it, and takes the seed itself, whereas
        // the generator gets one less.
        var stored = BaseGameConfig.lockModeLevelData.GetLockModeLevelInfo(seed, Game.isHave5Ball ? 5 : 3, tubeCount);
        Game.lockModeLevelInfo = stored;
        if (stored is null)
        {
            // With nothing stored, the same board is dealt without its locks, and the caller then
            // skips StartLock.
            locks = null;
            return Generate(seed - 1, colors);
        }

        Log.Info($"Recreate lock mode with seed: {stored.levelSeed}");
        // Game keeps the unshuffled base board, and the player gets a shuffle of its tubes made
        // with the level number.
        Game.lockModeBaseLevelData = Generate(stored.levelSeed - 1, colors).Clone();
        return Game.lockModeBaseLevelData.GetShuffledTubeLevelData(PlayerSecret.level);
    }
}
