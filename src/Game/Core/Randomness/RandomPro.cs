namespace Kavro.Core.Randomness;

/// <summary>Ranges, picks and shuffles from a generator of its own, so that a seed repeats them exactly.</summary>
public sealed class RandomPro
{
    private readonly SubtractiveRandom m_RNG;
    private readonly List<int> m_ListIndex = [];

    public RandomPro() => m_RNG = new SubtractiveRandom();

    public RandomPro(int seed) => m_RNG = new SubtractiveRandom(seed);

    /// <summary>The upper bound is excluded.</summary>
    public int Range(int min, int max) => m_RNG.Next(min, max);

    /// <summary>Both bounds are included.</summary>
    public int RangeFromTo(int min, int max) => m_RNG.Next(min, max + 1);

    public float Range(float min, float max) => (max - min) * (float)m_RNG.NextDouble() + min;

    public bool BinaryChoice() => m_RNG.Next(0, 2) == 1;

    /// <summary>A point with each coordinate between -1 and 1: the whole cube, not only the ball inside it.</summary>
    public Vector3 InsideUnitSphere() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    /// <summary>An index, each as likely as its weight; 0 when no weight is positive.</summary>
    public int WeightRandom(IReadOnlyList<float> listWeight) => Weights.IndexAt(listWeight, Range(0f, Weights.Sum(listWeight)));

    public KeyValuePair<T, float> WeightRandom<T>(IReadOnlyDictionary<T, float> dictWeight) =>
        dictWeight.ElementAt(WeightRandom([.. dictWeight.Values]));

    public T Sample<T>(IReadOnlyList<T> list) => list[Range(0, list.Count)];

    /// <summary>A random element that passes the filter, or the default value when none does.</summary>
    public T? SampleWhere<T>(IReadOnlyList<T> list, Func<T, bool> filter)
    {
        m_ListIndex.Clear();
        for (var i = 0; i < list.Count; i++)
            m_ListIndex.Add(i);
        Shuffle(m_ListIndex);

        foreach (var index in m_ListIndex)
        {
            if (filter(list[index]))
                return list[index];
        }

        return default;
    }

    public void Shuffle<T>(IList<T> list) => m_RNG.Shuffle(list);
}
