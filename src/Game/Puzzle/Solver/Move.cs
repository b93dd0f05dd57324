namespace Kavro.Puzzle.Solver;

/// <summary>One ball, from tube <see cref="x"/> to tube <see cref="y"/>.</summary>
public sealed class Move(int x, int y)
{
    public readonly int x = x;
    public readonly int y = y;

    /// <summary>The replay has played this move, so the next hint goes on after it.</summary>
    public bool isMoved;

    public void SetMoved() => isMoved = true;
}
