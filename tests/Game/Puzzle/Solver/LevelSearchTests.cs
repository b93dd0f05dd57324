/*
 * Pins down the level search: the order of its moves, its counters, its handling of small tubes
 * and its two limits. Levels are written as text, one group per tube with the top ball first and
 * "-" for an empty tube, and solutions as "from>to" steps of one ball each.
 */
using Kavro.Puzzle.Solver;
using Kavro.Tools.Search;
using Microsoft.Extensions.Time.Testing;

namespace Kavro.Tests.Puzzle.Solver;

public sealed class LevelSearchTests
{
    private static readonly SearchLimits s_Ample = new(60);

    /// <summary>
    /// In the first case 0&gt;2 lifts the 1 off tube 0, 1&gt;0 brings the missing 0 over, and
    /// 2&gt;1 completes the ones. A level already won needs no moves but still counts 3 tries.
    /// </summary>
    [Theory]
    [InlineData("100 011 - -", "0>2 1>0 2>1", 6, 3)]
    [InlineData("010 101 - -", "0>2 0>3 0>2 1>3 1>2 1>3", 9, 6)]
    [InlineData("000 111 -", "", 3, 1)]
    public void MovesAreTriedInAFixedOrder(string tubes, string moves, int tries, int states)
    {
        var search = Search(LevelText.Parse(tubes), 3);

        Assert.Equal((moves, tries, states), (LevelText.Of(search.Run().Moves), search.TryCount, search.VisitedCount));
    }

    [Fact]
    public void AOneColourTubeIsPouredOntoMatchingTopsInOneStep()
    {
        var moves = Search(LevelText.Parse("00 011 011 -"), 4).Run().Moves;

        Assert.StartsWith("0>1 0>2 ", LevelText.Of(moves));
    }

    [Fact]
    public void AFullSearchImprovesOnTheFirstSolution()
    {
        var board = Deals.Generate(3, 4);

        var first = Search(board.Level, 4).Run();
        var best = new LevelSearch(board.Level, 4, s_Ample, isStopOnFirstResult: false, new FakeTimeProvider()).Run();

        Assert.True(best.Steps < first.Steps && best.ResultCount > 1);
        Assert.True(ExhaustiveSearch.Wins(board, best.Moves));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SolutionsRespectTheSmallTube(int smallSize)
    {
        int solved = 0;
        foreach (var board in Enumerable.Range(0, 40).Select(seed => Deals.Generate(seed, 5)))
        {
            // One full-size spare tube and the small one, so that the small one is needed.
            board.Level.tubeData.AddRange(new TubeData(), new TubeData { capacity = smallSize });
            var solution = Search(board.Level, 4).Run();
            Assert.Equal(solution.ResultCount > 0, ExhaustiveSearch.Wins(board, solution.Moves));
            solved += Math.Sign(solution.ResultCount);
        }

        // The lower bound matters, because a search that found nothing would also satisfy the
        // equality above.
        Assert.InRange(solved, 25, 40);
    }

    [Fact]
    public void ASmallTubeFullOfOneColourIsNotComplete()
    {
        var level = LevelText.Parse("0 1111 000");
        level.tubeData[2].capacity = 3;

        // Three equal balls fill the small tube, yet the colour's fourth ball is in tube 0, so all
        // three must move there.
        Assert.Equal("2>0 2>0 2>0", LevelText.Of(Search(level, 4).Run().Moves));
    }

    [Fact]
    public void EitherLimitEndsTheSearch()
    {
        var level = Deals.Generate(385, 11).Level;
        var fewTries = new LevelSearch(level, 4, new SearchLimits(60, 100), true, new FakeTimeProvider());
        var hurriedClock = new FakeTimeProvider { AutoAdvanceAmount = TimeSpan.FromSeconds(1) };
        var littleTime = new LevelSearch(level, 4, new SearchLimits(1.5f), true, hurriedClock);

        fewTries.Run();
        littleTime.Run();

        // The try that goes over the limit of 100 is counted too.
        Assert.Equal(101, fewTries.TryCount);
        // Each clock read adds a second, so the 1.5 second limit must be noticed within 256 tries.
        Assert.InRange(littleTime.TryCount, 1, 256);
    }

    private static LevelSearch Search(LevelData level, int capacity) =>
        new(level, capacity, s_Ample, isStopOnFirstResult: true, new FakeTimeProvider());
}
