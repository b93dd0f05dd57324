using System.Globalization;

namespace Kavro.Look;

/// <summary>The texts of countdowns. One that has run out stays at zero.</summary>
public static class TimeLeft
{
    public static string Full(TimeSpan left) => Format(left, @"hh\:mm\:ss");

    public static string HoursAndMinutes(TimeSpan left) => Format(left, @"hh\:mm");

    public static string MinutesAndSeconds(TimeSpan left) => Format(left, @"mm\:ss");

    private static string Format(TimeSpan left, string pattern) =>
        (left < TimeSpan.Zero ? TimeSpan.Zero : left).ToString(pattern, CultureInfo.InvariantCulture);
}
