namespace Kavro.Puzzle.Solver;

/// <summary>
/// Makes a level that is sure to have a solution, by playing a sorted board backwards until it is well mixed.
/// One instance does one making and shares nothing, so it may run on any thread.
/// </summary>
public sealed class LevelMaker(SearchLimits limits, TimeProvider clock, CancellationToken stop = default)
{
    /// <summary>The player waits for a making, so it has to end even on a slow machine.</summary>
    public const float DefaultMaxSeconds = 3;

    private const int MaxReverseMoves = 100;

    private readonly Dictionary<int, List<int>> m_DictListIndex = [];
    private long m_StartMakeLevelTime;
    private int m_TryCount;
    private bool m_HasGivenUp;

    private double ElapsedSeconds => clock.GetElapsedTime(m_StartMakeLevelTime).TotalSeconds;

    /// <summary>The level for this seed, or null when a limit was reached or the board could not be mixed.</summary>
    public LevelData? MakeLevelData(int tubeSize, int colorNumber, int tubeNumber, int randomSeed)
    {
        var colors = ShuffledRange(colorNumber, randomSeed);
        var tubes = Enumerable.Range(0, Math.Max(colorNumber + 1, tubeNumber)).Select(i => new Tube(i, tubeSize)).ToList();
        for (int i = 0; i < colorNumber; i++)
            tubes[i].balls.AddRange(Enumerable.Repeat(colors[i], tubeSize));

        if (!StartMakeLevel(tubes, randomSeed))
            return null;

        var topFirst = tubes.ConvertAll(tube => new TubeData { balls = [.. Enumerable.Reverse(tube.balls)] });
        return new LevelData(tubes.Count, 0, topFirst);
    }

    /// <summary>Mixes the tubes and moves the empty ones to the end. False when the mixing failed.</summary>
    public bool StartMakeLevel(List<Tube> listTube, int randomSeed)
    {
        m_StartMakeLevelTime = clock.GetTimestamp();
        bool isHaveLevel = TryMakeLevel(listTube, new SearchBoard([.. listTube]), 1, randomSeed);

        var emptyTubes = listTube.FindAll(tube => tube.IsEmpty());
        listTube.RemoveAll(tube => tube.IsEmpty());
        listTube.AddRange(emptyTubes);

        Log.Info(FormattableString.Invariant($"End Shuffle Level {randomSeed + 1}. Time (s): {ElapsedSeconds}"));
        return isHaveLevel;
    }

    /// <summary>Leaves the board mixed and returns true, or leaves it as it was.</summary>
    private bool TryMakeLevel(List<Tube> listTube, SearchBoard board, int move, int randomSeed)
    {
        if (move > MaxReverseMoves || !board.Visit() || m_TryCount > limits.MaxTryCount)
            return false;

        m_TryCount++;
        m_HasGivenUp |= stop.IsCancellationRequested || ElapsedSeconds > limits.MaxSeconds;

        var order = GetOrder(listTube.Count, randomSeed + move % listTube.Count);
        foreach (int from in order)
        {
            // The player must be allowed to put the ball back: onto its own colour, or into an empty tube.
            var source = listTube[from];
            if (!source.IsSameColorTop2() && !source.IsOnlyOne())
                continue;

            int color = source.GetTopColor();
            foreach (int to in order)
            {
                if (m_HasGivenUp)
                    return false;

                var target = listTube[to];
                if (to == from || !target.IsHaveSlot() || (target.IsSameColorTop2() && target.GetTopColor() != color))
                    continue;

                board.MoveTopBall(from, to);
                if (IsMixed(listTube, move) || TryMakeLevel(listTube, board, move + 1, randomSeed))
                    return true;
                board.MoveTopBall(to, from);
            }
        }

        return false;
    }

    private static bool IsMixed(List<Tube> listTube, int move) =>
        listTube.TrueForAll(tube => tube.IsShuffle()) || (move == MaxReverseMoves && listTube.Count(tube => tube.IsEmpty()) == 2);

    private List<int> GetOrder(int tubeCount, int orderSeed)
    {
        if (!m_DictListIndex.TryGetValue(orderSeed, out var order))
            m_DictListIndex[orderSeed] = order = ShuffledRange(tubeCount, orderSeed);
        return order;
    }

    // The same order as ListUtils gives for the seed, without touching its generator, which belongs to the main thread.
    private static List<int> ShuffledRange(int count, int seed)
    {
        var range = Enumerable.Range(0, count).ToList();
        new RandomPro(seed).Shuffle(range);
        return range;
    }
}
