using System.Collections.Concurrent;

namespace Kavro.Tools.Authoring;

/// <summary>The seven colour tables: a curve drawn by hand, with a row added for each level that would be unfair on it.</summary>
internal static class ColorTables
{
    private const int PlayersVersion = 3;

    // From this level number on, this many colours; but every so many levels, that many for a rest.
    private static readonly (int From, int Colors, int Period, int RestColors)[][] s_Curves =
    [
        // V0: a plain staircase.
        [(1, 3, 0, 0), (5, 5, 0, 0), (15, 7, 0, 0), (40, 9, 0, 0), (100, 12, 0, 0)],

        // V1: the same, half as steep.
        [(1, 3, 0, 0), (8, 4, 0, 0), (15, 5, 0, 0), (30, 7, 0, 0), (80, 9, 0, 0), (140, 10, 0, 0), (200, 12, 0, 0)],

        // V2: the staircase with rests.
        [(1, 3, 0, 0), (5, 5, 0, 0), (15, 7, 3, 5), (40, 9, 3, 7), (100, 12, 2, 9)],

        // V3: the one players get. Their fourth level is number 31 here, so the climb begins only there.
        [
            (1, 3, 0, 0), (7, 4, 3, 3), (31, 4, 0, 0), (34, 5, 4, 4), (42, 6, 4, 4), (54, 7, 4, 5), (72, 8, 4, 6),
            (96, 9, 3, 7), (130, 10, 3, 7), (175, 11, 3, 8), (227, 12, 3, 9),
        ],

        // V4: steep, with few rests.
        [(1, 3, 0, 0), (4, 5, 0, 0), (10, 7, 5, 5), (25, 9, 5, 7), (60, 12, 5, 9)],

        // V5: gentle, with a rest every other level.
        [(1, 3, 0, 0), (10, 4, 2, 3), (25, 5, 2, 4), (50, 7, 2, 5), (120, 9, 2, 6), (300, 12, 2, 8)],

        // V6: mostly easy, with a peak in place of the rest.
        [(1, 3, 0, 0), (6, 4, 5, 5), (20, 5, 5, 7), (50, 7, 5, 9), (120, 8, 5, 11), (220, 9, 5, 12)],
    ];

    public static DifficultyConfig LoadPlayersTable() => ConfigAssets.Load<DifficultyConfig>(LevelFiles.ColorTable(PlayersVersion));

    public static IEnumerable<DifficultyConfig> LoadAll() =>
        s_Curves.Select((_, version) => ConfigAssets.Load<DifficultyConfig>(LevelFiles.ColorTable(version)));

    public static void Write()
    {
        // The curves share most of their boards.
        var verdicts = new ConcurrentDictionary<(int Seed, int Colors), bool>();
        foreach (var (version, curve) in s_Curves.Index())
        {
            var rows = curve.Select(row => new Vector4(row.Colors, row.From, row.Period, row.RestColors));
            var drawn = new DifficultyConfig { config = [.. rows] };
            var table = WithExceptions(drawn, (seed, colors) => verdicts.GetOrAdd((seed, colors), _ => IsFair(seed, colors)));
            ConfigAssets.Save(LevelFiles.ColorTable(version), table);
        }
    }

    // The special level after every fifth level takes its colours from the same row.
    private static bool IsFair(int seed, int colors) =>
        Fairness.IsFair(Deals.Generate(seed, colors))
        && (seed % Deals.SpecialLevelPeriod != 0 || Fairness.IsFair(Deals.Special(seed, colors)));

    private static DifficultyConfig WithExceptions(DifficultyConfig curve, Func<int, int, bool> isFair)
    {
        var fairColors = new int[Deals.LastCheckedSeed + 1];
        Parallel.For(0, fairColors.Length, seed => fairColors[seed] =
            Fairness.NearestFair(curve.GetColorCount(seed), 3, LevelLimits.MaxColors, colors => isFair(seed, colors)));

        var rows = new SortedDictionary<float, Vector4>(curve.config.ToDictionary(row => row.Y));
        foreach (var (seed, colors) in fairColors.Index().Where(level => level.Item != curve.GetColorCount(level.Index)))
        {
            var number = seed + 1;
            rows[number] = new Vector4(colors, number, 0, 0);
            rows[number + 1] = curve.config.Last(row => row.Y <= number + 1) with { Y = number + 1 };
        }

        return new DifficultyConfig { config = [.. rows.Values] };
    }
}
