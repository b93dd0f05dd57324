using static System.Globalization.CultureInfo;

namespace Kavro.Core.Utilities;

/// <summary>Numbers and durations as short texts, the same in every language.</summary>
public static partial class NumberFormatter
{
    private const string ALPHABET_STR = "abcdefghijklmnopqrstuvwxyz";
    private const int _maxNumber = 82;

    // One for each factor of a thousand: K to T, then aa to cz.
    private static readonly string[] _suffixes =
        ["K", "M", "B", "T", .. ALPHABET_STR[..3].SelectMany(_ => ALPHABET_STR, (first, second) => $"{first}{second}")];

    private static List<double>? m_ListBigNumber;

    /// <summary>Makes <see cref="MinifyFormat"/> write exponents in place of suffixes.</summary>
    public static bool DebugNumberFormat { get; set; }

    /// <summary>
    /// What each doubled letter of <see cref="FormatMoney"/> stands for: 10^12 for aa, 10^15 for bb, and so on.
    /// </summary>
    public static List<double> ListBigNumber => m_ListBigNumber ??= [.. ALPHABET_STR.Select((_, k) => Math.Pow(10, 3 * k + 12))];

    public static string JsonSerialize(object? obj) => new JsonModule().ToJson(obj);

    /// <summary>Rounds a positive number to so many significant digits; any other is returned as it is.</summary>
    public static double Round(double d, int digits)
    {
        if (d <= 0)
            return d;

        var scale = Math.Pow(10, Math.Floor(Math.Log10(d)) + 1);
        return scale * Math.Round(d / scale, digits);
    }

    public static string MinifyFormat(double num) =>
        DebugNumberFormat ? DebugNumberFormation(Round(num, 3)) : Minify(Round(num, 3));

    /// <summary>1500 becomes 1.5K.</summary>
    public static string Minify(double num)
    {
        for (var i = _maxNumber - 1; i >= 0; i--)
        {
            var unit = Math.Pow(10, 3 * (i + 1));
            if (unit <= num)
                return (num / unit).ToString("0.##", InvariantCulture) + _suffixes[i];
        }

        return ToInvariantCultureString(num);
    }

    public static string DebugNumberFormation(double num) => num.ToString("E1", InvariantCulture);

    /// <summary>Fifteen digits, which hides the binary noise that <see cref="Round"/> can leave in the last two.</summary>
    public static string ToInvariantCultureString(double num) => num.ToString("G15", InvariantCulture);

    public static string MinifySuperCashValue(double num) =>
        num > 1_000_000 ? Minify(num) : num.ToString(num >= 1000 ? "# ##0" : "##0", InvariantCulture);

    public static string MinifyIncomeFactor(double num) => num.ToString("0.#", InvariantCulture);

    /// <summary>5 becomes 4.99.</summary>
    public static string FormatPriceText(int num) => ((float)(num - 0.01)).ToString(InvariantCulture);

    /// <summary>An amount of at most five digits and a suffix, always rounded down, so that it never overstates.</summary>
    public static string FormatMoney(long num, bool isFullFormat = false)
    {
        if (isFullFormat || num < 100_000)
            return num.ToString(InvariantCulture);

        var big = ListBigNumber.FindLastIndex(entry => entry <= num);
        var (unit, suffix) = num switch
        {
            _ when big >= 0 => ((long)ListBigNumber[big], new string(ALPHABET_STR[big], 2)),
            >= 10_000_000_000 => (1_000_000_000, "B"),
            >= 10_000_000 => (1_000_000, "M"),
            _ => (1000L, "K"),
        };
        return (num / unit).ToString(InvariantCulture) + suffix;
    }

    public static bool InRange(int value, int minimum, int maximum) => minimum <= value && value <= maximum;
}
