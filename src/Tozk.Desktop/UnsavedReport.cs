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

    /// <summary>What the log says of a quit that ends the process once the game has closed.</summary>
    public const string ClosedLine = "Asked to quit after the window had closed.";

    /// <summary>
    /// Says whether anything is still held; the window should be gone, or it would stand unanswering behind the box.
    /// </summary>
    /// <param name="quits">Which end a quit while the box is shown with the same exit code.</param>
    /// <returns>The process's exit code.</returns>
    public static int AfterClose(StorageHealth storage, LogFile log, QuitRequests quits)
    {
        EndsQuits(storage, quits);
        return AfterClose(storage, log, message => SdlSession.ShowMessage(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, message));
    }

    /// <summary>From now on, a quit that the code does not hear ends the process with the exit code of this report.</summary>
    /// <param name="storage">What the game left unsaved, which it has tried for the last time.</param>
    public static void EndsQuits(StorageHealth storage, QuitRequests quits) =>
        quits.EndsAs(ExitCode(storage), ClosedLine);

    /// <inheritdoc cref="AfterClose(StorageHealth, LogFile, QuitRequests)"/>
    /// <param name="show">Shows the player the message.</param>
    internal static int AfterClose(StorageHealth storage, LogFile log, Action<string> show)
    {
        if (storage.IsHolding)
            Tell(storage, log, show);
        return ExitCode(storage);
    }

    private static int ExitCode(StorageHealth storage) => storage.IsHolding ? Unsaved : 0;

    private static void Tell(StorageHealth storage, LogFile log, Action<string> show)
    {
        var failing = storage.Failing;
        string line = UnsavedWords.English.LineFor(failing);
        log.Write(new LogEntry(LogLevel.Error, line));
        Console.Error.WriteLine($"tozk: {line}");
        show(Shown(storage.Words).For(failing));
    }

    // English where the box would garble the player's words; the folders are shown as they are either way.
    private static UnsavedWords Shown(UnsavedWords words) =>
        SdlSession.CanShow(string.Concat(words.All)) ? words : UnsavedWords.English;
}
