/*
 * Checks the level data and the tables that choose settings for a level: how they are stored,
 * looked up, imported and refused. Most tests build a tiny table in code and query it at the edges
 * of its ranges. Lookups often take a seed, which counts from zero, while the tables name levels
 * from one, so seed 9 means level 10.
 */
using Kavro.Data.Json;

namespace Kavro.Tests.Puzzle.Levels;

public sealed class LevelTableTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Empty();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ASnapshotKeepsItsStoredForm()
    {
        var json = new JsonModule();
        var level = LevelText.Parse("01 -");
        // The capacity is set so that its absence from the JSON below proves that it is not
        // stored.
        level.tubeData[1].capacity = 1;
        level.blockBarData.Add(new BlockBarData { tubeID2 = 1, rowID = 2 });

        Assert.Equal(
            """
            {"numberTube":2,"ballToRemove":0,"tubeData":[{"balls":[0,1]},{"balls":[]}],
            "blockBarData":[{"tubeID1":0,"tubeID2":1,"rowID":2}]}
            """.ReplaceLineEndings(""),
            json.ToJson(level));
        // Unknown fields are ignored when reading, and a null list of bars becomes an empty one.
        Assert.Empty(json.FromJson<LevelData>("""{"name":"old","numberTube":2,"blockBarData":null}""")!.blockBarData);
    }

    [Fact]
    public void AShuffledLevelSharesItsTubesAndCanFindThemAgain()
    {
        var level = LevelText.Parse("0 1 2 3 4 5 6 7 8 9");

        var shuffled = level.GetShuffledTubeLevelData(1);

        Assert.Equal("6 8 4 1 9 7 5 3 0 2", LevelText.Of(shuffled));
        // Tube 4 now stands at index 2 and must be the very same object, not a copy. A tube that
        // is not found gives 0, which is also a valid index.
        Assert.Same(level.tubeData[4], shuffled.tubeData[shuffled.GetTubeIdSameBall(level, 4)]);
        Assert.Equal(0, shuffled.GetTubeIdSameBall(LevelText.Parse("11"), 0));
    }

    /// <summary>
    /// Below the first range there is no fuse, so level 4 gives 0. A range lasts until the next one
    /// starts: 49 still has 20 moves and 50 has 15. With is3Balls on, level 500 gets 50 instead.
    /// </summary>
    [Theory]
    [InlineData(4, false, 0)]
    [InlineData(49, true, 20)]
    [InlineData(50, false, 15)]
    [InlineData(500, true, 50)]
    public void FusesFollowTheirRanges(int level, bool is3Balls, int moves)
    {
        m_Game.Switches.is3Balls = is3Balls;
        var table = new LevelDesignMoveBomb
        {
            levelDesignsMove = [new() { levelStart = 5, numberMove = 20 }, new() { levelStart = 50, numberMove = 15 }],
        };

        Assert.Equal(moves, table.GetNumberMove(level));
    }

    /// <summary>
    /// Levels inside the table need an entry of their own, so level 12 has none. Beyond it the last
    /// entry returns every levelAdd levels: 25 is 15 + 10, but 20 is not reached from 15. A
    /// levelAdd of 0 repeats nothing. The entries are out of order here, so the last one is the
    /// highest level, not the last in the list.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 10)]
    [InlineData(11, 1, null)]
    [InlineData(19, 10, null)]
    [InlineData(24, 10, 15)]
    [InlineData(24, 0, null)]
    public void TheLastLockLevelRepeatsBeyondTheTable(int seed, int levelAdd, int? entry)
    {
        var table = new LockModeData { listData = [new() { level = 15 }, new() { level = 10 }], levelAdd = levelAdd };

        Assert.Equal(entry, table.GetLevelLockMode(seed)?.level);
    }

    [Fact]
    public void AStoredLockSetIsDrawnAmongThoseOfTheRightSize()
    {
        var table = new LockModeLevelData();
        foreach (var (seed, height, count) in new[] { (1, 3, 7), (2, 5, 7), (3, 3, 8), (4, 3, 7) })
            table.AddData(new LockModeLevelInfo { levelSeed = seed, tubeHeight = height, tubeCount = count });

        // Only sets 1 and 4 have height 3 and count 7, and twenty seeds must draw both of them.
        var drawn = Enumerable.Range(0, 20).Select(seed => table.GetLockModeLevelInfo(seed, 3, 7)!.levelSeed);

        Assert.Equal([1, 4], drawn.Distinct().Order());
        Assert.Null(table.GetLockModeLevelInfo(0, 5, 8));
    }

    [Fact]
    public void AnImportedLevelNumbersItsColoursAndPutsEmptyBottlesLast()
    {
        Color red = new(1, 0, 0), blue = new(0, 0, 1);
        var info = new TorvikLevelInfo
        {
            TotalNumberofBottles = [new() { colorsInBottle = [blue, red] }, new(), new() { colorsInBottle = [red, blue] }],
            infoBlockBars = [new() { tubeIdPair = "03 to   14", heightBlock = 2 }],
        };

        var level = new TorvikLevelConfig().ConvertToLevelData(info);

        // Two colours become 0 and 1. The empty bottle is missing from the text but still counted
        // in the three tubes, and the pair of ids is read despite its leading zero and extra
        // spaces.
        Assert.Equal(("01 10", 3), (LevelText.Of(level), level.numberTube));
        Assert.Equivalent(new BlockBarData { tubeID1 = 3, tubeID2 = 14, rowID = 2 }, Assert.Single(level.blockBarData));
    }

    [Fact]
    public void AFailedImportLeavesTheDaysAsTheyWere()
    {
        var table = new DailyChallengeConfig();
        table.SetDays([["Mon", "1", "7", "1"], [""]]);

        // The first row is valid and the second too short. The day must keep 7 rather than 5, so
        // nothing may be replaced until all rows have been read.
        Assert.Throws<FormatException>(() => table.SetDays([["Mon", "1", "5", "0"], ["Tue", "2"]]));

        Assert.Equivalent(new DayChallengeData { id = 1, typeBall = 7, modeData = 1 }, Assert.Single(table.listData));
        Assert.Same(table.GetDayData(1), table.GetDayData(0));
    }

    /// <summary>
    /// Seeds 8 and 9 are levels 9 and 10, on either side of the second entry's start. Seed 11 is
    /// the third level of that entry and gets its lower count, 5.
    /// </summary>
    [Theory]
    [InlineData(8, 3)]
    [InlineData(9, 7)]
    [InlineData(11, 5)]
    public void TheColourTableCountsLevelsFromOne(int seed, int colors) =>
        Assert.Equal(colors, new DifficultyConfig { config = [new(3, 1, 0, 0), new(7, 10, 3, 5)] }.GetColorCount(seed));

    /// <summary>
    /// The rows break one rule each: fewer tubes than are listed, a gap in the colour numbers,
    /// three 0s against a single 1, and a bar from tube 0 to tube 2.
    /// </summary>
    [Theory]
    [InlineData("""{"numberTube":1,"tubeData":[{"balls":[0]},{"balls":[0]}]}""", "numberTube")]
    [InlineData("""{"numberTube":3,"tubeData":[{"balls":[0,2]},{"balls":[2,0]}]}""", "tubeData")]
    [InlineData("""{"numberTube":3,"tubeData":[{"balls":[0,1]},{"balls":[0,0]}]}""", "tubeData")]
    [InlineData(
        """{"numberTube":3,"tubeData":[{"balls":[0,0]}],"blockBarData":[{"tubeID2":2,"rowID":1}]}""",
        "blockBarData[0].tubeID2")]
    public void ABrokenLevelIsRefusedByField(string level, string field)
    {
        var error = Assert.Throws<ConfigException>(() =>
            ConfigAssets.Parse<LevelList>("levels.json", $$"""{"data":[{{level}}]}"""));

        Assert.Equal($"data[0].{field}", error.Field);
    }
}
