using System.Globalization;
using Kavro.Services.TrustedTime;

namespace Kavro.Services.Analytics;

/// <summary>Counts the days of this install in two ways, for the "Dx" and "Dy" of every analytics event.</summary>
public sealed class RetentionModule(IDataService dataService, ITimeServer timeServer)
{
    public const string FIRST_TIME_KEY = "Retention.FirstTime";
    public const string LAST_TIME_KEY = "Retention.LastTime";
    public const string COUNT_DATE_KEY = "Retention.CountDate";
    public const string COUNT_DAY_KEY = "Retention.CountDay";

    private readonly IDataService m_Data = dataService;
    private readonly ITimeServer m_Time = timeServer;
    private DateTime m_FirstTime;
    private DateTime m_LastTime;
    private int m_CountDate = 1;
    private int m_CountDay = 1;

    /// <summary>The calendar days on which the game was played.</summary>
    public int GetCountDate() => m_CountDate;

    /// <summary>Whole days since the first run, plus one.</summary>
    public int GetCountDay() => m_CountDay;

    public void UpdateTimeNow()
    {
        var now = m_Time.GetTimeNowToLocal();
        if (ReadTime(FIRST_TIME_KEY) is { } first)
        {
            m_FirstTime = first;
            m_LastTime = ReadTime(LAST_TIME_KEY) ?? now;
        }
        else
        {
            m_FirstTime = m_LastTime = now;
            WriteTime(FIRST_TIME_KEY, now);
        }

        // Both counts go out with every event: a damaged one may neither show up below the first day nor wrap round.
        m_CountDate = Math.Clamp(m_Data.GetInt(COUNT_DATE_KEY, 1), 1, Plausible.MaxCount);
        if (StoredTime.IsOtherDay(m_LastTime, now))
            m_CountDate = Math.Min(m_CountDate + 1, Plausible.MaxCount);

        // A first run later than now was made while the clock was ahead. The days counted so far stand, and the first run moves
        // back to where they put it, so that the count goes on from there instead of waiting for the day that clock showed.
        if (StoredTime.IsAhead(m_FirstTime, now))
        {
            var counted = Math.Clamp(m_Data.GetInt(COUNT_DAY_KEY, 1), 1, Plausible.MaxCount) - 1;
            m_FirstTime = now - TimeSpan.FromDays(Math.Min(counted, (now - DateTime.MinValue).Days));
            WriteTime(FIRST_TIME_KEY, m_FirstTime);
        }

        m_CountDay = (now - m_FirstTime).Days + 1;

        WriteTime(LAST_TIME_KEY, now);
        m_Data.SetInt(COUNT_DATE_KEY, m_CountDate);
        m_Data.SetInt(COUNT_DAY_KEY, m_CountDay);
    }

    /// <summary>A stored text that is no time counts as absent.</summary>
    private DateTime? ReadTime(string key) =>
        long.TryParse(m_Data.GetString(key, ""), CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    private void WriteTime(string key, DateTime time) => m_Data.SetString(key, time.Ticks.ToString(CultureInfo.InvariantCulture));
}
