using System.Runtime.CompilerServices;

namespace Kavro.Puzzle.Solver;

/// <summary>
/// One depth-first search for a way to win, a ball at a time. It leaves out moves that rarely help, so it is quick but
/// can miss a solution. Keys and locks are placed along the solution that it finds: change the order in which moves are
/// tried, and every lock level changes with it.
/// </summary>
public sealed class LevelSearch
{
    // Reading the clock costs more than a try does.
    private const int TriesPerClockReading = 256;

    private readonly Tube[] m_Tubes;
    private readonly SearchBoard m_Board;
    private readonly SearchLimits m_Limits;
    private readonly bool m_IsStopOnFirstResult;
    private readonly TimeProvider m_Clock;
    private readonly List<(int From, int To)> m_CurSolve = [];
    private volatile Solution m_Best = Solution.None;
    private int m_BestSolveSteps = int.MaxValue;
    private long m_TimeStart;
    private bool m_IsOutOfTime;
    private volatile bool m_IsStopped;

    /// <summary>Copies the level, which the caller is then free to change.</summary>
    public LevelSearch(LevelData level, int capacity, SearchLimits limits, bool isStopOnFirstResult, TimeProvider clock)
    {
        int tubeCount = Math.Max(level.numberTube, level.tubeData.Count);
        m_Tubes = [.. Enumerable.Range(0, tubeCount).Select(i => ToTube(i, level.tubeData.ElementAtOrDefault(i), capacity))];
        m_Board = new SearchBoard(m_Tubes);
        m_Limits = limits;
        m_IsStopOnFirstResult = isStopOnFirstResult;
        m_Clock = clock;
    }

    /// <summary>The best solution so far. Any thread may read it.</summary>
    public Solution Best => m_Best;

    public int TryCount { get; private set; }

    public int VisitedCount => m_Board.VisitedCount;

    /// <summary>The board being searched.</summary>
    public IReadOnlyList<Tube> Tubes => m_Tubes;

    public Solution Run()
    {
        m_TimeStart = m_Clock.GetTimestamp();
        TrySolve();
        return m_Best;
    }

    /// <summary>From any thread: the search records nothing more, and ends at its next try.</summary>
    public void Stop() => m_IsStopped = true;

    private static Tube ToTube(int index, TubeData? data, int capacity)
    {
        var tube = new Tube(index, data is { capacity: > 0 } ? data.capacity : capacity, capacity);
        foreach (int color in Enumerable.Reverse(data?.balls ?? []))
            tube.AddBallAtTop(color);
        return tube;
    }

    private void TrySolve()
    {
        // A path can wander for thousands of moves. One that would overflow the stack is no use as a hint either.
        if (!m_Board.Visit() || !RuntimeHelpers.TryEnsureSufficientExecutionStack())
            return;

        foreach (var source in m_Tubes)
        {
            if (IsNeedStop())
                return;

            TryCount++;
            if (source.IsEmpty())
                continue;

            bool isOneColor = source.IsSameColor();
            bool isNearlyComplete = isOneColor && source.CanBeCompleted && source.balls.Count >= source.completeSize - 1;
            if (isNearlyComplete || TryGathering(source, isOneColor))
                continue;

            if (isOneColor && CountSlotsOnMatchingTops(source) >= source.balls.Count)
                MoveMakeEmptyTube(source);
            else
                TryEveryTarget(source, isOneColor);
        }
    }

    /// <summary>Tries the top ball on each tube that holds only its colour. Of two such tubes, the smaller pile moves.</summary>
    private bool TryGathering(Tube source, bool isOneColor)
    {
        bool hasMoved = false;
        int color = source.GetTopColor();
        foreach (var target in m_Tubes)
        {
            if (target == source || !IsOpenTop(target, color) || !target.CanBeCompleted || !target.IsSameColor())
                continue;
            if (isOneColor && source.CountTopBall() > target.CountTopBall())
                continue;

            MoveBall(source, target);
            hasMoved = true;
        }

        return hasMoved;
    }

    private void TryEveryTarget(Tube source, bool isOneColor)
    {
        // One empty tube is as good as another, and a pile of one colour gains nothing by moving house.
        bool mayTryEmpty = !isOneColor;
        int color = source.GetTopColor();
        foreach (var target in m_Tubes)
        {
            if (mayTryEmpty && target.IsEmpty())
            {
                mayTryEmpty = false;
                MoveBall(source, target);
            }
            else if (target != source && IsOpenTop(target, color))
            {
                MoveBall(source, target);
            }
        }
    }

    private int CountSlotsOnMatchingTops(Tube source)
    {
        int slots = 0;
        foreach (var target in m_Tubes)
        {
            if (target != source && IsOpenTop(target, source.GetTopColor()))
                slots += target.SlotRemain();
        }

        return slots;
    }

    private static bool IsOpenTop(Tube tube, int color) => tube.IsHaveSlot() && !tube.IsEmpty() && tube.GetTopColor() == color;

    private void MoveBall(Tube source, Tube target)
    {
        Apply(source, target);
        CheckTrySolveRecursive();
        Undo();
    }

    /// <summary>Pours a one-colour tube onto matching tops, filling each in turn, as a single step of the search.</summary>
    private void MoveMakeEmptyTube(Tube source)
    {
        int pathLength = m_CurSolve.Count;
        int color = source.GetTopColor();
        foreach (var target in m_Tubes)
        {
            while (target != source && !source.IsEmpty() && IsOpenTop(target, color))
                Apply(source, target);
        }

        CheckTrySolveRecursive();
        while (m_CurSolve.Count > pathLength)
            Undo();
    }

    private void Apply(Tube source, Tube target)
    {
        m_Board.MoveTopBall(source.index, target.index);
        m_CurSolve.Add((source.index, target.index));
    }

    private void Undo()
    {
        var (from, to) = m_CurSolve[^1];
        m_CurSolve.RemoveAt(m_CurSolve.Count - 1);
        m_Board.MoveTopBall(to, from);
    }

    private void CheckTrySolveRecursive()
    {
        if (m_CurSolve.Count >= m_BestSolveSteps)
            return;

        if (!Array.TrueForAll(m_Tubes, tube => tube.IsSolve()))
        {
            TrySolve();
        }
        else if (!m_IsStopped)
        {
            m_BestSolveSteps = m_CurSolve.Count;
            m_Best = new Solution([.. m_CurSolve.Select(move => new Move(move.From, move.To))], m_Best.ResultCount + 1);
        }
    }

    private bool IsNeedStop()
    {
        if (TryCount % TriesPerClockReading == 0)
            m_IsOutOfTime |= m_Clock.GetElapsedTime(m_TimeStart).TotalSeconds > m_Limits.MaxSeconds;

        return (m_IsStopOnFirstResult && m_BestSolveSteps < int.MaxValue)
            || m_IsOutOfTime
            || TryCount > m_Limits.MaxTryCount
            || m_IsStopped;
    }
}
