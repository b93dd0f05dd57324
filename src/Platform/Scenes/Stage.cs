namespace Kavro.Platform.Scenes;

/// <summary>The portrait screen that the game always sees. Stage points count from its bottom-left corner, y up.</summary>
public static class Stage
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>The density of a phone of this size, for whatever is measured in device points.</summary>
    public const float PixelsPerPoint = 2;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
