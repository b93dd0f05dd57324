namespace Kavro.LevelFlow;

// Moving between levels and modes, and what a level leaves behind.
public sealed partial class GameController
{
    /// <summary>Set by the chooser before the puzzle starts.</summary>
    public DailyPuzzleDifficulty dailyPuzzleDifficulty;

    /// <summary>The level that a start would be a replay of; null once it is won.</summary>
    private LevelId? m_UnfinishedLevel;

    private LevelId? m_LastNormalLevel;

    public bool isDailyPuzzle
    {
        get => Game.isInDailyPuzzle;
        set => Game.isInDailyPuzzle = value;
    }

    public LevelMode Mode => Game switch
    {
        { isInChallengeMode: true } => LevelMode.Challenge,
        { isInDailyMode: true } => LevelMode.DailyChallenge,
        { isInDailyPuzzle: true } => LevelMode.DailyPuzzle,
        { IsInBonusLevel: true } => LevelMode.Bonus,
        _ => LevelMode.Normal,
    };

    /// <summary>A puzzle that was begun before midnight still pays, but does not use up the new day's.</summary>
    private static bool IsTodaysPuzzle => Game.dailyPuzzleSeed == LevelRules.DailyPuzzleSeed(Machine.UtcNow);

    /// <summary>The number that <see cref="SetLevel"/> counts in: from 1 within a difficulty, otherwise from 0.</summary>
    private static int LevelPointer => Game.isHaveLevelListByDifficulty ? PlayerSecret.CurrentDifficultyLevel : PlayerSecret.level;

    private LevelId CurrentLevel => Mode switch
    {
        LevelMode.Challenge => new(Mode, 0, Game.challengeModeLevel),
        LevelMode.DailyChallenge => new(Mode, Game.dailyChallengeChoosingMonth, Game.dailyChallengeChoosingDay),
        LevelMode.DailyPuzzle => new(Mode, (int)dailyPuzzleDifficulty, LevelRules.DailyPuzzleSeed(Machine.UtcNow)),
        _ => new(Mode, Game.isHaveLevelListByDifficulty ? (int)PlayerSecret.currentDifficulty : 0, LevelPointer),
    };

    /// <summary>Starts a normal level, whatever kind was in play.</summary>
    public void StartLevel(int level)
    {
        SetSideMode(null);
        SetLevel(level);
        PlayerSecret.isInBonusLevel = false;
        StartLevel();
    }

    /// <summary>Moves the level pointer. What was bought for one level does not follow to another.</summary>
    public void SetLevel(int level)
    {
        if (Game.isHaveLevelListByDifficulty)
        {
            if (level != LevelPointer)
                ClearLevelBoosters();
            PlayerSecret.CurrentDifficultyLevel = level;
            return;
        }

        if (level != LevelPointer || Game.IsInBonusLevel)
        {
            Log.Info("Reset Add tube");
            ClearLevelBoosters();
            Game.ClearSideModeTubes();
        }

        PlayerSecret.SetLevel(level);
    }

    public void StartLevelDailyPuzzle()
    {
        SetSideMode(LevelMode.DailyPuzzle);
        StartLevel();
    }

    public void StartNormalLevelFromDailyPuzzle()
    {
        isDailyPuzzle = false;
        StartLevel();
    }

    public void OnClickPlayDailyChallenge()
    {
        m_DayChallengeData = BaseGameConfig.dailyConfigV1.GetDayData(Game.dailyChallengeChoosingDay);
        Game.isDailyBlindBall = Game.dailyChallengeVer is 1 or 2 && m_DayChallengeData.modeData == 1;
        GroupPopup.PopupDailyChallenge.Hide();
        SetSideMode(LevelMode.DailyChallenge);
        StartLevel();
    }

    private static void SetSideMode(LevelMode? mode)
    {
        Game.isInDailyPuzzle = mode == LevelMode.DailyPuzzle;
        Game.isInDailyMode = mode == LevelMode.DailyChallenge;
        Game.isInChallengeMode = mode == LevelMode.Challenge;
        Game.isDailyBlindBall &= Game.isInDailyMode;
    }

    private static void ClearLevelBoosters()
    {
        PlayerSecret.currentLevelAddOneTube = PlayerSecret.currentLevelRemoveOneTypeBall = false;
        PlayerSecret.minorTubeLevel = 0;

        // The board that a hint left may have balls in the extra tube, and could not be won without it.
        PlayerSecret.hintSavedLevelData = null;
    }

    /// <summary>Unless this start is a replay, drops whatever belonged to the level before.</summary>
    private void ForgetOtherLevel()
    {
        // The challenge list only raises its own flag.
        SetSideMode(Mode);
        var level = CurrentLevel;
        if (level == m_UnfinishedLevel)
            return;

        if (m_UnfinishedLevel?.Mode == LevelMode.Bonus && !PlayerSecret.isInBonusLevel)
            ClearLevelBoosters();

        // The save knows a level only by its plain index, which stands still while levels are listed by difficulty.
        if (level.Mode == LevelMode.Normal)
        {
            if (Game.isHaveLevelListByDifficulty && m_LastNormalLevel != level)
                ClearLevelBoosters();
            m_LastNormalLevel = level;
        }

        m_UnfinishedLevel = level;
        m_IsSideModeColorRemoved = false;
        Game.ClearSideModeTubes();
        Game.isContinueBombMode = false;
        Board.ChangeResetTimes(0, isSet: true);
    }
}
