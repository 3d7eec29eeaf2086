/*
 * Keeps a frame's pixels in memory between calls and sends the window only the parts that changed.
 * Show has the frame draw through several canvases that share those pixels, then copies each
 * changed rectangle to the window's surface and asks SDL to present them. A frame of another size
 * replaces pixels and canvases first.
 */
using SkiaSharp;

namespace Tozk.Desktop;

/// <summary>Draws on the processor, on several threads when much has changed, and copies what changed into the window.</summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window) : IPresenter
{
    private const int MostThreads = 4;

    /// <summary>
    /// Leaves one processor free where it can: 1 processor gives 1 thread, 4 give 3, and 8 give 4.
    /// </summary>
    private static readonly int s_threads = Math.Clamp(Environment.ProcessorCount - 1, 1, MostThreads);

    private readonly List<SKSurface> m_surfaces = [];
    private readonly List<SKCanvas> m_canvases = [];
    private SDL_Surface* m_pixels;

    public void Show(Frame frame, ReadOnlySpan<SKRectI> changes)
    {
        var canvases = CanvasesOf(frame.Size);
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw LaunchException.FromSdl("The window cannot be drawn to");
        frame.Draw(canvases, changes);
        var areas = stackalloc SDL_Rect[changes.Length];
        for (int i = 0; i < changes.Length; i++)
        {
            areas[i] = new SDL_Rect { x = changes[i].Left, y = changes[i].Top, w = changes[i].Width, h = changes[i].Height };
            SDL_BlitSurface(m_pixels, &areas[i], target, &areas[i]);
        }

        SDL_UpdateWindowSurfaceRects(window, areas, changes.Length);
    }

    public void Dispose()
    {
        // The surfaces draw into memory that m_pixels owns, so they go before it.
        m_surfaces.ForEach(surface => surface.Dispose());
        m_surfaces.Clear();
        m_canvases.Clear();
        SDL_DestroySurface(m_pixels);
        m_pixels = null;
    }

    // One canvas for each thread, all on the same pixels.
    private List<SKCanvas> CanvasesOf(SKSizeI size)
    {
        // The count is tested first because m_pixels is null until the first frame and after
        // Dispose.
        if (m_surfaces.Count > 0 && m_pixels->w == size.Width && m_pixels->h == size.Height)
            return m_canvases;
        Dispose();
        m_pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        if (m_pixels is null)
            throw LaunchException.FromSdl("There is no memory for a frame");
        // XRGB8888 lies in memory as blue, green, red, unused on a little-endian processor, which
        // matches Bgra8888.
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        for (int i = 0; i < s_threads; i++)
        {
            m_surfaces.Add(SKSurface.Create(format, m_pixels->pixels, m_pixels->pitch));
            m_canvases.Add(m_surfaces[^1].Canvas);
        }

        return m_canvases;
    }
}
