namespace Kavro.Puzzle.Levels;

/// <summary>How tall the tubes of the level in play are.</summary>
public static class TubeCapacity
{
    /// <summary>The balls in a full tube, as the run-time settings have it at this moment.</summary>
    public static int Current => Pool.Get<Game>() switch
    {
        { is8Balls: true } => 8,
        { is6Balls: true } => 6,
        { IsHave5Ball: true } or { IsInLockMultiTube: true, isHave5Ball: true } => 5,
        { is3Balls: true } => 3,
        _ => 4,
    };
}
