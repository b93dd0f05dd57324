namespace Kavro.Core.Utilities;

/// <summary>Clamping, rounding and random indexes.</summary>
public static class MathHelper
{
    private static readonly List<int> listTemp = [];

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/>, it accepts crossed bounds: the maximum wins.</summary>
    public static int ClampInt(int value, int min, int max) => Math.Min(Math.Max(value, min), max);

    public static Vector3 MultiplyVector(Vector3 a, Vector3 b) => a * b;

    public static Vector3 DivideVector(Vector3 a, Vector3 b) => a / b;

    /// <summary>Seeds the source of cosmetic randomness. Levels do not draw from it.</summary>
    public static void SetRandomSeed(int seed) => Dice.Seed(seed);

    public static int GetRandomIndexByRatioList(int[]? ratio, int itemLength) =>
        GetRandomIndexByRatioList(ratio?.Select(entry => (float)entry).ToArray(), itemLength);

    /// <summary>
    /// An index, each as likely as its ratio; any index below <paramref name="itemLength"/> when there are none.
    /// </summary>
    public static int GetRandomIndexByRatioList(float[]? ratio, int itemLength)
    {
        ratio ??= [];
        var target = RandomHelper.Range(0f, LinqHelper.Sum(ratio, entry => entry));
        var cumulative = 0f;
        for (var i = 0; i < ratio.Length; i++)
        {
            if (ratio[i] <= 0)
                continue;

            cumulative += ratio[i];
            if (target <= cumulative)
                return i;
        }

        return RandomHelper.Range(0, itemLength);
    }

    /// <summary>A random index that has not been used yet. At least one has to be free.</summary>
    public static int GetRandomIndexByList(List<int> listUsed, int itemCount)
    {
        listTemp.Clear();
        for (var i = 0; i < itemCount; i++)
        {
            if (!listUsed.Contains(i))
                listTemp.Add(i);
        }

        return RandomUtils.Sample(listTemp);
    }

    /// <summary>Rounds to the nearest integer. Positive halves go up; negative ones go to the even neighbour.</summary>
    public static int RoundCeilToInt(float f) => f - MathF.Truncate(f) == 0.5f ? (int)f + 1 : (int)Math.Round(f);

    /// <summary>As <see cref="RoundCeilToInt"/>, except that 0 becomes 1.</summary>
    public static int RoundCeilToIntGreaterZero(float f) => RoundCeilToInt(f) is not 0 and var rounded ? rounded : 1;
}
