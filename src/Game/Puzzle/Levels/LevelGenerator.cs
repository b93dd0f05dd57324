namespace Kavro.Puzzle.Levels;

/// <summary>
/// Deals a level from a seed. Every player gets the same board for the same level, and stored lock positions point into
/// these boards, so nothing here may change what a seed deals. Main thread only.
/// </summary>
public static partial class LevelGenerator
{
    private const int MaxRetries = 1000;
    private const int RetrySeedStep = 9999;
    private const int FallbackSeed = 100001;

    private static Game Game => Pool.Get<Game>();

    public static LevelData SimpleGenerateValidLevel(int levelSeed, int numberTypeBall, int numberEmptyTube)
    {
        if (IsMadeBackwards(levelSeed) && MakeBackwards(levelSeed, numberTypeBall) is { } made)
            return made;

        for (int retry = 0; retry <= MaxRetries; retry++)
        {
            var level = SimpleGenerateLevel(levelSeed, numberTypeBall, numberEmptyTube);
            if (TestLevelValid(level))
                return level;

            Log.Info(FormattableString.Invariant($"Invalid Level Data {levelSeed}, Regenerating Count: {retry}"));
            levelSeed -= RetrySeedStep;
        }

        Log.Info(FormattableString.Invariant($"SimpleGenerateValidLevel Exceed While: {levelSeed}"));
        return SimpleGenerateLevel(FallbackSeed, numberTypeBall, LevelLimits.EmptyTubes);
    }

    /// <summary>One deal, untested.</summary>
    public static LevelData SimpleGenerateLevel(int levelSeed, int numberTypeBall, int numberEmptyTube)
    {
        int capacity = TubeCapacity.Current;
        var balls = Enumerable.Range(0, numberTypeBall).SelectMany(color => Enumerable.Repeat(color, capacity)).ToList();
        balls.ShuffleWithSeed(levelSeed);
        return new LevelData
        {
            numberTube = numberTypeBall + numberEmptyTube - (Game.isGameHaveNoRule ? 1 : 0),
            tubeData = [.. balls.Chunk(capacity).Select(tube => new TubeData { balls = [.. tube] })],
        };
    }

    /// <summary>
    /// Turns down one pattern, which takes twelve tubes: four colours at the bottom twice and four once, with exactly
    /// two of the former also on top twice. It does not prove that a level can be won.
    /// </summary>
    public static bool TestLevelValid(LevelData level)
    {
        var twiceAtBottom = ColorsSeen(times: 2, at: ^1);
        return twiceAtBottom.Count != 4
            || ColorsSeen(times: 1, at: ^1).Count != 4
            || twiceAtBottom.Intersect(ColorsSeen(times: 2, at: 0)).Count() != 2;

        List<int> ColorsSeen(int times, Index at) =>
            [.. level.tubeData.CountBy(tube => tube.balls[at]).Where(color => color.Value == times).Select(color => color.Key)];
    }

    // Asked before the maker runs, because a making can take long enough to freeze the game.
    private static bool IsMadeBackwards(int levelSeed) =>
        Game.IsHave5Ball && (Game.isAllLevel5BallUseNewGenerator || BaseGameConfig.listLevelInvalid5Tube.Contains(levelSeed + 1));

    private static LevelData? MakeBackwards(int levelSeed, int numberTypeBall) =>
        new LevelMaker(new SearchLimits(LevelMaker.DefaultMaxSeconds), Machine.Clock)
            .MakeLevelData(TubeCapacity.Current, numberTypeBall, numberTypeBall + LevelLimits.EmptyTubes, levelSeed);
}
