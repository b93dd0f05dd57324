namespace Kavro.Look.Effects;

/// <summary>Fades an image back and forth for as long as it is shown.</summary>
public sealed class AutoFadeYoyo : Component
{
    public float fadeDuration = 1;
    public float fadeStart = 1;
    public float fadeEnd = 0.5f;

    /// <summary>Left out, it is the image on the same object.</summary>
    public Image? fadeImage;

    [Transient]
    private Tween? m_Fade;

    protected override void OnCreate() => fadeImage ??= Object.Get<Image>();

    protected override void OnEnable()
    {
        var image = fadeImage ?? throw new InvalidOperationException($"{this} needs an image.");
        image.Alpha = fadeStart;
        m_Fade = image.FadeTo(fadeEnd, fadeDuration).WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnDisable() => m_Fade?.Kill();
}
