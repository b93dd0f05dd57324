namespace Kavro.Platform.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
