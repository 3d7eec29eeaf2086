namespace Tozk.Desktop;

/// <summary>
/// Says why the game will not run: on the console, in the data folder's log, and in a message box for a player who started it
/// from a launcher and sees no console.
/// </summary>
internal static class Refusal
{
    /// <summary>The exit code of a game that cannot run here.</summary>
    public const int CannotRun = 1;

    /// <summary>The exit code of a command line that the game does not understand.</summary>
    public const int BadOption = 2;

    // In the log of a copy that is running, the line must not read as that copy's own fault.
    private const string LogPrefix = "Refused to start: ";

    /// <param name="reason">One line.</param>
    /// <param name="dataFolder">The folder whose log is told, if it is there.</param>
    /// <returns>The exit code.</returns>
    public static int Report(string reason, string? dataFolder, int exitCode)
    {
        using var quits = new QuitRequests(dataFolder);
        return Report(reason, dataFolder, exitCode, quits);
    }

    /// <inheritdoc cref="Report(string, string?, int)"/>
    /// <param name="quits">Which end a quit while the box is shown with the refusal's exit code.</param>
    public static int Report(string reason, string? dataFolder, int exitCode, QuitRequests quits)
    {
        quits.EndsAs(exitCode, $"{LogPrefix}asked to quit while the message was shown.");
        Console.Error.WriteLine($"tozk: {reason}");
        if (dataFolder is not null)
            LogFile.Append(dataFolder, new LogEntry(LogLevel.Error, $"{LogPrefix}{reason}"));
        SdlSession.ShowMessage(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, reason);
        return exitCode;
    }
}
