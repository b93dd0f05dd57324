namespace Kavro.Platform.Scenes;

// Every transform is also a rectangle, of no size until it is given one.
public sealed partial class Transform
{
    private Vector2 m_AnchorMin = new(0.5f);
    private Vector2 m_AnchorMax = new(0.5f);
    private Vector2 m_Pivot = new(0.5f);
    private Vector2 m_AnchoredPosition;
    private Vector2 m_SizeDelta;
    private Vector2 m_Size;

    /// <summary>
    /// The lower-left anchor, as a share of the parent's rectangle. Anchors that lie apart make the object stretch.
    /// </summary>
    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set => Reshape(ref m_AnchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set => Reshape(ref m_AnchorMax, value);
    }

    /// <summary>The point that the object is placed by, scaled about and turned about, as a share of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set => Move(ref m_Pivot, value);
    }

    /// <summary>The pivot, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => m_AnchoredPosition;
        set => Move(ref m_AnchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => m_SizeDelta;
        set => Reshape(ref m_SizeDelta, value);
    }

    public Vector2 Size
    {
        get => m_Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-m_Pivot * m_Size, (Vector2.One - m_Pivot) * m_Size);

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    private Vector2 AnchorSpan => Parent is { } parent ? parent.m_Size * (m_AnchorMax - m_AnchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is { } parent ? (Vector2.Lerp(m_AnchorMin, m_AnchorMax, m_Pivot) - parent.m_Pivot) * parent.m_Size : Vector2.Zero;

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (Move(ref field, value))
            RefreshSize();
    }

    private void RefreshSize()
    {
        if (!Move(ref m_Size, AnchorSpan + m_SizeDelta))
            return;

        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.RefreshSize();
        Object.Notify(static component => component.OnResized());
    }
}
