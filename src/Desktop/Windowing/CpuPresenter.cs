namespace Kavro.Desktop.Windowing;

/// <summary>Draws on the processor and copies the picture to the window, whatever its pixel format.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* m_Pixels;
    private SKSurface? m_Surface;

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (m_Surface is null || new SKSizeI(m_Pixels->w, m_Pixels->h) != pixels)
        {
            Dispose();

            // In memory that is blue, green, red and a byte to spare: what most windows take without conversion.
            m_Pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            m_Surface = SKSurface.Create(format, m_Pixels->pixels, m_Pixels->pitch);
        }

        return m_Surface.Canvas;
    }

    public void EndFrame()
    {
        SDL_BlitSurface(m_Pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        m_Surface?.Dispose();
        SDL_DestroySurface(m_Pixels);
    }
}
