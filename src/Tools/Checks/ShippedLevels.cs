/*
 * Turns the loaded config into titled groups of LevelCase for the checker to solve. A case carries
 * a function instead of a board, so dealing happens when the case is run, possibly on several
 * threads at once. Authored lists are wrapped with a capacity, while generated levels get their
 * seeds and colours from Deals, LevelRules and the colour tables, mostly up to lastSeed. Lock
 * levels first try to place their own keys and then fall back on the stored sets.
 */
using Kavro.Data.Player;
using Kavro.LevelFlow;
using Kavro.Tools.Authoring;

namespace Kavro.Tools.Checks;

/// <summary>Every board that the shipped data puts before a player, in groups.</summary>
internal sealed class ShippedLevels(BaseGameConfig config, DifficultyConfig colorTable, int lastSeed)
{
    /// <summary>
    /// Each read builds the list again. Tutorials and EightAndSix are filled at that moment, while
    /// the other groups are queries that run when the caller walks them.
    /// </summary>
    public IEnumerable<(string Title, IEnumerable<LevelCase> Cases)> Groups =>
    [
        ("tutorials and samples", Tutorials.Concat(Listed("sample", config.listLevelData.data, 4))),
        ("challenges", Challenges),
        ("eight-ball levels", Listed("eight-ball level", config.level8BallConfig.listLevelData8Balls, 8)),
        ("eight-and-six levels", EightAndSix),
        ("lock levels", Locks),
        ("stored lock sets", StoredLocks),
        ("daily challenges", DailyChallenges),
        ("daily puzzles", DailyPuzzles),
        ("ordinary levels", Ordinary),
        ("special levels", Special),
        ("bomb levels", Bombs),
        ("other colour tables", OtherTables),
        ("levels by difficulty", ByDifficulty),
    ];

    private IEnumerable<LevelCase> Tutorials =>
    [
        .. Listed("three-ball tutorial", config.listLevelTutorial3Ball.data, 3),
        .. Listed("four-ball tutorial", config.listLevelTutorial4Ball.data, 4),
        .. Listed("five-ball tutorial", config.listLevelTutorial5Ball.data, 5),
        new("lock tutorial", () => WithTutorialLock(config.listLevelTutorialLockMode.data[0])),
    ];

    /// <summary>
    /// Board.Dealt takes the capacity from the first tube, so that tube has to be full in each
    /// challenge.
    /// </summary>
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

    /// <summary>
    /// Level 10 looks up its entry with 9, the same number that seeds its board in Deals.Lock.
    /// Levels without an entry give no case.
    /// </summary>
    private IEnumerable<LevelCase> Locks =>
        from level in Deals.SpecialLevels(lastSeed)
        let entry = config.lockModeData.GetLevelLockMode(level - 1)
        where entry is not null
        select new LevelCase($"lock level after level {level}", () => LockLevel(level, entry));

    /// <summary>
    /// Deals.Locked deals the board again from the set's seed and size: seven tubes mean five
    /// colours. A change to the generator would therefore leave the stored positions on other
    /// balls.
    /// </summary>
    private IEnumerable<LevelCase> StoredLocks => config.lockModeLevelData.listData.Select((set, index) =>
        new LevelCase($"stored lock set {index + 1}", () => Deals.Locked(set)));

    /// <summary>
    /// The day of the year is the seed and the day of the month picks the colours. So 1 March is
    /// checked both as day 60 and, for leap years, as day 61, but 1 January only once.
    /// </summary>
    private IEnumerable<LevelCase> DailyChallenges => Deals.ChallengeDates().Select(date => new LevelCase(
        $"daily challenge of {date:O}", () => Deals.Generate(date.DayOfYear, config.dailyConfigV1.GetDayData(date.Day).typeBall)));

