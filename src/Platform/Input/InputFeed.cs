namespace Kavro.Platform.Input;

/// <summary>
/// Where the host reports input, in stage coordinates: 1080 × 1920 from the bottom-left corner, y up.
/// Reports wait for the next step, so a click shorter than a frame is never lost.
/// </summary>
public static class InputFeed
{
    /// <summary>Null when there is no window.</summary>
    public static ITextInputHost? TextHost { get; set; }

    public static void PointerMove(Vector2 position) => Report(new(InputEventKind.PointerMove, position));

    public static void PointerDown(Vector2 position) => Report(new(InputEventKind.PointerDown, position));

    public static void PointerUp(Vector2 position) => Report(new(InputEventKind.PointerUp, position));

    /// <summary>The pointer left the window. A press goes on until its release is reported.</summary>
    public static void PointerLeave() => Report(new(InputEventKind.PointerLeave));

    /// <summary>In notches: y is positive away from the player (towards a list's top), x to the right.</summary>
    public static void Wheel(Vector2 notches) => Report(new(InputEventKind.Wheel, notches));

    /// <summary>Reported again for each repeat of a held key. With Shift an arrow, Home or End selects as it goes.</summary>
    public static void KeyDown(Key key, bool isShiftHeld = false) =>
        Report(new(InputEventKind.KeyDown, Key: key, IsShiftHeld: isShiftHeld));

    public static void Text(string text) => Report(new(InputEventKind.Text, Text: text));

    /// <summary>What an input method is still composing; empty once it is done.</summary>
    public static void Composition(string text) => Report(new(InputEventKind.Composition, Text: text));

    private static void Report(InputEvent report) => InputRouter.Current.Enqueue(report);
}
