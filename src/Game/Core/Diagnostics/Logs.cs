using System.Globalization;

namespace Kavro.Core.Diagnostics;

/// <summary>One captured message, as the support log has it.</summary>
public struct Logs(string condition, string stackTrace, LogType type, string dateTime)
{
    public string condition = condition;
    public string stackTrace = stackTrace;
    public LogType type = type;
    public string dateTime = dateTime;

    /// <summary>The entry, stamped with the local time.</summary>
    public static Logs From(LogEntry entry)
    {
        var type = entry.Level switch
        {
            LogLevel.Warning => LogType.Warning,
            LogLevel.Error => LogType.Error,
            LogLevel.Exception => LogType.Exception,
            _ => LogType.Log,
        };
        return new Logs(entry.Message, entry.StackTrace, type, Machine.Now.ToString(CultureInfo.CurrentCulture));
    }
}
