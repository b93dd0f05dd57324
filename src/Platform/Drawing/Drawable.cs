namespace Kavro.Platform.Drawing;

/// <summary>A component that shows. Under a <see cref="UiCanvas"/> it draws in tree order, elsewhere by sorting order.</summary>
public abstract class Drawable : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Higher orders draw in front.</summary>
    public int SortingOrder { get; set => Rearrange(ref field, value); }

    /// <summary>It paints its object's whole rectangle, and nothing shows through.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>Draws, and leaves the canvas as it was found.</summary>
    public abstract void Draw(in DrawContext context);
}
