using Kavro.Data;
using Kavro.LevelFlow;

namespace Kavro.Tools.Search;

/// <summary>The boards that the game deals in each of its modes, from the game's own generator. Safe on any thread.</summary>
public static class Deals
{
    /// <summary>The last seed checked here. The game tries a level dealt from a later one during the level before.</summary>
    public const int LastCheckedSeed = 3001;

    public const int EmptyTubes = 2;

    /// <summary>Special levels come at every fifth level index.</summary>
    public const int SpecialLevelPeriod = 5;

    // The generator and the fuse table take the capacity from the shared settings.
    private static readonly Lock s_Gate = new();

    public static Board Generate(int seed, int colors, int capacity = 4) =>
        new(InGameOf(capacity, () => LevelGenerator.SimpleGenerateValidLevel(seed, colors, EmptyTubes)), capacity);

    /// <summary>The level indexes at which a special level is offered, up to <paramref name="last"/>.</summary>
    public static IEnumerable<int> SpecialLevels(int last) =>
        Enumerable.Range(1, last / SpecialLevelPeriod).Select(count => count * SpecialLevelPeriod);

    /// <summary>The special level after a level index, when it has no locks.</summary>
    public static Board Special(int level, int colors) => Generate(level, colors, SpecialCapacity(level));

    /// <summary>The board of a lock level, before its keys and locks are placed.</summary>
    public static Board Lock(int level, int colors) => Generate(level - 1, colors, SpecialCapacity(level));

    /// <summary>The board that a set of keys and locks was placed on, with them in place.</summary>
    public static Board Locked(LockModeLevelInfo set) =>
        Generate(set.levelSeed - 1, set.tubeCount - EmptyTubes, set.tubeHeight) with
        {
            Locks = [.. set.listKeyPos.Zip(set.listLockPos)],
        };

    public static Board Bomb(int level, int colors, LevelDesignMoveBomb fuses)
    {
        var board = Special(level, colors);
        var colorsInOrder = board.Level.tubeData.SelectMany(tube => tube.balls).Distinct().ToList();
        var moves = InGameOf(board.Capacity, () => fuses.GetNumberMove(level));
        return board with { Bomb = (new RandomPro(level).Sample(colorsInOrder), moves) };
    }

    /// <summary>The board played at a level index (up to 1000) where the eight-and-six list says six.</summary>
    public static Board SixBall(int level, DifficultyConfig table)
    {
        var seed = LevelRules.TallBonusSeed(level);
        return Generate(seed, table.GetColorCount(seed), 6);
    }

    /// <summary>Every date of a common year and of a leap year. The seed of a daily challenge is its day of the year.</summary>
    public static IEnumerable<DateOnly> ChallengeDates() =>
        Enumerable.Range(new DateOnly(2027, 1, 1).DayNumber, 365 + 366)
            .Select(DateOnly.FromDayNumber)
            .DistinctBy(date => (date.DayOfYear, date.Day));

    public static int SpecialCapacity(int level) => new RandomPro(level).Range(0f, 1f) >= 0.5f ? 5 : 3;

    private static T InGameOf<T>(int capacity, Func<T> ask)
    {
        lock (s_Gate)
        {
            var settings = Pool.Get<Game>();
            Pool.Set(new Game
            {
                isHaveBonusLevel = true,
                is3Balls = capacity == 3,
                isHave5Ball = capacity == 5,
                is6Balls = capacity == 6,
                is8Balls = capacity == 8,
            });
            try
            {
                return ask();
            }
            finally
            {
                Pool.Set(settings);
            }
        }
    }
}
