namespace Kavro.Platform.Ui;

/// <summary>Chained calls that size and place an object, or a component's object, while a layout is being written.</summary>
public static class Placing
{
    /// <summary>A side left at zero comes from the content.</summary>
    public static T Size<T>(this T self, float width, float height) where T : ISceneMember => self.Width(width).Height(height);

    public static T Size<T>(this T self, float side) where T : ISceneMember => self.Size(side, side);

    public static T Width<T>(this T self, float width) where T : ISceneMember
    {
        self.Object.Transform.SizeDelta = self.Object.Transform.SizeDelta with { X = width };
        return self;
    }

    public static T Height<T>(this T self, float height) where T : ISceneMember
    {
        self.Object.Transform.SizeDelta = self.Object.Transform.SizeDelta with { Y = height };
        return self;
    }

    /// <summary>Stands the object at an offset from its anchors, which are the parent's middle unless they were moved.</summary>
    public static T At<T>(this T self, float x, float y) where T : ISceneMember
    {
        self.Object.Transform.AnchoredPosition = new Vector2(x, y);
        return self.Floating();
    }

    /// <summary>Puts the object's middle on a point of the parent, as a badge sits on a corner.</summary>
    public static T On<T>(this T self, Vector2 anchor, float x = 0, float y = 0) where T : ISceneMember =>
        self.Anchors(anchor, anchor, Anchor.Centre).At(x, y);

    /// <summary>Puts the object inside the parent, against a side or into a corner, and then moves it by the offset.</summary>
    public static T In<T>(this T self, Vector2 anchor, float x = 0, float y = 0) where T : ISceneMember =>
        self.Anchors(anchor, anchor, anchor).At(x, y);

    /// <summary>Makes the object cover its parent but for <paramref name="margin"/>.</summary>
    public static T Stretch<T>(this T self, Insets margin = default) where T : ISceneMember => self
        .Anchors(Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre)
        .Size(-margin.Total.X, -margin.Total.Y)
        .At((margin.Left - margin.Right) / 2, (margin.Bottom - margin.Top) / 2);

    /// <summary>Makes the object as wide as its parent and hangs it from the top. It keeps its height.</summary>
    public static T DockTop<T>(this T self, float gap = 0, float sides = 0) where T : ISceneMember =>
        self.Anchors(Anchor.TopLeft, Anchor.TopRight, Anchor.Top).Width(-2 * sides).At(0, -gap);

    /// <summary>Makes the object as wide as its parent and stands it on the bottom. It keeps its height.</summary>
    public static T DockBottom<T>(this T self, float gap = 0, float sides = 0) where T : ISceneMember =>
        self.Anchors(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom).Width(-2 * sides).At(0, gap);

    public static T Anchors<T>(this T self, Vector2 min, Vector2 max, Vector2 pivot) where T : ISceneMember
    {
        var transform = self.Object.Transform;
        (transform.AnchorMin, transform.AnchorMax, transform.Pivot) = (min, max, pivot);
        return self;
    }

    /// <inheritdoc cref="LayoutItem.Flex"/>
    public static T Flexible<T>(this T self, float share = 1) where T : ISceneMember
    {
        LayoutItem.Of(self.Object).Flex = share;
        return self;
    }

    /// <inheritdoc cref="LayoutItem.FillsAcross"/>
    public static T FillAcross<T>(this T self) where T : ISceneMember
    {
        LayoutItem.Of(self.Object).FillsAcross = true;
        return self;
    }

    /// <inheritdoc cref="LayoutItem.IsFloating"/>
    public static T Floating<T>(this T self) where T : ISceneMember
    {
        LayoutItem.Of(self.Object).IsFloating = true;
        return self;
    }

    public static T Padding<T>(this T self, Insets padding) where T : ISceneMember
    {
        GroupOf(self.Object).Padding = padding;
        return self;
    }

    public static T Padding<T>(this T self, float horizontal, float vertical) where T : ISceneMember =>
        self.Padding(new Insets(horizontal, vertical));

    public static T Spacing<T>(this T self, float spacing) where T : ISceneMember
    {
        GroupOf(self.Object).Spacing = spacing;
        return self;
    }

    /// <summary>Says where the children of a row, column or grid stand in it.</summary>
    public static T Align<T>(this T self, Alignment horizontal, Alignment vertical = Alignment.Centre) where T : ISceneMember
    {
        var group = GroupOf(self.Object);
        (group.Horizontal, group.Vertical) = (horizontal, vertical);
        return self;
    }

    /// <summary>Lets the pointer through the object and everything below it, as through a glow or a flying coin.</summary>
    public static T PassPointer<T>(this T self) where T : ISceneMember
    {
        (self.Object.Get<CanvasGroup>() ?? self.Object.Attach(new CanvasGroup())).BlocksPointer = false;
        return self;
    }

    private static LayoutGroup GroupOf(SceneObject member) =>
        member.Get<LayoutGroup>() ?? throw new InvalidOperationException($"{member} is no row, column or grid.");
}
