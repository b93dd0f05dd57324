using System.Globalization;

namespace Kavro.Services.TrackingEvent;

/// <summary>An event about the day chosen in the daily challenge calendar, or about today when none is.</summary>
public abstract class DailyChallengeBase(string name) : GameEvent(name)
{
    protected virtual string LevelDate =>
        Game is { dailyChallengeChoosingMonth: > 0 and var month, dailyChallengeChoosingDay: > 0 and var day }
            ? $"{PlayerData.currentYear:0000}{month:00}{day:00}"
            : Today;

    protected static string Today => Machine.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    public override Dictionary<string, object> GetParams() => With(base.GetParams(), ("level_date", LevelDate));
}
