using Kavro.Puzzle.Solver;

namespace Kavro.Tools.Authoring;

/// <summary>Decides which boards are good enough to ship.</summary>
internal static class Fairness
{
    // Tries rather than seconds, so that every machine authors the same data. This many fit well within a hint's time.
    public static readonly SearchLimits Limits = new(float.PositiveInfinity, 2_000_000);

    /// <summary>More than winnable: the game's own search finds the way, so the player can have a hint from the start.</summary>
    public static bool IsFair(Board board) =>
        new LevelSearch(board.Level, board.Capacity, Limits, isStopOnFirstResult: true, TimeProvider.System)
            .Run().ResultCount > 0;

    /// <summary>The colour count closest to the wanted one that is fair, the easier one on a tie.</summary>
    public static int NearestFair(int wanted, int min, int max, Func<int, bool> isFair) =>
        Enumerable.Range(min, max - min + 1).OrderBy(colors => Math.Abs(colors - wanted)).First(isFair);

    /// <summary>Deals, from a seed onwards, that have no tube complete already.</summary>
    public static IEnumerable<Board> MixedDeals(int firstSeed, int colors, int capacity) =>
        Enumerable.InfiniteSequence(firstSeed, 1)
            .Select(seed => Deals.Generate(seed, colors, capacity))
            .Where(board => board.Level.tubeData.TrueForAll(tube => tube.balls.Distinct().Count() > 1));
}
