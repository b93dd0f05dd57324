namespace Kavro.Core.Utilities;

/// <summary>Dates as plain numbers.</summary>
public static class DateTimeUtils
{
    /// <summary>Whole seconds since 1 January of year 1, by the date's own clock reading.</summary>
    public static long TotalSeconds(DateTime dateTime) => dateTime.Ticks / TimeSpan.TicksPerSecond;
}
