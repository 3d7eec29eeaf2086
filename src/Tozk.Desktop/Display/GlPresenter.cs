using SkiaSharp;

namespace Tozk.Desktop;

/// <summary>Draws through OpenGL straight into the window's back buffer.</summary>
internal sealed unsafe class GlPresenter : IPresenter
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;

    private readonly SDL_Window* m_window;
    private readonly SDL_GLContextState* m_context;
    private readonly GRGlInterface m_functions;
    private readonly GRContext m_skia;
    private GRBackendRenderTarget? m_target;
    private SKSurface? m_surface;

    private GlPresenter(
        SDL_Window* window, SDL_GLContextState* context, GlRenderer renderer, GRGlInterface functions, GRContext skia)
    {
        m_window = window;
        Renderer = renderer;
        m_context = context;
        m_functions = functions;
        m_skia = skia;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Chooses the kind of frame buffer, which must be done before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <summary>Null when this machine's OpenGL will not do, or draws on the processor; the refusal says why.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window, out string refusal)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            refusal = $"OpenGL is not available ({SDL_GetError()})";
            return null;
        }

        var renderer = GlRenderer.OfCurrentContext();
        if (renderer.Refusal is { } slow)
            refusal = slow;
        else if (Connect(window, context, renderer) is { } presenter)
        {
            refusal = "";
            return presenter;
        }
        else
            refusal = $"Skia cannot draw through {renderer}";

        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>
    /// The renderer of a context made as the window's is, in a window that is never shown; null where none is made, and the
    /// refusal says why.
    /// </summary>
    public static GlRenderer? Learn(out string refusal)
    {
        RequestFormat();
        var window = SDL_CreateWindow(
            GameHosting.Title, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        refusal = context is null ? $"OpenGL is not available ({SDL_GetError()})" : "";
        var renderer = context is null ? null : GlRenderer.OfCurrentContext();
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        return renderer;
    }

    /// <summary>What it draws through.</summary>
    public GlRenderer Renderer { get; }

    // A swap leaves the back buffer undefined, so the frame is drawn whole.
    public void Show(Frame frame, ReadOnlySpan<SKRectI> changes)
    {
        frame.Draw(CanvasOf(frame.Size));
        m_skia.Flush();
        SDL_GL_SwapWindow(m_window);
    }

    public void Dispose()
    {
        ReleaseSurface();

        // Pictures that are collected later must not reach for a context that is gone.
        m_skia.AbandonContext(releaseResources: true);
        m_skia.Dispose();
        m_functions.Dispose();
        SDL_GL_DestroyContext(m_context);
    }

    // GLX gives an address for any name at all, and Skia would call the EGL ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private static GlPresenter? Connect(SDL_Window* window, SDL_GLContextState* context, GlRenderer renderer)
    {
        var functions = GRGlInterface.Create(FindFunction);
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlPresenter(window, context, renderer, functions, skia);
        functions?.Dispose();
        return null;
    }

    private SKCanvas CanvasOf(SKSizeI size)
    {
        if (m_surface is not null && m_target?.Size == size)
            return m_surface.Canvas;
        ReleaseSurface();
        m_target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        m_surface = SKSurface.Create(m_skia, m_target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new LaunchException("The graphics card cannot draw to the window; try --software.");
        return m_surface.Canvas;
    }

    private void ReleaseSurface()
    {
        m_surface?.Dispose();
        m_target?.Dispose();
    }
}
