namespace Kavro.Puzzle.Solver;

/// <summary>
/// The scene's one solver. It runs a single search at a time on a worker and refuses requests meanwhile. The worker
/// touches nothing but its own <see cref="SolveJob"/>; all that is here belongs to the main thread.
/// </summary>
public sealed partial class AutoSolve : BaseBehaviour
{
    // The player is waiting for a hint or a lock level, but not for the check of the next level.
    private const float CurrentLevelSeconds = 3;
    private const float NextLevelSeconds = 30;

    /// <summary>Stays as the last accepted request left it.</summary>
    public float solveMaxTimeSeconds = 120;

    public int solveMaxTryCount = SearchLimits.DefaultMaxTryCount;
    public bool isStopOnFirstResult;

    /// <summary>The tool that records key and lock positions is running.</summary>
    public bool isFindLockModeCanSolve;

    private SolveJob? m_Job;
    private IReadOnlyList<Tube> m_Tubes = [];
    private long m_TimeStart;
    private bool m_IsFindLevelsCannotSolve;
    private int m_CurrentLevel;
    private int m_CountCannotSolve;

    public bool IsRunnig => m_Job is { IsRunning: true };

    /// <summary>Of the latest search, whoever asked for it. To hear about your own, keep its <see cref="SolveJob"/>.</summary>
    public bool IsHaveResult => m_Job is { IsHaveResult: true };

    /// <inheritdoc cref="IsHaveResult"/>
    public Solution BestSolve => m_Job?.Solution ?? Solution.None;

    private static Game Game => Pool.Get<Game>();

    private static PlayerSecret PlayerSecret => Pool.Get<PlayerSecret>();

    private double ElapsedSeconds => Machine.Clock.GetElapsedTime(m_TimeStart).TotalSeconds;

    public static string GetLevelName(int level) => $"{level + 1}";

    /// <summary>A board as text: a word for each tube.</summary>
    public static string GetAllTubeInfoString(IEnumerable<Tube> listTube) =>
        string.Concat(listTube.Select(tube => tube.GetInfoString() + " "));

    /// <summary>The board of the latest search. Not to be read while that runs.</summary>
    public string GetAllTubeInfoString() => GetAllTubeInfoString(m_Tubes);

    /// <summary>Looks for any solution to a state of the level being played.</summary>
    public SolveJob SolveCurrentLevel(LevelData levelData)
    {
        if (IsRefusing())
            return SolveJob.Refused;

        m_CurrentLevel = PlayerSecret.level;
        return FindFirstSolution(levelData, CurrentLevelSeconds);
    }

    /// <summary>Finds out whether a level that the player has yet to reach can be won.</summary>
    public SolveJob CheckSolveNextLevel(LevelData levelData) =>
        IsRefusing() ? SolveJob.Refused : FindFirstSolution(levelData, NextLevelSeconds);

    /// <summary>Searches a level with the settings as they stand.</summary>
    public SolveJob SolveLevel(LevelData levelData)
    {
        if (IsRefusing())
            return SolveJob.Refused;

        var limits = new SearchLimits(solveMaxTimeSeconds, solveMaxTryCount);
        var search = new LevelSearch(levelData, TubeCapacity.Current, limits, isStopOnFirstResult, Machine.Clock);
        var job = m_Job = new SolveJob(search);
        m_Tubes = search.Tubes;
        m_TimeStart = Machine.Clock.GetTimestamp();
        Background.Run(() =>
        {
            job.Run();
            int tryCount = search.TryCount;
            MainThread.Post(() => OnSearchEnded(job, tryCount));
        });
        return job;
    }

    /// <summary>Ends the search at once, keeping what it has found.</summary>
    public void StopSolveLevel()
    {
        m_Job?.Stop();
        m_CheatCodeParam = null;

        // A stopped search posts nothing, and the lock tool must still reach its end to give the player's level back.
        if (isFindLockModeCanSolve)
            ContinueLockTool();
    }

    protected override void OnDestroy() => m_Job?.Stop();

    /// <summary>Ask before writing a setting: a refused request must leave no trace.</summary>
    private bool IsRefusing()
    {
        bool isRunning = IsRunnig;
        if (isRunning)
            Log.Error("Cannot Solve when running another Solve");
        return isRunning;
    }

    private SolveJob FindFirstSolution(LevelData levelData, float maxSeconds)
    {
        isStopOnFirstResult = true;
        m_IsFindLevelsCannotSolve = false;
        solveMaxTimeSeconds = maxSeconds;
        return SolveLevel(levelData);
    }

    private void OnSearchEnded(SolveJob job, int tryCount)
    {
        if (job != m_Job || job.IsStopRequested)
            return;

        m_IsFindLevelsCannotSolve |= isFindLockModeCanSolve;
        if (m_IsFindLevelsCannotSolve)
            FinishBatchLevel();
        else
            FinishSearch(tryCount);
    }

    private void FinishBatchLevel()
    {
        if (!IsHaveResult)
        {
            m_CountCannotSolve++;
            Log.Error($"Level {GetLevelName(m_CurrentLevel)} Cannot Solve");
        }
        else if (isFindLockModeCanSolve)
        {
            Log.Error($"Bonus level {PlayerSecret.level}");
        }

        ContinueBatch();
    }

    private void FinishSearch(int tryCount)
    {
        Log.Info("END SOLVED !!! : ");
        Log.Info($"TryCount : {tryCount}");
        Log.Info(FormattableString.Invariant($"Time : {ElapsedSeconds}"));

        // The caption keeps the result, which the search may have reached between two of its updates.
        ShowResult();
        m_CheatCodeParam = null;
        if (isAutoRunResult)
            RunResult();
    }
}
