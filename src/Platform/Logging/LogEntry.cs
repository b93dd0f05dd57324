namespace Kavro.Platform.Logging;

/// <summary>One message of the log.</summary>
/// <param name="StackTrace">Empty for anything milder than an error.</param>
/// <param name="Cause">What was thrown, for an entry that reports an exception.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace, Exception? Cause = null);
