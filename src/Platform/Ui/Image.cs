using SkiaSharp;

namespace Kavro.Platform.Ui;

/// <summary>Covers its object's rectangle with a sprite, or with its plain colour when it has none.</summary>
public sealed class Image : Drawable, IMeasurable
{
    private SKPath? m_Sector;

    [Transient]
    private (SKRect Area, float Amount) m_SectorShape;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value) && Object is not null)
                Layout.Invalidate(Transform);
        }
    }

    /// <summary>A stretched sprite that has a border is sliced all the same.</summary>
    public SpriteMode Mode { get; set => Change(ref field, value); }

    /// <summary>Draws the sprite as large as fits without distorting it.</summary>
    public bool KeepAspect { get; set => Change(ref field, value); }

    /// <summary>Scales the corners of a sliced sprite and the tiles of a tiled one.</summary>
    public float PixelSize { get; set => Change(ref field, value); } = 1;

    public FillMode Fill { get; set => Change(ref field, value); }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Off, the pointer reaches what lies behind the image.</summary>
    public bool BlocksPointer { get; set; } = true;

    public override bool IsOpaque => Alpha >= 1 && FillAmount == 1 && !KeepAspect && (Sprite ?? Sprite.White).IsOpaque;

    public void SetNativeSize()
    {
        if (Sprite is { } sprite)
            Transform.Size = sprite.Size;
    }

    public Vector2 Measure(float maxWidth) =>
        Sprite is { Size: var size } ? size * MathF.Min(1, maxWidth / size.X) : Vector2.Zero;

    public override void Draw(in DrawContext context)
    {
        var sprite = Sprite ?? Sprite.White;
        var rect = Transform.Rect;
        if (FillAmount == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (KeepAspect)
            rect = Rect.Around(rect.Centre, sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y));

        var area = rect.ToCanvas();
        var saved = context.Canvas.Save();
        if (FillAmount < 1)
            ClipToFill(context.Canvas, area);

        if (Mode == SpriteMode.Tiled)
            sprite.DrawTiled(context, area, Color, PixelSize);
        else
            sprite.DrawSliced(context, area, Color, PixelSize);
        context.Canvas.RestoreToCount(saved);
    }

    protected override void OnDestroy() => m_Sector?.Dispose();

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (Fill == FillMode.Clockwise)
        {
            canvas.ClipPath(Sector(area), antialias: true);
            return;
        }

        canvas.ClipRect(Fill switch
        {
            FillMode.FromBottom => area with { Top = area.Bottom - area.Height * FillAmount },
            FillMode.FromTop => area with { Bottom = area.Top + area.Height * FillAmount },
            _ => area with { Right = area.Left + area.Width * FillAmount },
        }, antialias: true);
    }

    private SKPath Sector(SKRect area)
    {
        if (m_Sector is not null && m_SectorShape == (area, FillAmount))
            return m_Sector;

        // The oval is made large enough to take in the corners.
        using var outline = new SKPathBuilder();
        outline.MoveTo(area.MidX, area.MidY);
        outline.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, 360 * FillAmount, false);
        outline.Close();

        m_Sector?.Dispose();
        m_SectorShape = (area, FillAmount);
        return m_Sector = outline.Detach();
    }
}
