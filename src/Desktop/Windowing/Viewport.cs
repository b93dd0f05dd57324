namespace Kavro.Desktop.Windowing;

/// <summary>Where the stage lies in a window: as large as fits, centred. The window's y points down, the stage's up.</summary>
internal readonly struct Viewport
{
    public Viewport(SKSizeI window)
    {
        var size = new Vector2(window.Width, window.Height);
        Scale = MathF.Min(size.X / Stage.Width, size.Y / Stage.Height);

        // On a whole pixel, or everything would be a little blurred.
        TopLeft = Vector2.Round((size - Stage.Size * Scale) / 2);
    }

    public float Scale { get; }

    public Vector2 TopLeft { get; }

    public Vector2 ToStage(Vector2 point) => FlipY((point - TopLeft) / Scale);

    public Vector2 ToWindow(Vector2 point) => FlipY(point) * Scale + TopLeft;

    private static Vector2 FlipY(Vector2 point) => point with { Y = Stage.Height - point.Y };
}
