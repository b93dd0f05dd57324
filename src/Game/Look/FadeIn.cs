namespace Kavro.Look;

/// <summary>Brings a backdrop up from nothing each time it is shown, so that the game does not go dark in one frame.</summary>
public sealed class FadeIn : Component
{
    private const float Duration = 0.18f;

    private static long? s_LastDimmedFrame;

    public required Image backdrop;
    public required float alpha;

    // Where one dialog leads to the next, the game must not flash up between them.
    protected override void OnEnable() => backdrop.Alpha = Time.Frame - s_LastDimmedFrame is 0 or 1 ? alpha : 0;

    protected override void OnUpdate()
    {
        s_LastDimmedFrame = Time.Frame;
        backdrop.Alpha = MathF.Min(alpha, backdrop.Alpha + alpha * Time.RealDelta / Duration);
    }
}
