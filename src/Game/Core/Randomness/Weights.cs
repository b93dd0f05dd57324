namespace Kavro.Core.Randomness;

/// <summary>The arithmetic of a weighted pick. Its precisions decide what a seed picks, so they must stay as they are.</summary>
internal static class Weights
{
    public static float Sum(IReadOnlyList<float> weights) => (float)weights.Sum(weight => (double)weight);

    /// <summary>The first index at which the running total passes the target, or 0 when it never does.</summary>
    public static int IndexAt(IReadOnlyList<float> weights, float target)
    {
        var total = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
            if (target < total)
                return i;
        }

        return 0;
    }
}
