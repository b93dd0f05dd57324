namespace Kavro.Puzzle.Solver;

/// <summary>The shortest way to win that a search has found.</summary>
/// <param name="Moves">Empty when it has found none.</param>
/// <param name="ResultCount">How many solutions it has recorded, each shorter than the one before.</param>
public sealed record Solution(IReadOnlyList<Move> Moves, int ResultCount)
{
    public static readonly Solution None = new([], 0);

    /// <summary>The length that the next solution has to beat.</summary>
    public int Steps => ResultCount > 0 ? Moves.Count : int.MaxValue;
}
