/*
 * Loads the real configuration and checks properties that a designer could break by editing the
 * data. The tutorials have to fit the moves they teach, the colour curve has to rise with pauses,
 * and lookups have to land on the intended entries, also past the end of a table. The test game
 * supplies the switches on which some of the data depends.
 */
using Kavro.Puzzle.Solver;
using Kavro.Tools.Search;

namespace Kavro.Tests.Puzzle.Levels;

/// <summary>What the shipped data promises beyond being winnable, which <c>check-levels</c> proves.</summary>
public sealed class ShippedConfigTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Empty();
    private readonly BaseGameConfig m_Config = BaseGameConfig.Load();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(false, false, 4)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 5)]
    public void TheFirstTutorialIsWonByTheMoveItTeaches(bool isThree, bool isFive, int capacity)
    {
        var settings = m_Game.Switches;
        (settings.isLevelFullTube3, settings.isLevelFullTube5) = (isThree, isFive);

        // The single move from tube 1 to tube 0 has to win at each of the three tube heights.
        Assert.True(ExhaustiveSearch.Wins(new Board(m_Config.ListLevelTutorial.data[0], capacity), [new Move(1, 0)]));
    }

    [Fact]
    public void TheLockTutorialsKeyCompletesTheTubeThatTheHandPointsAt()
    {
        var tubes = m_Config.listLevelTutorialLockMode.data[0].tubeData;

        // Tube 1 must hold exactly three balls of the colour on top of tube 3, so that one move
        // makes four.
        Assert.Equal(Enumerable.Repeat(tubes[3].balls[0], 3), tubes[1].balls);
    }

    [Fact]
    public void ThePlayersColoursStartGentlyAndClimbWithRests()
    {
        var table = ConfigAssets.Load<DifficultyConfig>(LevelFiles.ColorTable(3));
        // These are seeds 30 to 429, so the first level with 12 colours must fall between seeds
        // 210 and 250.
        var colors = Enumerable.Range(30, 400).Select(table.GetColorCount).ToList();

        Assert.Equal(4, colors[0]);
        Assert.InRange(colors.IndexOf(12), 180, 220);
        // Each stretch of five levels must contain a change. Skipping three leaves 397 levels, or
        // 79 full stretches and a last one of two, which is too short to judge.
        Assert.All(colors.Skip(3).Chunk(5).SkipLast(1), stretch => Assert.True(stretch.Min() < stretch.Max()));
    }

    [Fact]
    public void EveryLockLevelSizeIsDealtInBothHeights()
    {
        var entries = m_Config.lockModeData.listData;

        Assert.All(entries, entry => Assert.InRange(entry.listKeyPosition.Max(), 1, entry.colorNumber - 2));
        Assert.All(entries, entry => Assert.Distinct(entry.listKeyPosition));
        Assert.All(
            entries.GroupBy(entry => entry.colorNumber, entry => Deals.SpecialCapacity(entry.level)),
            heights => Assert.Equal([3, 5], heights.Distinct().Order()));
    }

    [Fact]
    public void FixedLevelsAreFoundByLevel()
    {
        var eightBalls = m_Config.level8BallConfig;

        // Drill levels wrap round: 254 gives the entry at index 49 and 255 the first again. Level
        // data instead rounds up to the next entry, so 51 gives 100, and 999 stays on the last,
        // 250. A level that unlocks no challenge gives -1.
        Assert.Equal(
            [0, 49, 0],
            new[] { 5, 254, 255 }.Select(level => eightBalls.listLevelData8Balls.IndexOf(eightBalls.GetDrillLevelData(level))));
        Assert.Equal([50, 50, 100, 250], new[] { 0, 50, 51, 999 }.Select(level => eightBalls.GetLevelData(level).level));
        Assert.Equal([1, -1, 50], new[] { 10, 11, 255 }.Select(m_Config.challengeModeConfig.GetLevelIDByLevelUnlock));
    }
}
