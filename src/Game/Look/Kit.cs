namespace Kavro.Look;

/// <summary>
/// The widgets that every screen is built from. A string called a term is a key of the term table and follows the language.
/// Each method returns the part that behaviour talks to; further parts come out through <c>out</c> parameters.
/// </summary>
public static partial class Kit
{
    /// <summary>The step that all spacing is a multiple of.</summary>
    public const float Space = 24;

    /// <summary>Shows a coin inside a text.</summary>
    public const string CoinTag = SpriteText.COIN_SPRITE;

    static Kit() => InlineSprites.Register("coin", KitArt.Coin);

    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) => Widgets.Row(children).Spacing(Space);

    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) => Widgets.Column(children).Spacing(Space);

    public static SceneObject Grid(int columns, Vector2 cellSize, params ReadOnlySpan<SceneObject> children) =>
        Widgets.Grid(columns, cellSize, children).Spacing(Space);

    /// <summary>A row as wide as its column, shared out equally. The texts of its buttons keep to one size.</summary>
    public static SceneObject EvenRow(params ReadOnlySpan<SceneObject> children)
    {
        var captions = new List<Label>();
        foreach (var child in children)
        {
            child.Flexible();
            if (child.Get<Button>() is not null && child.Find<Label>(includeInactive: true) is { } caption)
                captions.Add(caption);
        }

        var row = Row(children).FillAcross();
        return captions.Count > 1 ? OneSize(row, [.. captions]) : row;
    }

    /// <summary>Keeps texts of one role at one size: when one of them must shrink to fit, the others come down with it.</summary>
    /// <param name="holder">Shares the sizes while it is active.</param>
    public static SceneObject OneSize(SceneObject holder, params ReadOnlySpan<Label> texts) =>
        holder.With(new OneSize { members = [.. texts] });

    /// <summary>A left-aligned column that takes the spare room of its row, such as a name over a description.</summary>
    public static SceneObject Lines(params ReadOnlySpan<SceneObject> children) =>
        Widgets.Column(children).Spacing(Space / 4).Align(Alignment.Start).Flexible();

    /// <summary>An empty object that covers its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).Stretch();

    /// <summary>A square picture that lets the pointer through.</summary>
    public static Image Icon(Sprite? sprite, float size = 96) =>
        new Image { Sprite = sprite, KeepAspect = true, BlocksPointer = false }.OnObject("Icon").Size(size);

    private static Image Decoration(string name, Sprite sprite, Color? color = null) =>
        new Image { Sprite = sprite, Color = color ?? Color.White, BlocksPointer = false }.OnObject(name);
}
