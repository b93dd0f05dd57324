using Kavro.Platform.Devices;

namespace Kavro.Desktop.Devices;

/// <summary>The clipboard that the game shares with every other program. It needs the window's video system.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";
        set
        {
            if (!SDL_SetClipboardText(value))
                Log.Warning($"The clipboard refused the text: {SDL_GetError()}");
        }
    }
}
