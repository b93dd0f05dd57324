namespace Kavro.Platform.Input;

/// <summary>One for each kind of report that <see cref="InputFeed"/> takes.</summary>
internal enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    PointerLeave,
    Wheel,
    KeyDown,
    Text,
    Composition,
}
