namespace Kavro.Puzzle.Solver;

// The testers' searches, and the tool that records key and lock positions by playing through the bonus levels.
public sealed partial class AutoSolve
{
    /// <summary>The first and last level that the lock tool visits.</summary>
    public int startLevelBonus = 10, maxLevelBonus = 500;

    /// <summary>The record that the lock tool fills for the level it is on.</summary>
    public LockModeLevelInfo? curLockModeLevelData;

    /// <summary>The debug entry that started the search. Its caption shows the progress.</summary>
    private CheatCodeParam? m_CheatCodeParam;

    private int m_MaxLevel;

    /// <summary>What the lock tool has borrowed from the player.</summary>
    private (int Level, bool IsInBonusLevel, bool IsSavingSuspended) m_Borrowed;

    private Tween? m_NextLockLevel;

    /// <summary>Looks for the shortest solution to the level on the board, for as long as the last request was allowed.</summary>
    public void SolveLevel()
    {
        if (IsRefusing())
            return;

        (isStopOnFirstResult, m_IsFindLevelsCannotSolve, m_CurrentLevel) = (false, false, PlayerSecret.level);
        SolveLevel(Level.LevelData);
    }

    /// <inheritdoc cref="SolveLevel()"/>
    public void SolveLevel(CheatCodeParam cheatCodeParam)
    {
        if (IsRefusing())
            return;

        m_CheatCodeParam = cheatCodeParam;
        SolveLevel();
        StartRoutine(ShowProgress());
    }

    /// <summary>Searches generated levels one after another, and logs those for which it finds no solution.</summary>
    public void FindLevelsCannotSolve(CheatCodeParam? cheatCodeParam, int minLevel, int maxLevel)
    {
        if (IsRefusing())
            return;

        (m_CheatCodeParam, m_MaxLevel, m_CountCannotSolve) = (cheatCodeParam, maxLevel, 0);
        isStopOnFirstResult = m_IsFindLevelsCannotSolve = true;
        FindLevelsCannotSolve(minLevel, maxLevel);
    }

    public void FindLevelsCannotSolve() => FindLevelsCannotSolve(null, PlayerSecret.level, int.MaxValue);

    /// <summary>Records the stored key and lock positions anew.</summary>
    public void FindLockModeCannotSolve()
    {
        if (isFindLockModeCanSolve)
            return;

        Pool.Get<BaseGameConfig>().lockModeLevelData.listData.Clear();
        isFindLockModeCanSolve = true;

        // Every level start saves the player's record, which must not keep the levels that the tool visits.
        m_Borrowed = (PlayerSecret.level, PlayerSecret.isInBonusLevel, Game.isDebugReset);
        Game.isDebugReset = true;
        FindLockModeCannotSolve(startLevelBonus, maxLevelBonus);
    }

    private void FindLevelsCannotSolve(int level, int maxLevel)
    {
        if (level > maxLevel)
            return;

        m_CurrentLevel = level;
        var colors = Game.IsHave5Ball ? LevelLimits.MaxColors : Game.difficultyConfigVersion!.GetColorCount(level);
        SolveLevel(LevelGenerator.SimpleGenerateValidLevel(level, colors, LevelLimits.EmptyTubes));
    }

    private void FindLockModeCannotSolve(int level, int maxLevel)
    {
        if (level > maxLevel)
        {
            EndLockTool();
            return;
        }

        (solveMaxTimeSeconds, m_IsFindLevelsCannotSolve) = (CurrentLevelSeconds, true);
        (PlayerSecret.level, PlayerSecret.isInBonusLevel) = (level, true);
        curLockModeLevelData = new LockModeLevelInfo { levelSeed = level };
        SingleFind<GameController>().StartLevel();

        // A level that has no locks starts no search, and so no search would end and move the tool on.
        if (!SingleFind<GamePlaySprite>().IsSettingUpLocks)
            ContinueLockTool();
    }

    private void ContinueBatch()
    {
        m_CheatCodeParam?.buttonText = $"FindCannotSolve: {m_CountCannotSolve} | CurrentLevel: {GetLevelName(m_CurrentLevel)}";
        if (isFindLockModeCanSolve)
            ContinueLockTool();
        else if (m_CurrentLevel < m_MaxLevel)
            FindLevelsCannotSolve(m_CurrentLevel + 1, m_MaxLevel);
    }

    // The wait lets the board's set-up read the result before the next level replaces it.
    private void ContinueLockTool()
    {
        m_NextLockLevel?.Kill();
        m_NextLockLevel = Tween.After(solveMaxTimeSeconds, () =>
        {
            var record = curLockModeLevelData!;
            record.tubeHeight = Game.isHave5Ball ? 5 : Game.is3Balls ? 3 : 0;
            record.tubeCount = Level.LevelData.numberTube;
            FindLockModeCannotSolve(record.levelSeed + BonusLevels.Interval, maxLevelBonus);
        }).BoundTo(Object);
    }

    private void EndLockTool()
    {
        isFindLockModeCanSolve = m_IsFindLevelsCannotSolve = false;
        (PlayerSecret.level, PlayerSecret.isInBonusLevel, Game.isDebugReset) = m_Borrowed;
        Pool.Get<BaseGameConfig>().lockModeLevelData.SetDirtyAndSave();
        SingleFind<GameController>().StartLevel();
    }

    private IEnumerable<Wait> ShowProgress()
    {
        while (m_CheatCodeParam is not null)
        {
            ShowResult();
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>Writes how the search stands into the caption of the entry that started it, if one did.</summary>
    private void ShowResult() => m_CheatCodeParam?.buttonText = FormattableString.Invariant(
        $"Results: {BestSolve.ResultCount} | BestSolveSteps: {BestSolve.Steps} | Time: {ElapsedSeconds:0.0}");
}
