namespace Kavro.Tools.Authoring;

/// <summary>Move counts for the star rating, up to where boards are large enough for the game's own guess to fit.</summary>
internal static class MoveTable
{
    private const int LevelCount = 200;

    // The default stuck point: from level index 3 on, a player's seeds run this far ahead.
    private const int FirstShiftedLevel = 3;
    private const int SeedShift = 27;

    /// <summary>How many moves a good player takes for each move of a good solution.</summary>
    private const float Slack = 1.15f;

    public static void Write()
    {
        var colorTable = ColorTables.LoadPlayersTable();
        var tutorials = ConfigAssets.Load<LevelList>(LevelFiles.Tutorial(4)).data;
        var rows = Enumerable.Range(0, LevelCount).AsParallel().AsOrdered().Select(level =>
        {
            // The longer of the boards that can stand here, so that three stars are within everyone's reach.
            var moves = BoardsAt(level).Max(board => ExhaustiveSearch.SolveWell(board)!.Count);
            var average = MathF.Round(moves * Slack);
            return new MoveCountEntity.Param { level = level + 1, minMove = moves, maxMove = 2 * moves, avgMove = average };
        });
        ConfigAssets.Save(LevelFiles.MoveCounts, new MoveCountEntity { listParams = [.. rows] });

        Board[] BoardsAt(int level)
        {
            if (level < tutorials.Count)
                return [new Board(tutorials[level], 4)];
            return level < FirstShiftedLevel ? [Deal(level)] : [Deal(level), Deal(level + SeedShift)];
        }

        Board Deal(int seed) => Deals.Generate(seed, colorTable.GetColorCount(seed));
    }
}
