namespace Kavro.Desktop.Windowing;

internal sealed unsafe partial class GameWindow
{
    private const SDL_WindowFlags CommonFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    // The rest is for the title bar and some air.
    private const float ShareOfDisplay = 0.9f;

    private static void StartVideo()
    {
        // Without this, a machine with no display gets a window that nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, VideoDrivers.OnLinux(Environment.GetEnvironmentVariable));

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // A puzzle in a window is a good neighbour: the screen may sleep, and the desktop keeps its effects.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        SDL_SetAppMetadata(Machine.AppName, Machine.AppVersion, "kavro");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static (int Width, int Height) SizeToFitDisplay()
    {
        SDL_Rect usable;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Viewport(new SKSizeI(usable.w, usable.h)).Scale * ShareOfDisplay
            : 0.5f;

        // In steps of 9 × 16, so that the stage fills the window exactly.
        var steps = (int)(Stage.Height * scale / 16);
        return (9 * steps, 16 * steps);
    }

    private static SDL_Window* Create((int Width, int Height) size, SDL_WindowFlags flags) =>
        SDL_CreateWindow(Machine.AppName, size.Width, size.Height, flags | CommonFlags);

    private static LaunchException CannotOpen() => new($"Cannot open a window ({SDL_GetError()}).");

    private void SetIcon()
    {
        using var file = typeof(GameWindow).Assembly.GetManifestResourceStream("kavro.ico")!;
        using var codec = SKCodec.Create(file);
        using var icon = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(m_Window, surface);
        SDL_DestroySurface(surface);
    }
}
