namespace Kavro.Platform.Devices;

/// <summary>The ways in which a tester can end the process on purpose.</summary>
public enum CrashKind
{
    AccessViolation,
    FatalError,
    Abort,
    PureVirtualFunction,
    RuntimeAbort,
}
