namespace Kavro.Look.Effects;

/// <summary>Shows sprites in turn on its object's image or renderer. It never skips one, however long a frame takes.</summary>
public sealed class LoopFrames : Component
{
    // A frame that is exactly as long as a sprite's turn must not miss it by a rounding error.
    private const double Tolerance = 1e-6;

    public float fps = 60;
    public List<Sprite>? listFrames;

    private int m_Count;
    private double m_LastTime;
    private SpriteRenderer? m_SpriteRenderer;
    private Image? m_Image;

    protected override void OnStart() => (m_SpriteRenderer, m_Image) = (Object.Get<SpriteRenderer>(), Object.Get<Image>());

    protected override void OnUpdate()
    {
        if (listFrames is not { Count: > 0 } || Time.Elapsed - m_LastTime + Tolerance < 1 / fps)
            return;

        m_LastTime = Time.Elapsed;
        var frame = m_Count % listFrames.Count;
        m_Count = frame + 1;
        m_SpriteRenderer?.Sprite = listFrames[frame];
        m_Image?.Sprite = listFrames[frame];
    }
}
