namespace Tozk.Desktop;

/// <summary>
/// Tells the player, once the game has closed and tried for the last time, that its latest progress did not reach the disk.
/// The game has told it in the player's language already; this needs no text table, as the game is gone.
/// </summary>
internal static class UnsavedReport
{
    /// <returns>The process's exit code: 1 when something could not be saved.</returns>
    public static unsafe int AfterClose(Runtime runtime)
    {
        var storage = runtime.Storage;
        if (!storage.IsHolding)
            return 0;

        string where = string.Join("; ", storage.Failing);
        string message = $"The latest progress could not be saved ({where}). What was saved before is kept.";
        runtime.Options.LogSink?.Invoke(new LogEntry(LogLevel.Error, message));
        Console.Error.WriteLine($"tozk: {message}");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameHosting.Title, message, null);
        return 1;
    }
}
