/*
 * Makes levels from fixed seeds and checks their shape, that an independent exhaustive search can
 * win them, and that the same seed gives the same level. It also checks that the shared generator
 * stays untouched and that running out of tries gives null.
 */
using Kavro.Core.Randomness;
using Kavro.Puzzle.Solver;
using Kavro.Tools.Search;
using Microsoft.Extensions.Time.Testing;

namespace Kavro.Tests.Puzzle.Solver;

public sealed class LevelMakerTests
{
    [Theory]
    [InlineData(5, 12, 271)]
    [InlineData(5, 7, 3)]
    [InlineData(4, 5, 8)]
    public void AMadeLevelIsMixedWinnableAndEndsWithItsEmptyTubes(int capacity, int colors, int seed)
    {
        var level = Maker().MakeLevelData(capacity, colors, colors + 2, seed)!;

        Assert.Equal([.. Enumerable.Repeat(capacity, colors), 0, 0], level.tubeData.Select(tube => tube.balls.Count));
        Assert.NotEmpty(ExhaustiveSearch.Solve(new Board(level, capacity))!);
        Assert.Equal(LevelText.Of(level), LevelText.Of(Maker().MakeLevelData(capacity, colors, colors + 2, seed)!));
    }

    [Fact]
    public void AMakingLeavesTheSharedGeneratorAlone()
    {
        var shared = ListUtils.SeedRandom;

        Maker().MakeLevelData(4, 5, 7, 8);

        Assert.Same(shared, ListUtils.SeedRandom);
    }

    /// <summary>
    /// Seed 271 succeeds above with the default tries, so only the limit of 3 can fail it here.
    /// </summary>
    [Fact]
    public void AMakingThatRunsOutOfTriesGivesNoLevel() => Assert.Null(Maker(maxTries: 3).MakeLevelData(5, 12, 14, 271));

    private static LevelMaker Maker(int maxTries = SearchLimits.DefaultMaxTryCount) =>
        new(new SearchLimits(60, maxTries), new FakeTimeProvider());
}
