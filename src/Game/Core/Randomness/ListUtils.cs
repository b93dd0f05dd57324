namespace Kavro.Core.Randomness;

/// <summary>
/// Shuffles on a shared generator, for the main thread only. An unseeded shuffle continues the sequence of the last seeded one.
/// </summary>
public static class ListUtils
{
    public static SubtractiveRandom SeedRandom { get; private set; } = new();

    public static void Shuffle<T>(this IList<T> list) => SeedRandom.Shuffle(list);

    public static void ShuffleWithSeed<T>(this IList<T> list, int seed)
    {
        SeedRandom = new SubtractiveRandom(seed);
        Shuffle(list);
    }

    public static List<T> ShuffleAndCreateNew<T>(this IEnumerable<T> list)
    {
        List<T> copy = [.. list];
        Shuffle(copy);
        return copy;
    }

    public static List<T> ShuffleAndCreateNewWithSeed<T>(this IEnumerable<T> list, int seed)
    {
        SeedRandom = new SubtractiveRandom(seed);
        return ShuffleAndCreateNew(list);
    }

    /// <summary>Removes the first element and returns it.</summary>
    public static T ShiftFirstElement<T>(this IList<T> list)
    {
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
