using System.Runtime.InteropServices;

namespace Kavro.Puzzle.Solver;

/// <summary>A tube as the search and the maker see it. Unlike everywhere else, ball 0 is the <em>bottom</em> one.</summary>
public sealed class Tube(int index, int size, int completeSize)
{
    public readonly int index = index;

    /// <summary>How many balls fit.</summary>
    public readonly int size = size;

    /// <summary>How many balls make up a colour. Only the small extra tube has a different <see cref="size"/>.</summary>
    public readonly int completeSize = completeSize;

    public readonly List<int> balls = new(size);

    public Tube(int index, int size) : this(index, size, size)
    {
    }

    /// <summary>False for the small extra tube, which has to end up empty.</summary>
    public bool CanBeCompleted => size >= completeSize;

    public void AddBallAtTop(int ball)
    {
        ReportIfFull();
        balls.Add(ball);
    }

    public void AddBallAtBot(int ball)
    {
        ReportIfFull();
        balls.Insert(0, ball);
    }

    public void RemoveBallAtTop() => RemoveBallAt(balls.Count - 1);

    public void RemoveBallAtBot() => RemoveBallAt(0);

    /// <summary>0 for an empty tube, which is also a colour: ask <see cref="IsEmpty"/> first.</summary>
    public int GetTopColor() => IsEmpty() ? 0 : balls[^1];

    /// <inheritdoc cref="GetTopColor"/>
    public int GetBotColor() => IsEmpty() ? 0 : balls[0];

    /// <summary>The colour under the top ball, or -1.</summary>
    public int GetSecondColor() => balls.Count < 2 ? -1 : balls[^2];

    public bool IsEmpty() => balls.Count == 0;

    public bool IsOnlyOne() => balls.Count == 1;

    public bool IsHaveSlot() => balls.Count < size;

    public int SlotRemain() => Math.Max(0, size - balls.Count);

    public bool IsSameColor(int color) => IsEmpty() || (balls[0] == color && IsSameColor());

    public bool IsSameColor() => CountBotBall() == balls.Count;

    public bool IsSolve() => IsEmpty() || (balls.Count == completeSize && IsSameColor());

    /// <summary>Empty, or full and more than one ball away from holding a single colour.</summary>
    public bool IsShuffle() => IsEmpty() || (balls.Count == size && CollectionsMarshal.AsSpan(balls).Count(balls[0]) < size - 1);

    public bool IsSameColorTop2() => balls.Count >= 2 && balls[^1] == balls[^2];

    public bool IsContainColor(int color) => balls.Contains(color);

    public bool IsOverHalfSize() => balls.Count > size / 2;

    public int CountTopBall()
    {
        int run = 0;
        while (run < balls.Count && balls[^(run + 1)] == balls[^1])
            run++;
        return run;
    }

    public int CountBotBall()
    {
        int run = 0;
        while (run < balls.Count && balls[run] == balls[0])
            run++;
        return run;
    }

    /// <summary>A letter for each ball from the bottom up, "a" being colour 0.</summary>
    public string GetInfoString() => string.Concat(balls.Select(color => (char)('a' + color)));

    private void ReportIfFull()
    {
        if (!IsHaveSlot())
            Log.Error("add ball more than tube size");
    }

    private void RemoveBallAt(int position)
    {
        if (IsEmpty())
            Log.Error("remove ball on empty tube");
        else
            balls.RemoveAt(position);
    }
}
