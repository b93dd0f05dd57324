namespace Kavro.Puzzle.Levels;

// An experiment in scrambling a sorted board by random reverse moves. It only writes to the log.
public static partial class LevelGenerator
{
    public static void GenerateLevel()
    {
        const int ballEachTube = 4;
        var json = new JsonModule();
        var board = GenerateEndData(7, ballEachTube, 2);
        Log.Info("EndData: " + json.ToJson(board));
        for (int move = 0; move < 1000; move++)
        {
            OneMove(board, ballEachTube);
            if (move % 100 == 0)
                Log.Info($"{move}: {json.ToJson(board)}");

            if (board.Count(tube => tube.Count == 0) == 2)
            {
                Log.Info($"Generated After {move} Move");
                Log.Info(json.ToJson(board));
                return;
            }
        }
    }

    /// <summary>A sorted board, each tube a list of colours with the top ball first.</summary>
    public static List<List<int>> GenerateEndData(int numberTypeBall, int ballEachTube, int emptyTube) =>
    [
        .. Enumerable.Range(0, numberTypeBall + emptyTube)
            .Select(color => Enumerable.Repeat(color, color < numberTypeBall ? ballEachTube : 0).ToList()),
    ];

    /// <summary>Shuffles the tubes, then moves one ball that lies on its own colour to any tube with room.</summary>
    public static void OneMove(List<List<int>> endData, int ballEachTube)
    {
        endData.Shuffle();
        var targets = endData.ShuffleAndCreateNew();
        foreach (var source in endData.Where(tube => tube.Count >= 2 && tube[0] == tube[1]))
        {
            if (targets.Find(tube => tube != source && tube.Count < ballEachTube) is { } target)
            {
                MoveBall(source, target);
                return;
            }
        }
    }

    public static void MoveBall(List<int> current, List<int> destination) => destination.Insert(0, current.ShiftFirstElement());
}
