using SkiaSharp;

namespace Kavro.Look.Effects;

/// <summary>A band of light that sweeps across its object and everything on it, and lights only what they paint.</summary>
public sealed class CustomUIShiny : DrawScope
{
    private const int Shades = 17;

    /// <summary>How far outlines and badges may reach past the rectangle and still be drawn during a sweep.</summary>
    private const float Overhang = 64;

    private float m_EffectFactor = 0.5f;
    private float m_Width = 0.25f;
    private float m_Rotation = 135;
    private float m_Softness = 1;
    private float m_Brightness = 1;
    private float m_Gloss = 1;
    private EffectArea m_EffectArea;
    private CustomEffectPlayer? m_Player;
    private SKPaint? m_Light;

    [Transient]
    private (float Softness, float Brightness, float Gloss) m_LightLook;

    /// <summary>Where the band is: just before the object at 0 and just past it at 1.</summary>
    public float effectFactor { get => m_EffectFactor; set => Change(ref m_EffectFactor, Math.Clamp(value, 0, 1)); }

    /// <summary>From the middle of the band to its edge, as a share of the way across.</summary>
    public float width { get => m_Width; set => Change(ref m_Width, Math.Clamp(value, 0, 1)); }

    /// <summary>The side that the band comes from, in degrees: 135 is the top left.</summary>
    public float rotation { get => m_Rotation; set => Change(ref m_Rotation, value); }

    /// <summary>The share of the band over which it fades out.</summary>
    public float softness { get => m_Softness; set => Change(ref m_Softness, Math.Clamp(value, 0.01f, 1)); }

    public float brightness { get => m_Brightness; set => Change(ref m_Brightness, Math.Clamp(value, 0, 1)); }

    /// <summary>The strength of the glint down the middle of the band.</summary>
    public float gloss { get => m_Gloss; set => Change(ref m_Gloss, Math.Clamp(value, 0, 1)); }

    public EffectArea effectArea { get => m_EffectArea; set => Change(ref m_EffectArea, value); }

    public CustomEffectPlayer Player => m_Player ??= new CustomEffectPlayer();

    private bool IsLit => m_EffectFactor is > 0 and < 1 && m_Width > 0;

    private SKRect Area =>
        (m_EffectArea == EffectArea.Text && Object.Get<Label>() is { } label ? label.TextRect : Transform.Rect).ToCanvas();

    public void Play(bool reset = true) => Player.Play(reset);

    public void Stop(bool reset = true) => Player.Stop(reset);

    public override DrawContext Begin(in DrawContext context)
    {
        // The layer tells the object's own paint from what lies behind it. Between sweeps there is no need to pay for one.
        if (IsLit)
            context.Canvas.SaveLayer(SKRect.Inflate(Area, Overhang, Overhang), null);
        return context;
    }

    public override void End(in DrawContext context)
    {
        if (!IsLit)
            return;

        var area = Area;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(m_Rotation));
        var across = MathF.Abs(cos) * area.Width + MathF.Abs(sin) * area.Height;
        var reach = across * m_Width;

        var canvas = context.Canvas;
        canvas.Translate(area.MidX, area.MidY);
        canvas.RotateDegrees(-m_Rotation);
        canvas.Translate((0.5f - m_EffectFactor) * (across + 2 * reach), 0);
        canvas.Scale(reach, area.Width + area.Height);
        canvas.DrawRect(-1, -1, 2, 2, Light());
    }

    protected override void OnEnable() => Player.OnEnable(factor => effectFactor = factor);

    protected override void OnDisable() => Player.OnDisable();

    protected override void OnDestroy() => m_Light?.Dispose();

    /// <summary>The paint of a band that runs from -1 to 1.</summary>
    private SKPaint Light()
    {
        var look = (m_Softness, m_Brightness, m_Gloss);
        if (m_Light is not null && m_LightLook == look)
            return m_Light;

        SKColor[] shades = [.. Enumerable.Range(0, Shades).Select(i => ShadeAt(MathF.Abs(2f * i / (Shades - 1) - 1)))];
        using var band = SKShader.CreateLinearGradient(new(-1, 0), new(1, 0), shades, SKShaderTileMode.Clamp);
        m_Light?.Dispose();
        m_LightLook = look;
        return m_Light = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
    }

    private SKColor ShadeAt(float distance)
    {
        var depth = MathF.Min(1, (1 - distance) / m_Softness);
        var sheen = depth * depth * (3 - 2 * depth);
        var glint = MathF.Pow(1 - distance, 4);
        return Color.White.WithAlpha(m_Brightness * (0.45f * sheen + 0.3f * m_Gloss * glint));
    }
}
