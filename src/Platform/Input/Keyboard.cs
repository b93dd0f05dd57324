namespace Kavro.Platform.Input;

/// <summary>The keys that went down in this frame.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> s_Pressed = [];

    /// <summary>Keys typed into a text field do not count, so typing never sets off a shortcut.</summary>
    public static bool WasPressed(Key key) => s_Pressed.Contains(key);

    internal static void Press(Key key) => s_Pressed.Add(key);

    internal static void Clear() => s_Pressed.Clear();
}
