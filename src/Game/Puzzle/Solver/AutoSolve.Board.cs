namespace Kavro.Puzzle.Solver;

// What the solver does with the board on screen: reading it, and playing a solution on it.
public sealed partial class AutoSolve
{
    /// <summary>Plays every solution as soon as it is found.</summary>
    public bool isAutoRunResult;

    /// <summary>The replay's waits after tapping a move's first tube and its second, in seconds.</summary>
    public float timeWaitClick1 = 0.5f, timeWaitClick2 = 0.5f;

    private int m_StepCount;

    private static LevelSprite Level => SingleFind<GamePlaySprite>().Level;

    public LevelData GetCurrentLevelData() => Level.GetShownLevelData();

    /// <summary>Looks for any solution to the level as it was dealt, or to the board as it stands.</summary>
    public SolveJob SolveCurrentLevel(bool originLevel) =>
        SolveCurrentLevel(originLevel ? Game.currentLevelData! : GetCurrentLevelData());

    /// <summary>What the latest solution does with each ball on the board.</summary>
    /// <param name="originLevel">Leaves an added tube out.</param>
    public List<SolveBall> GetSolveBalls(bool originLevel)
    {
        var level = GetCurrentLevelData();
        var tubeCount = originLevel ? Game.currentLevelData!.numberTube : level.numberTube;
        return SolutionTrace.Play(level, tubeCount, LevelSprite.MAX_BALL_IN_TUBE, BestSolve.Moves);
    }

    /// <summary>Plays the rest of the latest solution as taps.</summary>
    public void RunResult() => RunResult(int.MaxValue, null);

    /// <summary>Plays the next moves of the latest solution as taps. Without a solution it does not even call back.</summary>
    public void RunResult(int maxStep, Action? callBack)
    {
        if (BestSolve.Moves.Count == 0)
            return;

        m_StepCount = 0;
        StopAllRoutines();
        StartRoutine(Replay(BestSolve.Moves, maxStep, callBack));
    }

    public void StopRunResult() => StopAllRoutines();

    private static void Tap(int tube)
    {
        Level.OnClickTube(tube, Vector2.Zero, isTouch: false);
        Level.OnMouseUpTube(tube);
    }

    private IEnumerable<Wait> Replay(IReadOnlyList<Move> moves, int maxStep, Action? callBack)
    {
        yield return Wait.NextFrame;
        foreach (var move in moves.Where(move => !move.isMoved))
        {
            move.SetMoved();
            Level.UnselectBall();
            Tap(move.x);
            yield return Wait.Seconds(timeWaitClick1);

            // A move is one ball. Where runs move together, the rest of the run stays behind.
            Level.ChooseLiftedBallOnly();
            Tap(move.y);
            yield return Wait.Seconds(timeWaitClick2);

            if (++m_StepCount >= maxStep)
                break;
        }

        callBack?.Invoke();
    }
}
