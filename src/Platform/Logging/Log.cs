using System.Diagnostics;

namespace Kavro.Platform.Logging;

/// <summary>The one log. It may be written from any thread; listeners hear one entry at a time.</summary>
public static class Log
{
    private static readonly Lock s_Gate = new();

    /// <summary>Hears every entry that passes the filter, until the scene is reset.</summary>
    public static event Action<LogEntry>? Received;

    /// <summary>The host's own outlet. It hears every entry whatever the filter says, and outlives the scene.</summary>
    public static Action<LogEntry>? Sink { get; set; }

    /// <summary>Listeners do not hear entries milder than this.</summary>
    public static LogLevel Filter { get; set; }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, new StackTrace(1, false).ToString()));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString(), error));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    internal static void Reset()
    {
        Received = null;
        Filter = LogLevel.Info;
    }

    private static void Write(LogEntry entry)
    {
        lock (s_Gate)
        {
            Sink?.Invoke(entry);
            if (entry.Level >= Filter)
                Received?.Invoke(entry);
        }
    }
}
