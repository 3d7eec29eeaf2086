using SkiaSharp;

namespace Tozk.Desktop;

/// <summary>Draws on the processor and copies each frame into the window.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* m_pixels;
    private SKSurface? m_surface;

    public SKCanvas Begin(SKSizeI size)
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

    public void Show()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw LaunchException.FromSdl("The window cannot be drawn to");
        SDL_BlitSurface(m_pixels, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        m_surface?.Dispose();
        m_surface = null;
        SDL_DestroySurface(m_pixels);
        m_pixels = null;
    }
}
