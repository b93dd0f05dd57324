namespace Kavro.Platform.Tweens;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);

        // Eases come in threes, and the second and third of each are the first one mirrored.
        var (family, direction) = Math.DivRem(ease - Ease.InSine, 3);
        var inward = Ease.InSine + family * 3;
        return direction switch
        {
            0 => In(inward, t),
            1 => 1 - In(inward, 1 - t),
            _ => t < 0.5f ? In(inward, 2 * t) / 2 : 1 - In(inward, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi(2 * (t - 1) / 0.3f),
        _ => HeightOfDrop(1 - t),
    };

    // A fall that takes one beat, then three hops, each half as long and so a quarter as high as the one before.
    private static float HeightOfDrop(float t)
    {
        var beat = t * 2.75f;
        var (apex, reach) = beat switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return reach * reach - (beat - apex) * (beat - apex);
    }
}
