using Kavro.Platform.Drawing;

namespace Kavro.Desktop.Windowing;

/// <summary>The one window, which shows the stage scaled to fit. It starts SDL and ends it.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    public const int MinSide = 180;

    private readonly SDL_Window* m_Window;
    private readonly IPresenter m_Presenter;

    /// <param name="size">Null to fit the display.</param>
    /// <exception cref="LaunchException">There is no display to open a window on.</exception>
    public GameWindow((int Width, int Height)? size)
    {
        // Skia otherwise keeps to the instructions that the oldest processors have, at half the speed.
        SKGraphics.Init();
        StartVideo();
        var firstSize = size ?? SizeToFitDisplay();

        GlPresenter.RequestFormat();
        m_Window = Create(firstSize, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var isImitated = false;
        if (m_Window != null && GlPresenter.TryCreate(m_Window, out isImitated) is { } gl)
        {
            m_Presenter = gl;
        }
        else
        {
            Log.Warning($"Drawing without OpenGL: {(isImitated ? "the driver is a software renderer" : SDL_GetError())}");
            SDL_DestroyWindow(m_Window);

            // Left to itself, SDL would show even a plain surface through OpenGL.
            SDL_SetHintWithPriority(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0", SDL_HintPriority.SDL_HINT_OVERRIDE);
            m_Window = Create(firstSize, 0);
            m_Presenter = m_Window != null ? new CpuPresenter(m_Window) : throw CannotOpen();
        }

        SDL_SetWindowMinimumSize(m_Window, MinSide, MinSide);
        SetIcon();
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>In the units that the pointer is reported in, which on a dense display are not pixels.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(m_Window, &width, &height);
            return new Viewport(new SKSizeI(width, height));
        }
    }

    /// <summary>Draws the scene. The window first appears here, so that a start that fails never flashes an empty one.</summary>
    public void Draw()
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_HIDDEN))
            SDL_ShowWindow(m_Window);

        int width, height;
        SDL_GetWindowSizeInPixels(m_Window, &width, &height);
        var pixels = new SKSizeI(width, height);
        var viewport = new Viewport(pixels);

        var canvas = m_Presenter.BeginFrame(pixels);
        canvas.Clear(Camera.Backdrop);
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(viewport.Scale, viewport.Scale, viewport.TopLeft.X, viewport.TopLeft.Y));
        Scene.Draw(canvas);
        m_Presenter.EndFrame();
    }

    public void Dispose()
    {
        m_Presenter.Dispose();
        SDL_DestroyWindow(m_Window);
        SDL_Quit();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(m_Window) & flag) != 0;
}
