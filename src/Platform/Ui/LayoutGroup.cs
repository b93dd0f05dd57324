/*
 * Turns the size and children of a group into positions, leaving the arithmetic of rows, columns
 * or grids to subclasses. Changed settings or children and enabling invalidate the layout, while a
 * resize only queues this group. Refresh then fits the group to its content, unless a parent group
 * places it, and hands the remaining room to Arrange. Measure answers for the same set of children
 * without moving them.
 */
namespace Kavro.Platform.Ui;

/// <summary>
/// Places and sizes its active children. A child with anchors of its own, such as a background or a corner badge, is left
/// to them. A group that nothing else gives a width or a height takes that of its content.
/// </summary>
public abstract class LayoutGroup : Component, IMeasurable
{
    private static readonly Vector2 s_Middle = new(0.5f);

    [Transient]
    private readonly List<LayoutItem> m_Items = [];

    public Insets Padding { get; set => Update(ref field, value); }

    public float Spacing { get; set => Update(ref field, value); }

    public Alignment Horizontal { get; set => Update(ref field, value); } = Alignment.Centre;

    public Alignment Vertical { get; set => Update(ref field, value); } = Alignment.Centre;

    [field: Transient]
    internal bool IsDirty { get; set; }

    /// <summary>
    /// Padding comes off before the content is measured and goes back on after, so the result can
    /// exceed maxWidth when the padding alone is wider.
    /// </summary>
    public Vector2 Measure(float maxWidth) =>
        MeasureItems(CollectItems(), MathF.Max(0, maxWidth - Padding.Total.X)) + Padding.Total;

    /// <summary>Whether a group decides where <paramref name="member"/> stands.</summary>
    internal static bool IsPlaced(SceneObject member) =>
        member.Parent?.Get<LayoutGroup>() is { Enabled: true } && TakesPart(member);

    internal void Refresh()
    {
        try
        {
            if (IsLive && !IsPlaced(Object))
                FitToContent();
        }
        finally
        {
            IsDirty = false;
        }

        if (!IsLive)
            return;

        // Read after fitting, so that it holds the new size. Y points up, so the top is Max.Y.
        var rect = Transform.Rect;
        var topLeft = new Vector2(rect.Min.X + Padding.Left, rect.Max.Y - Padding.Top);
        Arrange(CollectItems(), topLeft, Vector2.Max(rect.Size - Padding.Total, Vector2.Zero));
    }

    /// <summary>How far from the start content stands when there is <paramref name="spare"/> room.</summary>
    private protected static float Lead(Alignment alignment, float spare) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => spare,
        _ => spare / 2,
    };

    /// <summary>
    /// Three items at a spacing of 10 need 20; one or none needs 0.
    /// </summary>
    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private protected abstract Vector2 MeasureItems(List<LayoutItem> items, float maxWidth);

    private protected abstract void Arrange(List<LayoutItem> items, Vector2 topLeft, Vector2 room);

    private protected void Update<T>(ref T field, T value)
    {
        if (Change(ref field, value) && IsLive)
            Layout.Invalidate(Transform);
    }

    protected override void OnEnable() => Layout.Invalidate(Transform);

    protected internal override void OnChildrenChanged() => Layout.Invalidate(Transform);

    protected internal override void OnResized() => Layout.Enqueue(this);

    private static bool TakesPart(SceneObject member) =>
        member.Transform.AnchorMin == s_Middle
        && member.Transform.AnchorMax == s_Middle
        && member.Get<LayoutItem>() is not { IsFloating: true };

    /// <summary>
    /// Refills one shared list, so a result holds only until the next call.
    /// </summary>
    private List<LayoutItem> CollectItems()
    {
        m_Items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (child.IsActive && TakesPart(child))
                m_Items.Add(LayoutItem.Of(child));
        }

        return m_Items;
    }

    private void FitToContent()
    {
        // Anchors that lie apart tie that side to the parent, so only an unstretched side with no
        // size set by hand is fitted. A SizeDelta of (300, 0) keeps its width and gets the height
        // that content needs at 300.
        var item = LayoutItem.Of(Object);
        var stretch = Transform.AnchorMax - Transform.AnchorMin;
        var fitsWidth = stretch.X == 0 && item.SetByHand.X == 0;
        var fitsHeight = stretch.Y == 0 && item.SetByHand.Y == 0;
        if (!fitsWidth && !fitsHeight)
            return;

        var needed = Measure(fitsWidth ? float.PositiveInfinity : Transform.Size.X);
        // Resize records the size as given by a layout, so SetByHand still reads zero next time
        // and the side keeps following its content.
        item.Resize(new Vector2(fitsWidth ? needed.X : Transform.SizeDelta.X, fitsHeight ? needed.Y : Transform.SizeDelta.Y));
    }
}
