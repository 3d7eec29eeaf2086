using SkiaSharp;

namespace Tozk.Desktop;

/// <summary>Draws on the processor and copies what changed into the window.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* m_pixels;
    private SKSurface? m_surface;

    public void Show(Frame frame, ReadOnlySpan<SKRectI> changes)
    {
        var canvas = CanvasOf(frame.Size);
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw LaunchException.FromSdl("The window cannot be drawn to");
        var areas = stackalloc SDL_Rect[changes.Length];
        for (int i = 0; i < changes.Length; i++)
        {
            frame.Draw(canvas, changes[i]);
            areas[i] = new SDL_Rect { x = changes[i].Left, y = changes[i].Top, w = changes[i].Width, h = changes[i].Height };
            SDL_BlitSurface(m_pixels, &areas[i], target, &areas[i]);
        }

        SDL_UpdateWindowSurfaceRects(window, areas, changes.Length);
    }

    public void Dispose()
    {
        m_surface?.Dispose();
        m_surface = null;
        SDL_DestroySurface(m_pixels);
        m_pixels = null;
    }

    private SKCanvas CanvasOf(SKSizeI size)
    {
        if (m_surface is not null && m_pixels->w == size.Width && m_pixels->h == size.Height)
            return m_surface.Canvas;
        Dispose();
        m_pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (m_pixels is null)
            throw LaunchException.FromSdl("There is no memory for a frame");
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        m_surface = SKSurface.Create(format, m_pixels->pixels, m_pixels->pitch);
        return m_surface.Canvas;
    }
}
