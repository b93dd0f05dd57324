namespace Kavro.Platform.Logging;

/// <param name="StackTrace">Empty for anything milder than an error.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);
