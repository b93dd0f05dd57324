using Kavro.Platform.Drawing;

namespace Kavro.Tools.Authoring;

/// <summary>The challenges: ten stages of five boards, each stage with more balls or more bars than the last.</summary>
internal static class ChallengeLevels
{
    private const int FirstSeed = 400_000;
    private const int SeedsPerStage = 10_000;
    private const int BoardsPerStage = 5;

    /// <summary>The list can be opened from the third level on, and should not stay a wall of padlocks for long.</summary>
    private const int FirstUnlock = 10;

    private static readonly (int Colors, int Height, int Bars)[] s_Stages =
    [
        (4, 4, 1), (5, 4, 2), (6, 4, 2), (5, 5, 2), (7, 4, 3), (6, 5, 3), (8, 4, 4), (7, 5, 4), (10, 4, 5), (9, 5, 5),
    ];

    private static readonly Color[] s_Palette =
    [
        new(1, 0, 0), new(0, 0, 1), new(1, 1, 0), new(0, 0.5f, 0), new(1, 0.5f, 0),
        new(0.5f, 0, 1), new(0, 1, 1), new(1, 0.5f, 1), new(0.5f, 1, 0), new(0.5f, 0.25f, 0),
    ];

    public static void Write()
    {
        var boards = s_Stages.AsParallel().AsOrdered().SelectMany((stage, index) => MakeStage(index)).ToList();
        var levels = new TorvikLevelConfig { groupColors = [.. s_Palette], Levels = [.. boards.Select(Describe)] };
        levels.GetLevel45Balls();
        ConfigAssets.Save(LevelFiles.ChallengeBoards, levels);

        var list = new ChallengeModeConfig { firstLevelUnlock = FirstUnlock, countTotalLevels = boards.Count };
        list.SpawnLevels();
        ConfigAssets.Save(LevelFiles.Challenges, list);
    }

    /// <summary>The stage's first winnable boards, the shortest solution first.</summary>
    private static IEnumerable<Board> MakeStage(int index)
    {
        var (colors, height, bars) = s_Stages[index];
        var seed = FirstSeed + index * SeedsPerStage;
        var random = new RandomPro(seed);
        return Fairness.MixedDeals(seed, colors, height)
            .Select(board => WithBars(board, bars, random))
            .Select(board => (Board: board, Solution: ExhaustiveSearch.SolveWell(board)))
            .Where(found => found.Solution is not null)
            .Take(BoardsPerStage)
            .OrderBy(found => found.Solution!.Count)
            .Select(found => found.Board);
    }

    private static Board WithBars(Board board, int count, RandomPro random)
    {
        // Joined tubes have to share a row. With no bar where the first row ends, both rows come out even.
        var level = board.Level;
        var leftTubes = Enumerable.Range(0, level.tubeData.Count - 1).Where(left => left + 1 != level.numberTube / 2).ToList();
        random.Shuffle(leftTubes);

        var previousRow = 0;
        foreach (var left in leftTubes.Take(count).Order())
        {
            // Two bars at one height on neighbouring tubes would look like one.
            var row = random.Sample([.. Enumerable.Range(1, board.Capacity - 1).Where(row => row != previousRow)]);
            level.blockBarData.Add(new BlockBarData { tubeID1 = left, tubeID2 = left + 1, rowID = row });
            previousRow = row;
        }

        return board;
    }

    private static TorvikLevelInfo Describe(Board board, int index) => new()
    {
        level = index + 1,
        heightStack = board.Capacity,
        TotalNumberofBottles =
        [
            .. Enumerable.Range(0, board.Level.numberTube).Select(tube => new TorvikTubeConfig
            {
                name = $"{tube:00}",
                colorsInBottle = board.Level.tubeData.ElementAtOrDefault(tube)?.balls.ConvertAll(color => s_Palette[color]) ?? [],
            }),
        ],
        infoBlockBars = board.Level.blockBarData.ConvertAll(TorvikBlockBarConfig.From),
    };
}
