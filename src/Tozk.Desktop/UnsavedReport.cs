namespace Tozk.Desktop;

/// <summary>
/// Tells the player, once the game has closed and tried for the last time, that its latest progress did not reach the disk:
/// in the log and on the console in English, and in a message box in the words that the game left in the player's language
/// where the box can draw them.
/// </summary>
internal static class UnsavedReport
{
    /// <summary>The exit code of a game that closed with progress that it could not save.</summary>
    public const int Unsaved = 1;

    /// <summary>
    /// Says whether anything is still held; the window should be gone, or it would stand unanswering behind the box.
    /// </summary>
    /// <returns>The process's exit code.</returns>
    public static int AfterClose(StorageHealth storage, LogFile log) =>
        AfterClose(storage, log, message => SdlSession.ShowMessage(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, message));

    /// <inheritdoc cref="AfterClose(StorageHealth, LogFile)"/>
    /// <param name="show">Shows the player the message.</param>
    internal static int AfterClose(StorageHealth storage, LogFile log, Action<string> show)
    {
        if (!storage.IsHolding)
            return 0;

        var failing = storage.Failing;
        string line = UnsavedWords.English.LineFor(failing);
        log.Write(new LogEntry(LogLevel.Error, line));
        Console.Error.WriteLine($"tozk: {line}");
        show(Shown(storage.Words).For(failing));
        return Unsaved;
    }

    // English where the box would garble the player's words; the folders are shown as they are either way.
    private static UnsavedWords Shown(UnsavedWords words) =>
        SdlSession.CanShow(string.Concat(words.All)) ? words : UnsavedWords.English;
}
