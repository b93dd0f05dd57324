namespace Kavro.Platform.Input;

/// <summary>The pointer as it stands in this frame.</summary>
public static class Mouse
{
    /// <summary>In stage coordinates: from the bottom-left corner, y up.</summary>
    public static Vector2 Position { get; internal set; }

    public static bool IsHeld { get; internal set; }

    /// <summary>A quick click is both pressed and released in one frame.</summary>
    public static bool WasPressed { get; internal set; }

    public static bool WasReleased { get; internal set; }
}
