/*
 * Finds the piece that holds the time and bends its straight line so that neighbouring pieces
 * share one slope at the key where they meet.
 */
namespace Kavro.Platform.Tweens;

/// <summary>A smooth line through points given in order of time. It is level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Diagonal { get; } = new((0, 0), (1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;

            var span = keys[i].Time - keys[i - 1].Time;
            var t = (time - keys[i - 1].Time) / span;
            var rise = keys[i].Value - keys[i - 1].Value;
            // With keys (0, 0), (1, 1), (2, 0) and time 0.5, the slopes are 1 and 0, the bend is
            // 0.5 and the result 0.625.
            var bend = (1 - t) * (SlopeAt(i - 1) * span - rise) + t * (rise - SlopeAt(i) * span);
            return keys[i - 1].Value + rise * t + bend * t * (1 - t);
        }

        return keys[^1].Value;
    }

    private float SlopeAt(int index)
    {
        // An end key stands in for its missing neighbour, so its slope is that of the outermost
        // piece.
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
