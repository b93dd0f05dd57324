namespace Kavro.Platform.Ui;

/// <summary>The bare building blocks of a layout. What they look like is the game's business.</summary>
public static partial class Widgets
{
    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Row", children).With(new StackLayout { Axis = Axis.Horizontal });

    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Column", children).With(new StackLayout { Axis = Axis.Vertical });

    public static SceneObject Grid(int columns, Vector2 cellSize, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Grid", children).With(new GridLayout { Columns = columns, CellSize = cellSize });

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Flexible();

    /// <summary>A fixed gap in a row or column.</summary>
    public static SceneObject Gap(float size) => new SceneObject("Gap").Size(size);

    /// <summary>A picture that is never distorted. Outside a row, column or grid it needs a size.</summary>
    public static Image Picture(Sprite? sprite) => new Image { Sprite = sprite, KeepAspect = true }.OnObject("Picture");

    /// <summary>A sprite stretched over its rectangle, by nine-slice if it has a border.</summary>
    public static Image Image(Sprite? sprite, params ReadOnlySpan<SceneObject> children) =>
        new Image { Sprite = sprite }.OnObject("Image", children);

    public static Image Image(Color color, params ReadOnlySpan<SceneObject> children) =>
        new Image { Sprite = Sprite.White, Color = color }.OnObject("Image", children);
}
