namespace Kavro.Look;

public static partial class Kit
{
    public const float DialogWidth = 920;

    private const float HeaderHeight = 220;

    // From the sides of the stage to what stands at the ends of a page's header.
    private const float PageInset = 36;

    /// <summary>A <see cref="Window(Label, SceneObject, Button?, float)"/> over the dimmed game. It starts switched off.</summary>
    public static SceneObject Dialog(string term, SceneObject body, Button? close = null, float width = DialogWidth) =>
        Dialog(Title(term), body, close, width);

    public static SceneObject Dialog(Label title, SceneObject body, Button? close = null, float width = DialogWidth) =>
        Overlay(Window(title, body, close, width)).Named(title.Term ?? "Dialog");

    /// <summary>Dims the game and keeps the pointer from it. It starts switched off.</summary>
    public static SceneObject Overlay(params ReadOnlySpan<SceneObject> children) =>
        Overlay(Palette.Dim, children);

    public static SceneObject Overlay(Color dim, params ReadOnlySpan<SceneObject> children)
    {
        var backdrop = new Image { Sprite = Sprite.White, Color = dim };
        return Layer("Overlay", children).With(backdrop, new FadeIn { backdrop = backdrop, alpha = dim.A }).Inactive();
    }

    /// <summary>A panel under a title ribbon that pops in. It is as tall as its body, which gets 112 less than its width.</summary>
    public static SceneObject Window(Label title, SceneObject body, Button? close = null, float width = DialogWidth)
    {
        var window = Panel(body.FillAcross()).Named("Window").Width(width).Padding(new Insets(56, 124, 56, 72)).At(0, -Space);
        // The ribbon may grow into the room beside it, but not under the close button.
        var ribbon = Ribbon(title, close is null ? width - 2 * Space : width - 180);
        window.Add(ribbon.On(Anchor.Top, 0, -4)).With(new PopIn());
        return close is null ? window : window.Add(close.On(Anchor.TopRight, -30, -30));
    }

    /// <summary>A full screen under a header. The body is stretched over the rest. It starts switched off.</summary>
    /// <param name="corner">Stands at the right end of the header, as a gold pill does.</param>
    public static SceneObject Page(string term, SceneObject body, Button? back = null, SceneObject? corner = null)
    {
        // The title stays in the middle, with room to each side for the back button and for the corner.
        var title = Title(term).Size(corner is null ? 680 : Stage.Width - 2 * (PageInset + Space + corner.Transform.Size.X), 120);
        title.At(0, 12);
        var header = Widgets.Image(KitArt.Header, title).Height(HeaderHeight).DockTop();
        if (back is not null)
            header.Holding(back.In(Anchor.Left, PageInset, 12));
        if (corner is not null)
            header.Holding(corner.In(Anchor.Right, -PageInset, 12));

        body.Stretch(new Insets(2 * Space, HeaderHeight + Space / 2, 2 * Space, 2 * Space));
        return Layer(term, body, header).With(new Image { Sprite = KitArt.Page }).Inactive();
    }

    /// <summary>A title on a ribbon, which grows for a long title as far as <paramref name="widest"/>.</summary>
    public static Image Ribbon(Label title, float widest = 1000)
    {
        var ribbon = Widgets.Image(KitArt.LongRibbon, title.Font(68).Outlined(Tone.Pink.Dark).At(0, 14));
        ribbon.PixelSize = RibbonFit.Height / KitArt.LongRibbon.Size.Y;
        ribbon.Object.With(new RibbonFit { title = title, widest = widest });
        return ribbon.Size(RibbonFit.Narrowest, RibbonFit.Height);
    }

    /// <summary>A column on the rimmed surface of a dialog.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children) =>
        Surface("Panel", KitArt.Panel, Column(children)).Padding(new Insets(48, 48, 48, 64));

    /// <summary>A raised column.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Surface("Card", KitArt.Card, Column(children)).Spacing(Space / 2).Padding(new Insets(Space, Space, Space, Space + 8));

    /// <summary>A sunken column, as wide as the column that it stands in.</summary>
    public static SceneObject Inset(params ReadOnlySpan<SceneObject> children) =>
        Surface("Inset", KitArt.Inset, Column(children)).Padding(Space).FillAcross();

    /// <summary>A raised row, as wide as its list.</summary>
    public static SceneObject ListRow(params ReadOnlySpan<SceneObject> children) =>
        Surface("ListRow", KitArt.Card, Row(children)).Padding(new Insets(Space, 16, Space, Space)).FillAcross();

    /// <summary>A row on dark glass, for a message that stands on the game.</summary>
    public static SceneObject Banner(params ReadOnlySpan<SceneObject> children) =>
        Surface("Banner", KitArt.Pill, Row(children)).Padding(2 * Space, Space);

    /// <summary>A sunken frame around a <see cref="Scroll"/>, a list or a pager.</summary>
    public static SceneObject ScrollArea(ScrollView view, float height) =>
        Widgets.Image(KitArt.Inset, view.Stretch(new Insets(Space / 2, 5))).Height(height).FillAcross();

    /// <summary>Scrolls a column or a grid, with a margin around it.</summary>
    public static ScrollView Scroll(SceneObject content) => Widgets.Scroll(content.Padding(Space / 2, Space));

    public static Image Divider() => Decoration("Divider", Sprite.White, Palette.Rim.WithAlpha(0.3f)).Height(4).FillAcross();

    private static SceneObject Surface(string name, Sprite sprite, SceneObject group) =>
        group.Named(name).With(new Image { Sprite = sprite });
}
