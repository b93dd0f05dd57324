namespace Kavro.Platform.Effects;

/// <summary>One key of a bone: how it differs from its set-up pose at a moment of a clip.</summary>
/// <param name="Ease">How the bone gets here from the key before.</param>
public readonly record struct Pose(
    float Time, float X = 0, float Y = 0, float Rotation = 0, float Scale = 1, float Squash = 1, float Alpha = 1,
    Ease Ease = Ease.InOutSine)
{
    internal static Pose Rest => new(Time: 0);

    internal static Pose At(Pose[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)];

        var (from, to) = (keys[next - 1], keys[next]);
        var t = to.Ease.Apply((time - from.Time) / (to.Time - from.Time));
        return new Pose(
            time,
            float.Lerp(from.X, to.X, t),
            float.Lerp(from.Y, to.Y, t),
            float.Lerp(from.Rotation, to.Rotation, t),
            float.Lerp(from.Scale, to.Scale, t),
            float.Lerp(from.Squash, to.Squash, t),
            float.Lerp(from.Alpha, to.Alpha, t));
    }
}
