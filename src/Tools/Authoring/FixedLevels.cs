namespace Kavro.Tools.Authoring;

/// <summary>The lists of boards without bars.</summary>
internal static class FixedLevels
{
    private const int SampleSeed = 200_000;
    private const int EightBallSeed = 300_000;

    /// <summary>Seeds set aside for each board, so that passing over one deal does not shift the boards after it.</summary>
    private const int SeedsPerBoard = 1000;

    /// <summary>One board for each colour count.</summary>
    public static void WriteSamples()
    {
        var boards = Enumerable.Range(3, LevelLimits.MaxColors - 2).Select(colors => FirstFair(SampleSeed, colors, colors, 4));
        ConfigAssets.Save(LevelFiles.Samples, new LevelList { data = [.. boards] });
    }

    /// <summary>Ten boards each of three to seven colours.</summary>
    public static void WriteEightBalls()
    {
        const int boardsPerSize = 10;
        var config = new Level8BallConfig();
        for (var index = 0; index < Level8BallConfig.LevelCount; index++)
        {
            var colors = 3 + index / boardsPerSize;
            config.listLevelData8Balls.Add(FirstFair(EightBallSeed, index, colors, 8));
            var level = (index + 1) * Deals.SpecialLevelPeriod;
            if ((index + 1) % boardsPerSize == 0)
                config.listLevelData.Add(new Level8BallData { level = level, numberColor = colors, numberEmptyTube = 2 });
        }

        ConfigAssets.Save(LevelFiles.EightBalls, config);
    }

    /// <summary>
    /// An entry for each special level of the thousand levels after which this mode repeats. Six and eight take turns,
    /// except that a six-ball board is dealt from its seed and may have no solution: eight then stands in for it.
    /// </summary>
    public static void WriteEightAndSix()
    {
        var colorTable = ColorTables.LoadPlayersTable();
        var eightBalls = ConfigAssets.Load<Level8BallConfig>(LevelFiles.EightBalls);
        var config = new Level86BallsConfig();
        var wasSix = false;
        foreach (var level in Deals.SpecialLevels(1000))
        {
            var six = Deals.SixBall(level, colorTable);
            wasSix = !wasSix && Fairness.IsFair(six);
            config.listLevelData8Balls.Add(wasSix ? six.Level : eightBalls.GetDrillLevelData(level));
        }

        ConfigAssets.Save(LevelFiles.EightAndSixBalls, config);
    }

    private static LevelData FirstFair(int baseSeed, int index, int colors, int capacity) =>
        Fairness.MixedDeals(baseSeed + index * SeedsPerBoard, colors, capacity).First(Fairness.IsFair).Level;
}
