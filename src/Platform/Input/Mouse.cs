namespace Kavro.Platform.Input;

/// <summary>The pointer as it stands in this frame.</summary>
public static class Mouse
{
    /// <summary>In stage coordinates: from the bottom-left corner, y up.</summary>
    public static Vector2 Position => InputRouter.Current.Position;

    public static bool IsHeld => InputRouter.Current.IsHeld;

    /// <summary>A quick click is both pressed and released in one frame.</summary>
    public static bool WasPressed => InputRouter.Current.WasPressed;

    public static bool WasReleased => InputRouter.Current.WasReleased;
}
