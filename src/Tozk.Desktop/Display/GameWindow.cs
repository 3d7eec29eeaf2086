using SkiaSharp;

namespace Tozk.Desktop;

/// <summary>The game's window: through OpenGL where that works, else in software.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string IconKey = "Art/icon.png";
    private const int IconPixels = 128;
    private const int MinHeight = 320;

    // Leaves room for the title bar, whose height is unknown until the window is shown.
    private const float ShareOfDisplay = 0.93f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* m_handle;
    private readonly IPresenter m_presenter;
    private readonly FrameChanges m_changes = new();

    private GameWindow(SDL_Window* handle, IPresenter presenter)
    {
        m_handle = handle;
        m_presenter = presenter;
        SDL_SetWindowMinimumSize(handle, WidthFor(MinHeight), MinHeight);
        SetIcon();
        SDL_ShowWindow(handle);
    }

    /// <summary>False while it is minimised or wholly covered.</summary>
    public bool IsSeen => (SDL_GetWindowFlags(m_handle) & Unseen) == 0;

    /// <summary>Whether the system delivers typed text, and shows its input method or on-screen keyboard.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(m_handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(m_handle) : SDL_StopTextInput(m_handle);
        }
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(m_handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <param name="software">Whether the player asked for drawing in software.</param>
    /// <param name="told">What the renderer's probe told, where there is one: see <see cref="GlProbe.Tell"/>.</param>
    /// <exception cref="LaunchException">No window can be made.</exception>
    public static GameWindow Open(bool software, (GlRenderer? Renderer, string? Fault, string? Unread) told)
    {
        var (renderer, fault, unread) = told;
        if (unread is not null)
            Log.Info($"The GL renderer could not be told ({unread}); the window asks it itself.");
        if (SoftwareReason(software, renderer, fault) is not { } reason && TryOpenGl(out reason) is { } accelerated)
            return accelerated;

        // Left to itself SDL would show even these frames through OpenGL, which was just refused or found wanting.
        if (SDL_GetCurrentVideoDriver() is "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var handle = Create(Flags);
        if (handle is null)
            throw LaunchException.FromSdl("The window cannot be opened");
        Log.Info($"Drawing in software: {reason}.");
        return new GameWindow(handle, new SoftwarePresenter(handle));
    }

    /// <summary>Why the window draws in software before it tries OpenGL, or null to try it.</summary>
    /// <param name="software">Whether the player asked for it.</param>
    /// <param name="renderer">The renderer that a context of this machine's OpenGL named, where that is known.</param>
    /// <param name="fault">Why OpenGL would not do in the process that asked for the renderer, where it would not.</param>
    internal static string? SoftwareReason(bool software, GlRenderer? renderer, string? fault) =>
        software ? "--software was given" : renderer?.Refusal ?? fault;

    /// <summary>The place on the game's screen of a point in the window's own coordinates.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var size = PixelSize;
        return new ScreenFit(size.Width, size.Height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(m_handle));
    }

    /// <summary>Shows the present frame, at no cost to speak of if it is the same as the last.</summary>
    public void Draw()
    {
        var size = PixelSize;
        var frame = FrameRenderer.Record(size.Width, size.Height);
        if (m_changes.Find(frame) is { IsEmpty: false } changes)
            m_presenter.Show(frame, changes);
    }

    /// <summary>The system has lost what the window showed.</summary>
    public void Invalidate() => m_changes.Forget();

    public void Dispose()
    {
        m_presenter.Dispose();
        SDL_DestroyWindow(m_handle);
    }

    // The window stays hidden until it is kept, so a refused one never shows.
    private static GameWindow? TryOpenGl(out string refusal)
    {
        GlPresenter.RequestFormat();
        var handle = Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
        {
            refusal = $"OpenGL is not available ({SDL_GetError()})";
            return null;
        }

        if (GlPresenter.TryCreate(handle, out refusal) is { } presenter)
        {
            Log.Info($"Drawing through OpenGL: {presenter.Renderer}.");
            return new GameWindow(handle, presenter);
        }

        SDL_DestroyWindow(handle);
        return null;
    }

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect room;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? (int)(Math.Min(room.h, room.w * Screen.Height / Screen.Width) * ShareOfDisplay)
            : 2 * MinHeight;
        return SDL_CreateWindow(GameHosting.Title, WidthFor(height), height, flags);
    }

    private static int WidthFor(int height) => (int)MathF.Round((float)height * Screen.Width / Screen.Height);

    private void SetIcon()
    {
        using var bitmap = SKBitmap.Decode(
            Assets.Require<Sprite>(IconKey).ToPng(IconPixels, IconPixels),
            new SKImageInfo(IconPixels, IconPixels, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        var icon = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(m_handle, icon);
        SDL_DestroySurface(icon);
    }
}
