namespace Kavro.Platform.Input;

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
