namespace Kavro.Platform.Input;

/// <summary>The keys that went down in this frame.</summary>
public static class Keyboard
{
    /// <summary>Keys typed into a text field do not count, so typing never sets off a shortcut.</summary>
    public static bool WasPressed(Key key) => InputRouter.Current.WasKeyPressed(key);
}
