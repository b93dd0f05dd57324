namespace Kavro.Platform.Timing;

internal enum WaitKind
{
    Scaled,
    Real,
    EndOfFrame,
    FixedStep,
}
