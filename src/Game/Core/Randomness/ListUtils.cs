namespace Kavro.Core.Randomness;

/// <summary>Shuffles on a shared generator. An unseeded shuffle continues the sequence of the last seeded one.</summary>
public static class ListUtils
{
    // One for each thread: the level maker shuffles on a worker while the main thread lays out a board.
    [ThreadStatic]
    private static SubtractiveRandom? s_SeedRandom;

    public static SubtractiveRandom SeedRandom => s_SeedRandom ??= new SubtractiveRandom();

    public static void Shuffle<T>(this IList<T> list) => SeedRandom.Shuffle(list);

    public static void ShuffleWithSeed<T>(this IList<T> list, int seed)
    {
        s_SeedRandom = new SubtractiveRandom(seed);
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
        s_SeedRandom = new SubtractiveRandom(seed);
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
