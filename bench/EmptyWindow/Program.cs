using SDL;
using SkiaSharp;
using static SDL.SDL3;

// Opens a 540 x 960 window, draws one frame on the processor as the game does on a display without real OpenGL, prints the
// time in milliseconds since 1970 as the launch scenario does, and quits.
unsafe
{
    SKGraphics.Init();
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        throw new InvalidOperationException(SDL_GetError());

    var window = SDL_CreateWindow("Empty", 540, 960, 0);
    if (window == null)
        throw new InvalidOperationException(SDL_GetError());
    SDL_ShowWindow(window);

    var pixels = SDL_CreateSurface(540, 960, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    var format = new SKImageInfo(540, 960, SKColorType.Bgra8888, SKAlphaType.Opaque);
    using (var surface = SKSurface.Create(format, pixels->pixels, pixels->pitch))
    {
        surface.Canvas.Clear(new SKColor(0x20, 0x30, 0x50));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawCircle(270, 480, 100, paint);
        surface.Canvas.Flush();
    }

    SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
    SDL_UpdateWindowSurface(window);
    SDL_Event e;
    while (SDL_PollEvent(&e))
    {
    }

    Console.WriteLine(DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
    SDL_DestroySurface(pixels);
    SDL_DestroyWindow(window);
    SDL_Quit();
}
