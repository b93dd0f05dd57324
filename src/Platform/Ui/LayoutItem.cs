namespace Kavro.Platform.Ui;

/// <summary>
/// How an object takes part in a layout. A width or height that was set by hand holds; one left at zero comes from the
/// content. Groups attach an item to each child that lacks one, since it is what remembers which is which.
/// </summary>
public sealed class LayoutItem : Component
{
    private Vector2 m_SetByHand;
    private Vector2 m_Given;

    /// <summary>Above zero, the object takes this share of the room that is left along its row or column.</summary>
    public float Flex { get; set => Update(ref field, value); }

    /// <summary>Fills the width of its column or the height of its row, whatever the group's alignment.</summary>
    public bool FillsAcross { get; set => Update(ref field, value); }

    /// <summary>The group leaves the object alone.</summary>
    public bool IsFloating { get; set => Update(ref field, value); }

    /// <summary>The size that was last set by anything but a layout.</summary>
    internal Vector2 SetByHand
    {
        get
        {
            var size = Transform.SizeDelta;
            m_SetByHand = new Vector2(size.X == m_Given.X ? m_SetByHand.X : size.X, size.Y == m_Given.Y ? m_SetByHand.Y : size.Y);
            m_Given = size;
            return m_SetByHand;
        }
    }

    public static LayoutItem Of(SceneObject member) => member.Get<LayoutItem>() ?? member.Attach(new LayoutItem());

    /// <summary>The size that the object asks for when it may be <paramref name="maxWidth"/> wide.</summary>
    internal Vector2 Measure(float maxWidth)
    {
        var size = SetByHand;
        if (size is { X: > 0, Y: > 0 } || (Object.Get<LayoutGroup>() ?? Object.Get<IMeasurable>()) is not { } content)
            return size;

        var needed = content.Measure(size.X > 0 ? size.X : maxWidth);
        return new Vector2(size.X > 0 ? size.X : MathF.Min(MathF.Ceiling(needed.X), maxWidth), size.Y > 0 ? size.Y : needed.Y);
    }

    internal void Resize(Vector2 sizeDelta)
    {
        m_SetByHand = SetByHand;
        m_Given = sizeDelta;
        Transform.SizeDelta = sizeDelta;
    }

    /// <param name="topLeft">In the parent's own space.</param>
    internal void Place(Vector2 topLeft, Vector2 size)
    {
        Resize(size);
        Transform.LocalPosition = topLeft + size * (Transform.Pivot - Vector2.UnitY);
    }

    protected internal override void OnResized()
    {
        if (Transform.SizeDelta != m_Given)
            Layout.Invalidate(Transform);
    }

    private void Update<T>(ref T field, T value)
    {
        if (Change(ref field, value) && Object?.Parent is { } parent)
            Layout.Invalidate(parent.Transform);
    }
}
