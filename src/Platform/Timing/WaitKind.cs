namespace Kavro.Platform.Timing;

/// <summary>The clock that a wait goes by, or the point of the frame that it waits for.</summary>
internal enum WaitKind
{
    Scaled,
    Real,
    EndOfFrame,
    FixedStep,
}
