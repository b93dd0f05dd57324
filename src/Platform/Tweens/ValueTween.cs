namespace Kavro.Platform.Tweens;

/// <summary>Reads a value once, then shows what lies a share of the way on from it.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> m_Read;
    private readonly Action<T, float> m_Show;
    private T m_Start;

    public ValueTween(SceneObject? target, Func<T> read, Action<T, float> show, float duration) : base(target) =>
        (m_Read, m_Show, Duration) = (read, show, MathF.Max(0, duration));

    private protected override void Begin() => m_Start = m_Read();

    private protected override void Apply(float progress, bool isSilent) => m_Show(m_Start, progress);
}