    // As many days from the first release on as there are ordinary levels to check.
    private IEnumerable<LevelCase> DailyPuzzles =>
        from day in Enumerable.Range(0, lastSeed + 1)
        let date = LevelRules.DailyPuzzleSeed(new DateTime(2026, 12, 1).AddDays(day))
        from deal in Enum.GetValues<DailyPuzzleDifficulty>().Select(kind => LevelRules.DailyPuzzle(kind, date)).Distinct()
        select new LevelCase($"daily puzzle of {date} in {deal.Colors} colours", () => Deals.Generate(deal.Seed, deal.Colors));

    /// <summary>
    /// Seeds start at 0, so a last seed of 3001 gives 3002 boards.
    /// </summary>
    private IEnumerable<LevelCase> Ordinary => Enumerable.Range(0, lastSeed + 1).Select(seed =>
        new LevelCase($"seed {seed}", () => Deals.Generate(seed, colorTable.GetColorCount(seed))));

    // The tables share most of their boards. The variants that use them are older than the special levels.
    private IEnumerable<LevelCase> OtherTables => ColorTables.LoadAll()
        .SelectMany(table => Enumerable.Range(0, lastSeed + 1).Select(seed => (Seed: seed, Colors: table.GetColorCount(seed))))
        .Where(deal => deal.Colors != colorTable.GetColorCount(deal.Seed))
        .Distinct()
        .Select(deal => new LevelCase($"seed {deal.Seed} in {deal.Colors} colours", () => Deals.Generate(deal.Seed, deal.Colors)));

    private IEnumerable<LevelCase> ByDifficulty =>
        from difficulty in Enum.GetValues<Difficulty>()
        from level in Enumerable.Range(1, lastSeed)
        let deal = LevelRules.ByDifficulty(difficulty, level)
        select new LevelCase($"{difficulty} level {level}", () => Deals.Generate(deal.Seed, deal.Colors));

    private IEnumerable<LevelCase> Special => Deals.SpecialLevels(lastSeed).Select(level =>
        new LevelCase($"special level after level {level}", () => Deals.Special(level, colorTable.GetColorCount(level))));

    /// <summary>
    /// These are the boards of the special group with a move limit on one colour, so a fault found
    /// only here points to the fuse.
    /// </summary>
    private IEnumerable<LevelCase> Bombs => Deals.SpecialLevels(lastSeed).Select(level => new LevelCase(
        $"bomb level after level {level}", () => Deals.Bomb(level, colorTable.GetColorCount(level), config.bombModeData)));

    /// <summary>
    /// The capacity is passed in because a listed board may start with a tube that is not full,
    /// from which Board.Dealt would read too small a number.
    /// </summary>
    private static IEnumerable<LevelCase> Listed(string kind, List<LevelData> levels, int capacity) =>
        levels.Select((level, index) => new LevelCase($"{kind} {index + 1}", () => new Board(level, capacity)));

    // As the game deals it: with locks placed along a solution, else from a stored set, else without any.
    private Board LockLevel(int level, LevelLockMode entry)
    {
        // Place deals with this height and the stored sets are looked up by it. Deals.Lock works
        // it out again from the level, so the two must keep using the same rule.
        var height = Deals.SpecialCapacity(level);
        // The lookup wants tubes, not colours, so five colours become seven tubes.
        var set = LockPositions.Place(level, entry, height, Fairness.Limits)
            ?? config.lockModeLevelData.GetLockModeLevelInfo(level, height, entry.colorNumber + Deals.EmptyTubes);
        // A stored set brings its own seed, so its board need not be the one that this level would
        // deal.
        return set is null ? Deals.Lock(level, entry.colorNumber) : Deals.Locked(set);
    }

    private static Board WithTutorialLock(LevelData level)
    {
        // Tube indexes start at 0, so the key is in the fourth tube and the lock in the fifth;
        // both must hold a ball, or the position becomes -1.
        return new Board(level, 4) { Locks = [(Key: TopOf(3), Lock: TopOf(4))] };

        LockModePosData TopOf(int tube) => new(tube, level.tubeData[tube].balls.Count - 1);
    }
}
