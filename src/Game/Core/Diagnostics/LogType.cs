namespace Kavro.Core.Diagnostics;

/// <summary>The level of a captured message. The support log holds the numbers.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
