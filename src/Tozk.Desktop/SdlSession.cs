namespace Tozk.Desktop;

/// <summary>SDL, started on a real display.</summary>
internal sealed class SdlSession : IDisposable
{
    /// <exception cref="LaunchException">There is no display.</exception>
    public SdlSession()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameHosting.Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw LaunchException.FromSdl("There is no display to open a window on");

        // Lacking a display, SDL falls back on drivers that show nothing. That is only wanted when it was asked for.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_Quit();
            throw new LaunchException("There is no display to open a window on.");
        }
    }

    public void Dispose() => SDL_Quit();
}
