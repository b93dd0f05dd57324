namespace Kavro.Puzzle.Solver;

/// <summary>
/// Places keys and locks so that a known solution still works: no locked ball has to move before the tube of the last key
/// has been completed.
/// </summary>
public sealed class LockPlan
{
    private LockPlan(List<(SolveBall Key, SolveBall Lock)> pairs) => Pairs = pairs;

    public IReadOnlyList<(SolveBall Key, SolveBall Lock)> Pairs { get; }

    /// <param name="balls">The level's balls, as <see cref="SolutionTrace"/> returns them.</param>
    /// <param name="keyRanks">For each key, which completed tube holds it, counted from 1. Unknown ranks are skipped.</param>
    /// <param name="seed">Picks the key among the balls of that tube.</param>
    public static LockPlan Choose(List<SolveBall> balls, IEnumerable<int> keyRanks, int seed)
    {
        var random = new RandomPro(seed);
        var completions = balls.Select(ball => ball.moveClear).Distinct().Order().ToList();
        var keys = keyRanks
            .Where(rank => rank >= 1 && rank <= completions.Count)
            .Select(rank => random.SampleWhere(balls, ball => ball.moveClear == completions[rank - 1])!)
            .ToList();
        if (keys.Count == 0)
            return new LockPlan([]);

        var lastCompletion = keys.Max(key => key.moveClear);
        var locks = balls.Where(ball => ball.moveStart > lastCompletion).OrderByDescending(ball => ball.position);
        return new LockPlan([.. keys.Zip(locks)]).WithoutDeadLocks(balls);
    }

    public void WriteTo(LockModeLevelInfo info)
    {
        info.listKeyPos = [.. Pairs.Select(pair => new LockModePosData(pair.Key.tube, pair.Key.position))];
        info.listLockPos = [.. Pairs.Select(pair => new LockModePosData(pair.Lock.tube, pair.Lock.position))];
    }

    // A key opens one lock, the last it was given, and only when a move completes its tube.
    private LockPlan WithoutDeadLocks(List<SolveBall> balls)
    {
        bool IsDealtComplete(int tube) => balls.Where(ball => ball.tube == tube).All(ball => !ball.isMove && ball.moveClear == 0);

        var lastOfEachKey = Pairs.Reverse().DistinctBy(pair => pair.Key).Reverse();
        return new LockPlan([.. lastOfEachKey.Where(pair => !IsDealtComplete(pair.Key.tube))]);
    }
}
