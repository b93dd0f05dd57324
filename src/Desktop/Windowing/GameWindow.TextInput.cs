/*
 * Turns SDL's text input on and off for the window, telling it first where the field is.
 */
using Kavro.Platform.Input;

namespace Kavro.Desktop.Windowing;

internal sealed unsafe partial class GameWindow : ITextInputHost
{
    public void StartTextInput(Vector2 bottomLeft, Vector2 size)
    {
        // The stage's y grows upwards: a field at (100, 200) sized (300, 40) has its top left at
        // (100, 240).
        var topLeft = Viewport.ToWindow(bottomLeft + size with { X = 0 });
        var extent = size * Viewport.Scale;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)extent.X, h = (int)extent.Y };
        SDL_SetTextInputArea(m_Window, &area, 0);
        SDL_StartTextInput(m_Window);
    }

    public void StopTextInput() => SDL_StopTextInput(m_Window);
}
