using static System.Globalization.CultureInfo;

namespace Kavro.Core.Utilities;

public static partial class NumberFormatter
{
    /// <summary>The units of a duration, largest first, named as they are written.</summary>
    public enum TimeSuffix
    {
        d = 0,
        h = 1,
        m = 2,
        s = 3,
    }

    public static long SecondsToMinutes(long seconds) => seconds / 60;

    public static long SecondsToHours(long seconds) => seconds / 3600;

    public static string FormatTimeString(double totalSeconds, bool getFull = false) =>
        FormatTimeString((long)totalSeconds, getFull);

    /// <summary>The two largest units that are not zero, or all of them, each followed by a space: "1d 5m ".</summary>
    public static string FormatTimeString(long totalSeconds, bool getFull = false)
    {
        var time = TimeSpan.FromSeconds(totalSeconds);
        var units = GetNeededSuffixesOrdered(time, getFull ? 10 : 2, TimeSuffix.d);
        return units.Count == 0 ? "0s" : string.Concat(units.Select(unit => $"{Measure(time, unit).Part}{unit} "));
    }

    /// <summary>Two neighbouring units: "2d 0h", "3h 15m" or "0m 9s".</summary>
    public static string ConvertTimeToDayHoursMinuteSeconds(TimeSpan time) => time switch
    {
        { Days: >= 1 } => $"{time.Days}d {time.Hours}h",
        { Hours: >= 1 } => $"{time.Hours}h {time.Minutes}m",
        _ => FormattableString.Invariant($"{time.Minutes}m {time.Seconds}s"),
    };

    /// <summary>Like a clock, except that the hours go on past 24.</summary>
    public static string ConvertTimeToHoursMinuteSeconds(TimeSpan time) =>
        string.Format(InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)time.TotalHours, time.Minutes, time.Seconds);

    /// <summary>The units worth showing, largest first. The largest allowed unit takes in everything above it.</summary>
    public static List<TimeSuffix> GetNeededSuffixesOrdered(TimeSpan timeSpan, int MaxSuffixCount, TimeSuffix MaxSuffix)
    {
        var units = new List<TimeSuffix>();
        for (var unit = MaxSuffix; unit <= TimeSuffix.s && units.Count < MaxSuffixCount; unit++)
        {
            var (part, total) = Measure(timeSpan, unit);
            if (part > 0 || (unit == MaxSuffix && total >= 1))
                units.Add(unit);
        }

        return units;
    }

    private static (int Part, double Total) Measure(TimeSpan time, TimeSuffix unit) => unit switch
    {
        TimeSuffix.d => (time.Days, time.TotalDays),
        TimeSuffix.h => (time.Hours, time.TotalHours),
        TimeSuffix.m => (time.Minutes, time.TotalMinutes),
        _ => (time.Seconds, time.TotalSeconds),
    };
}
