namespace Kavro.Puzzle.Board;

// Keys and locks are chosen from a solution of the level. When none is found in time, the level flow deals a level for which
// a set of them has been stored.
public sealed partial class GamePlaySprite
{
    private const float LongestSolveWait = 3;

    /// <summary>Seeds the choice of keys.</summary>
    public int levelSeed;

    public LevelLockMode? levelLockMode;

    /// <summary>The set-up found no solution. The level flow reads this when it starts the level again.</summary>
    public bool isCantSolveLockMode;

    /// <summary>The next set-up takes stored positions and does not solve.</summary>
    public bool isRecreateLockModeLevel;

    private Routine? m_LockSetUp;
    private SolveJob? m_LockSearch;

    /// <summary>Keys and locks are still being placed, and the click lock is held until they are.</summary>
    public bool IsSettingUpLocks => m_LockSetUp is not null;

    private static LockModeLevelData StoredSets => Pool.Get<BaseGameConfig>().lockModeLevelData;

    public void StartLock(int levelSeed, LevelLockMode levelLockMode)
    {
        (this.levelSeed, this.levelLockMode) = (levelSeed, levelLockMode);
        Log.Info("Start Lock");
        Game.isLockClick = true;
        SetTopButtonsInteractable(false);
        m_LockSetUp?.Stop();
        m_LockSetUp = StartRoutine(SetUpLocks());
    }

    public void StartLockTutorial()
    {
        if (Game.isTutorial && Game.IsHaveLockMode && Game.IsInBonusLevel)
            Level.ListTubeSprites[3].listBall[0].BecomeKeyOf(Level.ListTubeSprites[4].listBall[0]);
    }

    /// <summary>Hands the board back to the player.</summary>
    public void ActiveGameplay()
    {
        m_LockSetUp = null;
        Game.isLockClick = Level.IsAppearing;
        SetTopButtonsInteractable(true);
    }

    /// <summary>The ball at a stored position, wherever the shuffle has put its tube; null when the board has none there.</summary>
    public BallSprite? GetBallLockMode(List<LockModePosData> listPos, int index)
    {
        if (listPos.ElementAtOrDefault(index) is not { } position
            || Game.lockModeBaseLevelData?.tubeData.ElementAtOrDefault(position.tubeId) is not { } tube)
            return null;

        // By identity, since two tubes can be dealt the same balls.
        return BallAt(Game.currentLevelData!.tubeData.IndexOf(tube), position.ballPosId);
    }

    private static void SetTopButtonsInteractable(bool isInteractable) =>
        uiGamePlay?.topButton.Interactable = isInteractable;

    private BallSprite? BallAt(int tube, int slot) =>
        Level.ListTubeSprites.ElementAtOrDefault(tube)?.listBall.AsEnumerable().Reverse().ElementAtOrDefault(slot);

    private void CancelLockSetUp()
    {
        if (m_LockSetUp is null)
            return;

        m_LockSetUp.Stop();
        if (m_LockSearch is { IsRunning: true })
            AutoSolve.StopSolveLevel();
        ActiveGameplay();
    }

    private IEnumerable<Wait> SetUpLocks()
    {
        var isStored = isRecreateLockModeLevel;
        isCantSolveLockMode = isRecreateLockModeLevel = false;
        yield return Wait.NextFrame;

        if (isStored)
        {
            if (IsAsDealt())
                MarkStoredSet();
            ActiveGameplay();
            yield break;
        }

        if (AutoSolve.IsRunnig)
            AutoSolve.StopSolveLevel();
        var search = m_LockSearch = AutoSolve.SolveCurrentLevel(originLevel: true);
        for (var waited = 0f; search.IsRunning && waited < LongestSolveWait; waited += Time.Delta)
            yield return Wait.NextFrame;

        isCantSolveLockMode = !search.IsHaveResult;
        if (!isCantSolveLockMode)
        {
            if (IsAsDealt())
                MarkFromSolution();
            ActiveGameplay();
        }
        else if (!AutoSolve.isFindLockModeCanSolve)
        {
            RestartWithStoredSet();
        }
    }

    // Positions mean nothing once a ball has moved, or a colour bought earlier has been taken off again.
    private bool IsAsDealt() =>
        Level.MoveCount == 0 && Level.Balls.Count() == Game.currentLevelData!.tubeData.Sum(tube => tube.balls.Count);

    private void MarkFromSolution()
    {
        var balls = AutoSolve.GetSolveBalls(originLevel: true);
        foreach (var ball in balls)
        {
            var view = ball.gameObj = BallAt(ball.tube, ball.position)!;
            view.IsKey = view.IsLock = false;
        }

        var plan = LockPlan.Choose(balls, levelLockMode!.listKeyPosition, levelSeed);
        foreach (var (key, locked) in plan.Pairs)
            key.gameObj!.BecomeKeyOf(locked.gameObj!);

        if (AutoSolve is { isFindLockModeCanSolve: true, curLockModeLevelData: { } record } && plan.Pairs.Count > 0)
        {
            plan.WriteTo(record);
            StoredSets.AddData(record);
            StoredSets.SetDirtyAndSave();
        }
    }

    private void MarkStoredSet()
    {
        // A set recorded on a board of another size could lock this one for good; no locks are better than that.
        var set = Game.lockModeLevelInfo ??= StoredSets.listData.FirstOrDefault();
        if (set is null || set.tubeCount != Level.LevelData.numberTube || set.tubeHeight != LevelSprite.MAX_BALL_IN_TUBE)
            return;

        for (var i = 0; i < set.listKeyPos.Count; i++)
        {
            if (GetBallLockMode(set.listKeyPos, i) is { IsKey: false, currentTube.IsComplete: false } key
                && GetBallLockMode(set.listLockPos, i) is { } locked)
                key.BecomeKeyOf(locked);
        }
    }

    private void RestartWithStoredSet()
    {
        ActiveGameplay();
        isRecreateLockModeLevel = true;
        GameController?.StartLevel();

        // The restart's own set-up has taken both flags by now, unless the level is no longer one with locks.
        isCantSolveLockMode = isRecreateLockModeLevel = false;
    }
}
