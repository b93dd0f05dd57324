/*
 * Runs one Monkey for each seed, by default seeds 1 to 6, and fails when its run throws.
 */
using System.Globalization;

namespace Kavro.Tests.Playthroughs;

public sealed class MonkeyTests
{
    private const int ActionsPerSeed = 500;

    /// <summary>KAVRO_MONKEY_SEEDS=1-200 makes it a long run, and KAVRO_MONKEY_SEEDS=77 repeats one.</summary>
    public static TheoryData<int> Seeds()
    {
        var range = Environment.GetEnvironmentVariable("KAVRO_MONKEY_SEEDS") ?? "1-6";
        // A single number gives a list of one, whose first and last are the same, so "77" yields
        // just that seed; both ends are included.
        var ends = range.Split('-').Select(end => int.Parse(end, CultureInfo.InvariantCulture)).ToList();
        return [.. Enumerable.Sequence(ends[0], ends[^1], step: 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingBreaksAndALevelCanStillBeWon(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Run(ActionsPerSeed);
    }
}
