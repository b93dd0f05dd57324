namespace Kavro.Tools.Checks;

/// <summary>Every board that the shipped data puts before a player, in groups.</summary>
internal sealed class ShippedLevels(BaseGameConfig config, DifficultyConfig colorTable, int lastSeed)
{
    public IEnumerable<(string Title, IEnumerable<LevelCase> Cases)> Groups =>
    [
        ("tutorials and samples", Tutorials.Concat(Listed("sample", config.listLevelData.data, 4))),
        ("challenges", Challenges),
        ("eight-ball levels", Listed("eight-ball level", config.level8BallConfig.listLevelData8Balls, 8)),
        ("eight-and-six levels", EightAndSix),
        ("lock levels", Locks),
        ("daily challenges", DailyChallenges),
        ("ordinary levels", Ordinary),
        ("special levels", Special),
        ("bomb levels", Bombs),
    ];

    private IEnumerable<LevelCase> Tutorials =>
    [
        .. Listed("three-ball tutorial", config.listLevelTutorial3Ball.data, 3),
        .. Listed("four-ball tutorial", config.listLevelTutorial4Ball.data, 4),
        .. Listed("five-ball tutorial", config.listLevelTutorial5Ball.data, 5),
        new("lock tutorial", () => WithTutorialLock(config.listLevelTutorialLockMode.data[0])),
    ];

    private IEnumerable<LevelCase> Challenges => config.torvikLevelConfig.listLevels45Balls.Select((info, index) =>
        new LevelCase($"challenge {index + 1}", () => Board.Dealt(config.torvikLevelConfig.ConvertToLevelData(info))));

    // The list itself is never played: it only chooses between a six-ball deal and an eight-ball level.
    private IEnumerable<LevelCase> EightAndSix =>
    [
        .. config.level86BallsConfig.listLevelData8Balls.Select((level, index) =>
            new LevelCase($"eight-and-six entry {index + 1}", () => Board.Dealt(level))),
        .. Deals.SpecialLevels(Math.Min(lastSeed, 1000))
            .Where(level => Board.Dealt(config.level86BallsConfig.GetDrillLevelData(level)).Capacity == 6)
            .Select(level => new LevelCase($"six-ball level after level {level}", () => Deals.SixBall(level, colorTable))),
    ];

    // Past the table a lock level may have no solution: the game then swaps it for a stored one.
    private IEnumerable<LevelCase> Locks => config.lockModeData.listData.Select(entry =>
        new LevelCase($"lock level after level {entry.level}", () => Deals.Lock(entry.level, entry.colorNumber)));

    private IEnumerable<LevelCase> DailyChallenges => Deals.ChallengeDates().Select(date => new LevelCase(
        $"daily challenge of {date:O}", () => Deals.Generate(date.DayOfYear, config.dailyConfigV1.GetDayData(date.Day).typeBall)));

    private IEnumerable<LevelCase> Ordinary => Enumerable.Range(0, lastSeed + 1).Select(seed =>
        new LevelCase($"seed {seed}", () => Deals.Generate(seed, colorTable.GetColorCount(seed))));

    private IEnumerable<LevelCase> Special => Deals.SpecialLevels(lastSeed).Select(level =>
        new LevelCase($"special level after level {level}", () => Deals.Special(level, colorTable.GetColorCount(level))));

    private IEnumerable<LevelCase> Bombs => Deals.SpecialLevels(lastSeed).Select(level => new LevelCase(
        $"bomb level after level {level}", () => Deals.Bomb(level, colorTable.GetColorCount(level), config.bombModeData)));

    private static IEnumerable<LevelCase> Listed(string kind, List<LevelData> levels, int capacity) =>
        levels.Select((level, index) => new LevelCase($"{kind} {index + 1}", () => new Board(level, capacity)));

    private static Board WithTutorialLock(LevelData level)
    {
        return new Board(level, 4) { Locks = [(Key: TopOf(3), Lock: TopOf(4))] };

        LockModePosData TopOf(int tube) => new(tube, level.tubeData[tube].balls.Count - 1);
    }
}
