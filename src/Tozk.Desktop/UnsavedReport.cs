namespace Tozk.Desktop;

/// <summary>
/// Tells the player, once the game has closed and tried for the last time, that its latest progress did not reach the disk.
/// The game has told it in the player's language already; this needs no text table, as the game is gone.
/// </summary>
internal static class UnsavedReport
{
    private const string Unsaved = "The latest progress could not be saved.";
    private const string Kept = "What was saved before is kept.";

    /// <returns>The process's exit code: 1 when something could not be saved.</returns>
    public static int AfterClose(Runtime runtime)
    {
        var storage = runtime.Storage;
        if (!storage.IsHolding)
            return 0;

        string line = $"{Unsaved} ({string.Join("; ", storage.Failing)}) {Kept}";
        runtime.Options.LogSink?.Invoke(new LogEntry(LogLevel.Error, line));
        Console.Error.WriteLine($"tozk: {line}");
        string box = $"{Unsaved}\n\n{string.Join('\n', storage.Failing)}\n\n{Kept}";
        SdlSession.ShowMessage(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, box);
        return 1;
    }
}
