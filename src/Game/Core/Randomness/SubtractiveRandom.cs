using System.Security.Cryptography;

namespace Kavro.Core.Randomness;

/// <summary>
/// Knuth's subtractive generator. Levels are stored as nothing but their seeds, so any change to the arithmetic here
/// changes every level of the game. An instance belongs to one thread at a time.
/// </summary>
public sealed class SubtractiveRandom
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int TableSize = 55;

    // Entry 0 is never used.
    private readonly int[] _seedArray = new int[TableSize + 1];
    private int _inext;
    private int _inextp = 21;

    /// <summary>A generator whose sequence cannot be foreseen.</summary>
    public SubtractiveRandom() : this(RandomNumberGenerator.GetInt32(MBIG))
    {
    }

    public SubtractiveRandom(int seed)
    {
        var mj = MSEED - (seed == int.MinValue ? MBIG : Math.Abs(seed));
        var mk = 1;
        _seedArray[TableSize] = mj;
        for (var i = 1; i < TableSize; i++)
        {
            _seedArray[21 * i % TableSize] = mk;
            (mj, mk) = (mk, Wrap(mj - mk));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= TableSize; i++)
                _seedArray[i] = Wrap(_seedArray[i] - _seedArray[1 + (i + 30) % TableSize]);
        }
    }

    /// <summary>An integer from 0 up to, but not including, <see cref="int.MaxValue"/>.</summary>
    public int Next() => InternalSample();

    /// <summary>An integer from 0 up to, but not including, the bound. A bound of 0 gives 0 and still takes a draw.</summary>
    public int Next(int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxValue);
        return (int)(Sample() * maxValue);
    }

    /// <summary>An integer from the lower bound up to, but not including, the upper one.</summary>
    public int Next(int minValue, int maxValue)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(minValue, maxValue);
        var range = (long)maxValue - minValue;
        var fraction = range <= MBIG ? Sample() : WideSample();
        return (int)((long)(fraction * range) + minValue);
    }

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public double Sample() => InternalSample() * (1.0 / MBIG);

    public double NextDouble() => Sample();

    /// <summary>The shuffle behind every seeded level. It takes one draw less than the list has elements.</summary>
    public void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    // One draw has only 31 bits, so a second one supplies a sign.
    private double WideSample()
    {
        var value = InternalSample();
        if (InternalSample() % 2 == 0)
            value = -value;
        return (value + 2147483646.0) / 4294967293.0;
    }

    private int InternalSample()
    {
        _inext = _inext % TableSize + 1;
        _inextp = _inextp % TableSize + 1;
        var difference = _seedArray[_inext] - _seedArray[_inextp];
        return _seedArray[_inext] = difference == MBIG ? MBIG - 1 : Wrap(difference);
    }

    private static int Wrap(int value) => value < 0 ? value + MBIG : value;
}
