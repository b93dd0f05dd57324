using System.Runtime.InteropServices;

namespace Kavro.Desktop.Windowing;

/// <summary>Draws through OpenGL, straight into the window's frame buffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const long CacheBytes = 64 * 1024 * 1024;
    private const uint RendererName = 0x1F01;

    private static readonly string[] s_SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render", "Software"];

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;
    private readonly GRGlInterface m_Functions;
    private readonly GRContext m_Gpu;
    private GRBackendRenderTarget? m_Target;
    private SKSurface? m_Surface;

    private GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRGlInterface functions, GRContext gpu)
    {
        m_Window = window;
        m_Context = context;
        m_Functions = functions;
        m_Gpu = gpu;
        m_Gpu.SetResourceCacheLimit(CacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Says what the next window needs; it cannot be changed once the window exists.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the machine has no OpenGL worth using.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, out bool isImitated)
    {
        isImitated = false;
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // A driver that imitates a graphics card takes far more work and memory than drawing on the processor directly.
        // SDL_FRAMEBUFFER_ACCELERATION=1 in the environment insists on it, so that a machine without a card can check this path.
        isImitated = IsSoftwareRenderer();
        if (isImitated && !SDL_GetHintBoolean(SDL_HINT_FRAMEBUFFER_ACCELERATION, false))
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        // GLX answers for any name at all, and Skia would then call EGL functions that do not exist.
        var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } gpu)
            return new GlPresenter(window, context, functions, gpu);

        functions?.Dispose();
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas BeginFrame(SKSizeI pixels)
    {
        if (m_Surface is null || m_Target?.Size != pixels)
        {
            ReleaseSurface();
            var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            m_Target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, frameBuffer);
            m_Surface = SKSurface.Create(m_Gpu, m_Target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return m_Surface.Canvas;
    }

    public void EndFrame()
    {
        m_Gpu.Flush();
        SDL_GL_SwapWindow(m_Window);
    }

    public void Dispose()
    {
        // Images cached elsewhere may outlive us; once abandoned, they no longer reach for the context.
        ReleaseSurface();
        m_Gpu.AbandonContext(releaseResources: true);
        m_Gpu.Dispose();
        m_Functions.Dispose();
        SDL_GL_DestroyContext(m_Context);
    }

    private static bool IsSoftwareRenderer()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString == null ? null : Marshal.PtrToStringUTF8(getString(RendererName));
        return s_SoftwareRenderers.Any(name => renderer?.Contains(name) == true);
    }

    private void ReleaseSurface()
    {
        m_Surface?.Dispose();
        m_Target?.Dispose();
    }
}
