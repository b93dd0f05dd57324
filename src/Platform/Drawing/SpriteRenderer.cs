namespace Kavro.Platform.Drawing;

/// <summary>Shows a sprite in the world, centred on the object.</summary>
public sealed class SpriteRenderer : Drawable
{
    private Vector2? m_Size;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public SpriteMode Mode { get; set => Change(ref field, value); }

    /// <summary>The drawn size in the object's units: the sprite's own until one is set.</summary>
    public Vector2 Size
    {
        get => m_Size ?? Sprite?.WorldSize ?? Vector2.Zero;
        set => Change(ref m_Size, value);
    }

    /// <summary>The drawn area in the object's own space.</summary>
    public Rect LocalBounds => Sprite is null ? default : Rect.Around(Vector2.Zero, Size);

    /// <summary>The drawn area in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    public override void Draw(in DrawContext context)
    {
        if (Sprite is not { } sprite)
            return;

        var area = LocalBounds.ToCanvas();
        if (Mode == SpriteMode.Sliced)
            sprite.DrawSliced(context, area, Color, 1 / Sprite.PixelsPerUnit);
        else if (Mode == SpriteMode.Tiled)
            sprite.DrawTiled(context, area, Color, 1 / Sprite.PixelsPerUnit);
        else
            sprite.Draw(context, area, Color);
    }
}
