/*
 * Drains SDL's event queue once per pass of the frame loop and turns events into InputFeed calls,
 * a redraw request or a request to close. Pump takes them in order and Handle sorts them; those
 * without a case are dropped. Pointer positions go through the window's viewport into stage
 * coordinates, and key presses through KeyOf, which gives null for keys that have no meaning here.
 */
using Kavro.Platform.Input;
using static SDL.SDL_EventType;

namespace Kavro.Desktop.Windowing;

/// <summary>Passes what the window system has to say on to the game, in the game's own terms.</summary>
internal sealed class EventPump(GameWindow window)
{
    /// <summary>
    /// Once set it stays set. The frame loop reads it before its next pass, so the pass that set it
    /// still finishes.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>
    /// Must run while the game is paused too, since a restore or a close request is learnt from
    /// here.
    /// </summary>
    public unsafe void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            // A still scene is not drawn again by itself, so a window that lost or resized its
            // contents has to ask.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED:
                Scene.Invalidate();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.PointerMove(ToStage(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.PointerDown(ToStage(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.PointerUp(ToStage(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputFeed.PointerLeave();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            // A press that KeyOf maps to null fails this guard and is dropped; typed characters
            // arrive as text input instead.
            case SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                InputFeed.KeyDown(key, IsShifted(happening.key));
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(happening.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                InputFeed.Composition(happening.edit.GetText() ?? "");
                break;
        }
    }

    // The chords of the system's own text fields: Control, or Command on a Mac, and the older ones with Insert and Delete.
    private static Key? KeyOf(SDL_KeyboardEvent press) => (press.key, IsChord(press), IsShifted(press)) switch
    {
        (SDL_Keycode.SDLK_A, true, _) => Key.SelectAll,
        (SDL_Keycode.SDLK_C, true, _) or (SDL_Keycode.SDLK_INSERT, true, false) => Key.Copy,
        (SDL_Keycode.SDLK_X, true, _) or (SDL_Keycode.SDLK_DELETE, false, true) => Key.Cut,
        (SDL_Keycode.SDLK_V, true, _) or (SDL_Keycode.SDLK_INSERT, false, true) => Key.Paste,
        var (key, _, _) => KeyOf(key),
    };

    /// <summary>
    /// Reached when no chord matched, whatever modifiers are held: Control+Delete gives Delete, and
    /// Z gives Key.Z with or without Control.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_Z => Key.Z,
        _ => null,
    };

    private static bool IsChord(SDL_KeyboardEvent press) =>
        (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private static bool IsShifted(SDL_KeyboardEvent press) => (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    /// <summary>
    /// The viewport is worked out from the window's size at each call, so positions stay right
    /// after a resize.
    /// </summary>
    private Vector2 ToStage(float x, float y) => window.Viewport.ToStage(new Vector2(x, y));
}
