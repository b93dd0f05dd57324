namespace Kavro.LevelFlow;

/// <summary>The arithmetic of choosing and rating a level. Every player must get the same answers, in every version.</summary>
public static class LevelRules
{
    /// <summary>The dates up to November 2036 on which a daily puzzle of some difficulty would be dealt unwinnable.</summary>
    private static readonly int[] s_UnwinnableDates =
    [
        20270107, 20270208, 20271013, 20280101, 20280203, 20281019, 20300118, 20301122,
        20310307, 20310809, 20311024, 20321026, 20330103, 20341210, 20350628,
    ];

    /// <summary>The deal of a level, counted from 1, when levels are listed by difficulty.</summary>
    public static (int Seed, int Colors) ByDifficulty(Difficulty difficulty, int level) => difficulty switch
    {
        Difficulty.Easy => (level - 1, level < 5 ? 3 : 5),
        Difficulty.Normal => (level + 8, level % 3 == 1 ? 5 : 7),
        Difficulty.Hard => (level + 28, level % 3 == 1 ? 7 : 9),
        Difficulty.Insane => (level + 98, level % 2 == 1 ? 9 : 12),
        _ => (0, 0),
    };

    /// <summary>The date as yyyymmdd.</summary>
    public static int DailyPuzzleSeed(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>The deal for a <see cref="DailyPuzzleSeed"/>. An unwinnable date borrows the seed of a day that no month has.</summary>
    public static (int Seed, int Colors) DailyPuzzle(DailyPuzzleDifficulty difficulty, int date) =>
        (s_UnwinnableDates.Contains(date) ? date + 50 : date, DailyPuzzleColors(difficulty, date));

    public static int DailyPuzzleColors(DailyPuzzleDifficulty difficulty, int seed) => difficulty switch
    {
        DailyPuzzleDifficulty.Easy => 7,
        DailyPuzzleDifficulty.Normal => 9,
        DailyPuzzleDifficulty.Hard => 12,
        _ => new SubtractiveRandom(seed).Next(7, 13),
    };

    /// <summary>The colours under the seventh difficulty curve, which has no say before level 30.</summary>
    public static int? Version7Colors(int seed)
    {
        var number = seed + 1;
        return number < 30 ? null : (number < 70 ? 7 : 9) + (number % 10 % 3 == 2 ? 2 : 0);
    }

    /// <summary>The seed of an eight- or six-ball bonus level. Two of them deal boards that cannot be won.</summary>
    public static int TallBonusSeed(int level) => level is 150 or 630 ? level + 1 : level;

    /// <summary>What is dealt in place of a level that the solver could not win.</summary>
    public static int ReplacementSeed(int level) => new SubtractiveRandom(level).Next(100, 3000);

    /// <summary>A level's row of move statistics, made up when the table has none, with its star thresholds filled in.</summary>
    public static MoveCountEntity.Param MoveStatistics(MoveCountEntity table, int levelName)
    {
        var row = table.DictionaryMoveCount.GetValueOrDefault(levelName)
            ?? new MoveCountEntity.Param { level = levelName, avgMove = new SubtractiveRandom(levelName).Next(55, 75) };
        row.threshold3Star = (int)MathF.Round(row.avgMove + 2);
        row.threshold2Star = (int)MathF.Round((row.avgMove + 2) * 1.5f);
        return row;
    }

    public static int Stars(MoveCountEntity.Param row, int moves) =>
        moves <= row.threshold3Star ? 3 : moves > row.threshold2Star ? 1 : 2;

    /// <summary>1 to 9, 10, 20 and so on: nothing but noughts after the first digit.</summary>
    public static bool IsMilestone(int number) => number < 10 || (number % 10 == 0 && IsMilestone(number / 10));
}
