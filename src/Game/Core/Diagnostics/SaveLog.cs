namespace Kavro.Core.Diagnostics;

/// <summary>The recent messages of this run, oldest first, for the support mail.</summary>
public static class SaveLog
{
    public const int Capacity = 1000;

    /// <summary>Workers log too, so a reader locks the list while it goes through it.</summary>
    public static readonly List<Logs> listLogs = [];

    /// <summary>When the list is full, the oldest message gives way.</summary>
    public static void AddLog(Logs log)
    {
        lock (listLogs)
        {
            if (listLogs.Count == Capacity)
                listLogs.RemoveAt(0);
            listLogs.Add(log);
        }
    }

    public static List<Logs> GetLog() => listLogs;

    internal static void Clear()
    {
        lock (listLogs)
            listLogs.Clear();
    }
}
