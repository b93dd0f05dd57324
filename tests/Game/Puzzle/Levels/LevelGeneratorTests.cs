/*
 * Pins the level generator to exact boards, since a seed must give every player the same level. A
 * level is either dealt from the seed or, for certain five-ball levels, built by LevelMaker, with
 * the deal as the fallback. The switches come from an empty test game, whose log and clock show
 * which way was taken.
 */
using Kavro.Puzzle.Solver;

namespace Kavro.Tests.Puzzle.Levels;

public sealed class LevelGeneratorTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Empty();

    private Game Switches => m_Game.Switches;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(1, 3, "1220 2201 1100")]
    [InlineData(-1, 3, "1220 2201 1100")]
    [InlineData(100, 7, "3045 6145 0022 6314 2601 3352 5416")]
    public void ASeedAlwaysDealsTheSameBoard(int seed, int colors, string tubes)
    {
        // The text lists only the filled tubes, while numberTube also counts the two empty ones:
        // three colours give five. Seeds 1 and -1 deal the same board.
        var level = LevelGenerator.SimpleGenerateValidLevel(seed, colors, 2);

        Assert.Equal((tubes, colors + 2), (LevelText.Of(level), level.numberTube));
    }

    [Fact]
    public void TheNoRuleGameHasOneTubeFewer()
    {
        Switches.isGameHaveNoRule = true;

        Assert.Equal(4, LevelGenerator.SimpleGenerateLevel(1, 3, 2).numberTube);
    }

    [Fact]
    public void ARejectedSeedIsReplacedByTheNextInItsSequence()
    {
        // Seed 120 deals a board that is turned down, so the result has to equal the plain deal of
        // -9879, which is 9999 lower.
        var level = LevelGenerator.SimpleGenerateValidLevel(120, 12, 2);

        Assert.Equal(LevelText.Of(LevelGenerator.SimpleGenerateLevel(-9879, 12, 2)), LevelText.Of(level));
        Assert.Contains(m_Game.Logged, entry => entry.Message == "Invalid Level Data 120, Regenerating Count: 0");
    }

    [Theory]
    [InlineData(271, false, true)]
    [InlineData(272, false, false)]
    [InlineData(272, true, true)]
    public void TheMakerRunsOnlyForTheFiveBallLevelsThatUseIt(int seed, bool isForAll, bool isMade)
    {
        Switches.isHaveBonusLevel = Switches.isHave5Ball = true;
        Switches.isAllLevel5BallUseNewGenerator = isForAll;

        var level = LevelGenerator.SimpleGenerateValidLevel(seed, 12, 2);

        // The log line carries the level number, one above the seed. The expected board is then
        // made separately with five balls, 12 colours and 14 tubes, or dealt plainly.
        Assert.Equal(isMade, m_Game.Logged.Any(entry => entry.Message.StartsWith($"End Shuffle Level {seed + 1}.")));
        var expected = isMade
            ? new LevelMaker(new SearchLimits(1), m_Game.Clock).MakeLevelData(5, 12, 14, seed)!
            : LevelGenerator.SimpleGenerateLevel(seed, 12, 2);
        Assert.Equal(LevelText.Of(expected), LevelText.Of(level));
    }

    [Fact]
    public void AMakerThatRunsOutOfTimeLeavesTheLevelToTheDeal()
    {
        Switches.isHaveBonusLevel = Switches.isHave5Ball = true;
        // Each reading of the fake clock moves it on ten seconds, so the maker's time limit passes
        // without any real waiting.
        m_Game.Clock.AutoAdvanceAmount = TimeSpan.FromSeconds(10);

        var level = LevelGenerator.SimpleGenerateValidLevel(271, 7, 2);

        Assert.Equal(LevelText.Of(LevelGenerator.SimpleGenerateLevel(271, 7, 2)), LevelText.Of(level));
    }

    [Fact]
    public void AScrambleMoveTakesOneBallFromAPairToATubeWithRoom()
    {
        List<List<int>> board = [[0, 0, 1], [1, 0, 1], []];

        // Only the first tube starts with a pair, and the second is full at three, so one 0 must
        // go to the empty tube. Sorting makes the order of the tubes irrelevant.
        LevelGenerator.OneMove(board, 3);

        Assert.Equal(["0", "01", "101"], board.Select(tube => string.Concat(tube)).Order());
    }
}
