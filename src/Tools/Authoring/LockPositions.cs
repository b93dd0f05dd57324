using Kavro.Puzzle.Solver;

namespace Kavro.Tools.Authoring;

/// <summary>
/// The stored keys and locks that the game falls back on: a few sets for every size of board that the lock table can ask for,
/// each placed as the game places them and played through once.
/// </summary>
internal static class LockPositions
{
    private const int SetsPerSize = 5;
    private const int FirstLevel = 10;

    // Bounded by tries and not by time, so that every machine records the same sets.
    private static readonly SearchLimits s_Limits = new(float.MaxValue, MaxTryCount: 200_000);

    public static void Write()
    {
        var sets =
            from entry in ConfigAssets.Load<LockModeData>(LevelFiles.Locks).listData.DistinctBy(entry => entry.colorNumber)
            from height in new[] { 3, 5 }
            from set in Deals.SpecialLevels(Deals.LastCheckedSeed)
                .Where(level => level >= FirstLevel)
                .Select(level => Record(level, entry, height))
                .OfType<LockModeLevelInfo>()
                .Take(SetsPerSize)
            select set;
        ConfigAssets.Save(LevelFiles.LockPositions, new LockModeLevelData { listData = [.. sets] });
    }

    /// <returns>Null when the level has no quick solution, or none that leaves a lock for every key.</returns>
    private static LockModeLevelInfo? Record(int level, LevelLockMode entry, int height)
    {
        var board = Deals.Generate(level - 1, entry.colorNumber, height);
        var moves = new LevelSearch(board.Level, height, s_Limits, isStopOnFirstResult: true, TimeProvider.System).Run().Moves;
        var balls = SolutionTrace.Play(board.Level, board.Level.numberTube, height, moves);
        var plan = LockPlan.Choose(balls, entry.listKeyPosition, level - 1);

        var set = new LockModeLevelInfo { levelSeed = level, tubeHeight = height, tubeCount = board.Level.numberTube };
        plan.WriteTo(set);
        var locked = board with { Locks = [.. set.listKeyPos.Zip(set.listLockPos)] };
        return plan.Pairs.Count == entry.keyNumber && ExhaustiveSearch.Wins(locked, moves) ? set : null;
    }
}
