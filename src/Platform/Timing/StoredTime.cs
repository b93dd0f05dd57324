namespace Kavro.Platform.Timing;

/// <summary>
/// How to read a day or a time that a record kept from an earlier moment. A computer's clock can run far ahead for a while
/// and then be put right; a stored moment later than now is then not still to come, but was written by a clock that has gone
/// back since. Read that way, no record waits years for a day that a wrong clock once showed.
/// </summary>
/// <remarks>Both times must be of the same kind, local or UTC.</remarks>
public static class StoredTime
{
    /// <summary>
    /// Whether a day marked at <paramref name="stored"/> is over by <paramref name="now"/>: an earlier day is, and so is a later
    /// one.
    /// </summary>
    public static bool IsOtherDay(DateTime stored, DateTime now) => stored.Date != now.Date;

    /// <summary>Whether <paramref name="stored"/> is later than <paramref name="now"/>, as nothing past can be.</summary>
    public static bool IsAhead(DateTime stored, DateTime now) => stored > now;

    /// <summary>A start no later than now, so that what counts from it lasts no longer than its length from now.</summary>
    public static DateTime NoLaterThan(DateTime stored, DateTime now) => IsAhead(stored, now) ? now : stored;
}
