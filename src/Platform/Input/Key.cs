namespace Kavro.Platform.Input;

/// <summary>The keys that mean something by themselves. Typed characters arrive as text instead.</summary>
public enum Key
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,

    /// <summary>The system's chord to select all, whichever keys make it up; so too for the three below.</summary>
    SelectAll,
    Copy,
    Cut,
    Paste,
    Z,
}
