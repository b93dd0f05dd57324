namespace Kavro.Platform;

/// <summary>The shared source of chance for everything that need not repeat: effects, gifts, rivals.</summary>
public static class Dice
{
    private static Random s_Random = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => s_Random.Next((1 << 24) + 1) / (float)(1 << 24);

    public static void Seed(int seed) => s_Random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when the two are equal.</summary>
    public static int Range(int min, int max) => min <= max ? s_Random.Next(min, max) : s_Random.Next(max, min) + 1;

    /// <summary>Between the two ends, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
