namespace Kavro.Platform.Logging;

/// <summary>From mild to grave; filters compare by this order.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
