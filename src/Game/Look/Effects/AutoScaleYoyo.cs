namespace Kavro.Look.Effects;

/// <summary>Swells and shrinks its object for as long as it is shown.</summary>
public sealed class AutoScaleYoyo : Component
{
    public float scaleDuration = 1;
    public float scaleStart = 1;
    public float scaleEnd = 1.2f;

    [Transient]
    private Tween? m_Pulse;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector2(scaleStart);
        m_Pulse = Transform.ScaleTo(scaleEnd, scaleDuration).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnDisable() => m_Pulse?.Kill();
}
