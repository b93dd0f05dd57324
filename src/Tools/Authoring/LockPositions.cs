using Kavro.Puzzle.Solver;

namespace Kavro.Tools.Authoring;

/// <summary>
/// The stored keys and locks that the game falls back on: a few sets for every size of board that the lock table can ask for,
/// each placed as the game places them, with a lock for every key.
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
                .Select(level => Place(level, entry, height, s_Limits))
                .OfType<LockModeLevelInfo>()
                .Where(set => set.listKeyPos.Count == entry.keyNumber)
                .Take(SetsPerSize)
            select set;
        ConfigAssets.Save(LevelFiles.LockPositions, new LockModeLevelData { listData = [.. sets] });
    }

    /// <summary>The keys and locks that the game puts on a level; null when its search finds no solution to go by.</summary>
    public static LockModeLevelInfo? Place(int level, LevelLockMode entry, int height, SearchLimits limits)
    {
        var board = Deals.Generate(level - 1, entry.colorNumber, height).Level;
        var moves = new LevelSearch(board, height, limits, isStopOnFirstResult: true, TimeProvider.System).Run().Moves;
        if (moves.Count == 0)
            return null;

        var set = new LockModeLevelInfo { levelSeed = level, tubeHeight = height, tubeCount = board.numberTube };
        var balls = SolutionTrace.Play(board, board.numberTube, height, moves);
        LockPlan.Choose(balls, entry.listKeyPosition, level - 1).WriteTo(set);
        return set;
    }
}
