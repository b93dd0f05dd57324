namespace Kavro.Puzzle.Solver;

/// <summary>A tube whose balls keep their identity while a solution is played on it.</summary>
public sealed class SolveTube
{
    /// <summary>The bottom ball first.</summary>
    public List<SolveBall> balls = [];

    public int size;

    public bool IsSolve() => balls.Count == size && IsSameColor(balls[0].color);

    public bool IsSameColor(int color) => balls.All(ball => ball.color == color);

    public void SetIsSolve(int moveID) => balls.ForEach(ball => ball.SetClear(moveID));
}
