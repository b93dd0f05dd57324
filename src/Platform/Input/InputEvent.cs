namespace Kavro.Platform.Input;

/// <summary>One report from the host. <paramref name="Vector"/> is a position, or the notches turned by the wheel.</summary>
internal readonly record struct InputEvent(
    InputEventKind Kind, Vector2 Vector = default, Key Key = default, string Text = "", bool IsShiftHeld = false);
