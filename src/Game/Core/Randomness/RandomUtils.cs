namespace Kavro.Core.Randomness;

/// <summary>Picks that need not repeat, and one that does.</summary>
public static class RandomUtils
{
    private static SubtractiveRandom rng = new();

    public static T Sample<T>(IReadOnlyList<T> list) => list[RandomHelper.Range(0, list.Count)];

    /// <summary>The same element for the same seed. A later <see cref="Shuffle"/> continues that seed's sequence.</summary>
    public static T SampleWithSeed<T>(IReadOnlyList<T> list, int seed)
    {
        rng = new SubtractiveRandom(seed);
        return list[rng.Next(list.Count)];
    }

    public static void Shuffle<T>(IList<T> list) => rng.Shuffle(list);

    /// <summary>An index, each as likely as its weight; 0 when no weight is positive.</summary>
    public static int WeightRandom(IReadOnlyList<float> listWeight) =>
        Weights.IndexAt(listWeight, RandomHelper.Range(0f, Weights.Sum(listWeight)));
}
