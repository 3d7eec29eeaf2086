namespace Tozk.Desktop;

/// <summary>The game cannot run here. The message tells the player why, in one line.</summary>
internal sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>What could not be done, with the reason that SDL gives.</summary>
    public static LaunchException FromSdl(string what) => new($"{what}: {SDL_GetError()}");
}
