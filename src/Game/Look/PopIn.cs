namespace Kavro.Look;

/// <summary>
/// Springs its object to full size each time it is shown. It keeps real time, so a paused game cannot hold it small.
/// </summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.26f;
    private const float StartScale = 0.8f;

    [Transient]
    private float m_Elapsed;

    /// <summary>Jumps to the end.</summary>
    public void Finish() => Pose(Duration);

    protected override void OnEnable() => Pose(0);

    protected override void OnUpdate()
    {
        if (m_Elapsed < Duration)
            Pose(MathF.Min(Duration, m_Elapsed + Time.RealDelta));
    }

    private void Pose(float elapsed)
    {
        m_Elapsed = elapsed;
        Transform.LocalScale = new Vector2(float.Lerp(StartScale, 1, Ease.OutBack.Apply(elapsed / Duration)));
    }
}
