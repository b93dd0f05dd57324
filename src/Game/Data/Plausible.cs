namespace Kavro.Data;

/// <summary>
/// The bounds that every repair puts on the numbers a save brings in. They lie far beyond what anybody reaches, so real
/// progress passes untouched, and far enough below the limits of the types that nothing the game adds can wrap a number round.
/// </summary>
public static class Plausible
{
    /// <summary>Far beyond what anybody plays.</summary>
    public const int MaxLevel = 100_000;

    /// <summary>Far beyond what anybody earns.</summary>
    public const long MaxGold = 1_000_000_000_000;

    /// <summary>Far beyond how often anybody does anything.</summary>
    public const int MaxCount = 1_000_000_000;

    /// <summary>What a stock or a choice holds until the game first fills it.</summary>
    public const int NotYetGiven = -1;

    /// <summary>A tally, or a sum worked out from one: what comes of one more at the bound stays at the bound.</summary>
    public static int Count(long tally) => (int)Math.Clamp(tally, 0, MaxCount);

    /// <summary>A count that may still be <see cref="NotYetGiven"/>.</summary>
    public static int CountOrNotYetGiven(int tally) => Math.Clamp(tally, NotYetGiven, MaxCount);

    public static int Level(int level) => Math.Clamp(level, 0, MaxLevel);

    public static long Gold(long gold) => Math.Clamp(gold, 0, MaxGold);

    /// <summary>A sum such as a revenue; a NaN, which would spoil every sum it enters, counts as nothing.</summary>
    public static float Amount(float amount) => float.IsNaN(amount) ? 0 : Math.Clamp(amount, 0, MaxCount);

    /// <inheritdoc cref="Amount(float)"/>
    public static double Amount(double amount) => double.IsNaN(amount) ? 0 : Math.Clamp(amount, 0, MaxCount);

    /// <summary>The value, or the fallback for one that this version does not know.</summary>
    public static T Known<T>(T value, T fallback) where T : struct, Enum => Enum.IsDefined(value) ? value : fallback;

    public static void DropUnknown<T>(List<T> values) where T : struct, Enum => values.RemoveAll(value => !Enum.IsDefined(value));

    /// <summary>Drops the ids and level numbers that cannot be; the rest keep their order.</summary>
    public static void DropImpossible(List<int>? values) => values?.RemoveAll(value => value is < 0 or > MaxCount);

    public static void BoundCounts<TKey>(Dictionary<TKey, int>? counts) where TKey : notnull
    {
        foreach (var (key, count) in counts?.ToList() ?? [])
            counts![key] = Count(count);
    }

    public static void BoundAmounts<TKey>(Dictionary<TKey, float>? amounts) where TKey : notnull
    {
        foreach (var (key, amount) in amounts?.ToList() ?? [])
            amounts![key] = Amount(amount);
    }
}
