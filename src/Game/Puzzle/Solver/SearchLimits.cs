namespace Kavro.Puzzle.Solver;

/// <summary>When a search gives up.</summary>
public readonly record struct SearchLimits(float MaxSeconds, int MaxTryCount = SearchLimits.DefaultMaxTryCount)
{
    public const int DefaultMaxTryCount = 10_000_000;
}
