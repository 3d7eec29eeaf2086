using System.Globalization;
using System.Text;

namespace Tozk.Desktop;

/// <summary>
/// Writes this run's log to the data folder and keeps the run's before it. Each line reaches the disk as it is logged, so that
/// a start that dies on the way leaves its lines. Until the game goes on to play, they are added to the log as it stands: a
/// start that is refused pushes out no log, and one that plays moves them into its own.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "tozk.log";
    private const string PreviousFileName = "tozk.previous.log";
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss.fff";
    private const long NoLog = -1;

    // A fault that recurs sixty times a second must not fill the disk.
    private const int MaxCharacters = 8_000_000;

    private static readonly UTF8Encoding s_encoding = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly byte[] s_newLine = s_encoding.GetBytes(Environment.NewLine);

    private readonly string? m_folder;
    private readonly bool m_echo;

    // How long the last run's log was when this copy took the folder. What this copy, and copies that the lock turns away,
    // add to it while this one starts belongs to this run's log.
    private readonly long m_lastRunLength = NoLog;

    // The last run's log until the game plays, this run's after; opened at the first line that goes to it.
    private ILogDisk? m_disk;
    private bool m_hasBegun;
    private string? m_lastMessage;
    private long m_room = MaxCharacters;

    // Lines that the disk refused since the last one that it took; the log tries again with each line.
    private int m_lost;

    // Whether the disk filled up in the middle of a line, whose end the next line must not run on from.
    private bool m_isTorn;

    /// <param name="folder">The player's folder.</param>
    /// <param name="echo">Also shows each line on the console.</param>
    public LogFile(string folder, bool echo)
    {
        m_folder = folder;
        m_echo = echo;
        var lastRun = new FileInfo(Path.Combine(folder, FileName));
        if (lastRun.Exists)
            m_lastRunLength = lastRun.Length;
    }

    /// <summary>A log on a disk of the caller's, which it owns from now on.</summary>
    internal LogFile(ILogDisk disk)
    {
        m_disk = disk;
        m_hasBegun = true;
    }

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception && entry.Message == m_lastMessage)
            return;
        m_lastMessage = entry.Message;
        string line = LineOf(entry);
        if (m_echo)
            Console.Error.WriteLine(line);
        if (m_room <= 0)
            return;
        m_room -= line.Length;
        Store(m_room > 0 ? line : "The log is full.");
    }

    /// <summary>
    /// The game goes on to play: keeps the last run's log as the previous one and starts this run's with the lines so far.
    /// </summary>
    /// <exception cref="LaunchException">The folder takes no new file, though the log there takes lines.</exception>
    public void Begin()
    {
        if (m_hasBegun || m_folder is null)
            return;
        m_hasBegun = true;

        string path = Path.Combine(m_folder, FileName), previous = Path.Combine(m_folder, PreviousFileName);
        try
        {
            // Where there was no log, all that it holds is this run's.
            if (m_lastRunLength == NoLog)
                m_disk ??= AppendingFile.Open(path);
            else
                MoveAside(path, previous).ForEach(Store);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Folders.CannotWrite(m_folder, error, Directory.Exists(path) ? path : previous);
        }
    }

    // Returns the lines that this copy and refused copies added to the last run's log since this copy started, which are cut
    // from it. The new log is open by then, so that a copy that is refused from now on adds its line there.
    private List<string> MoveAside(string path, string previous)
    {
        // Windows moves no file that is open without sharing the move, as this copy's own handle does not.
        m_disk?.Dispose();
        m_disk = null;
        if (File.Exists(path))
            AppendingFile.WhileHeldElsewhere(() => Moved(path, previous));
        m_disk = AppendingFile.Open(path);
        if (!File.Exists(previous))
            return [];

        // Held with no sharing, so that no copy adds a line between the read and the cut, where it would be lost. A copy that
        // opened the log before the move and comes after the cut adds its line to the end of the previous one.
        using var file = AppendingFile.WhileHeldElsewhere(
            () => new FileStream(previous, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
        if (file.Length <= m_lastRunLength)
            return [];
        file.Position = m_lastRunLength;
        string added;
        using (var reader = new StreamReader(file, leaveOpen: true))
            added = reader.ReadToEnd();
        file.SetLength(m_lastRunLength);
        return [.. added.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)];
    }

    private static bool Moved(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        return true;
    }

    private void Store(string line)
    {
        string lost = m_lost > 0 ? $"{m_lost} lines before this one could not be written.{Environment.NewLine}" : "";
        byte[] text = s_encoding.GetBytes($"{(m_isTorn ? Environment.NewLine : "")}{lost}{line}{Environment.NewLine}");
        string? refusal;
        try
        {
            m_disk ??= AppendingFile.Open(Path.Combine(m_folder!, FileName));
            int taken = m_disk.Append(text);
            if (taken > 0)
                m_isTorn = !text.AsSpan(0, taken).EndsWith(s_newLine);
            refusal = taken < text.Length ? $"the disk took {taken} of a line's {text.Length} bytes" : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            refusal = error.Message;
        }

        if (refusal is null)
            m_lost = 0;
        else if (m_lost++ == 0)
            Console.Error.WriteLine($"tozk: The log cannot be written: {refusal}");
    }

    /// <summary>Shows a warning on the console, once even when the log is echoed there, and logs it.</summary>
    public void Warn(string message)
    {
        if (!m_echo)
            Console.Error.WriteLine($"tozk: {message}");
        Write(new LogEntry(LogLevel.Warning, message));
    }

    public void Dispose() => m_disk?.Dispose();

    /// <summary>
    /// Adds a line to the log of a folder that is there, without starting a new log: a copy that is running may be writing it.
    /// </summary>
    public static void Append(string folder, LogEntry entry)
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            using var file = AppendingFile.Open(Path.Combine(folder, FileName));
            file.Append(s_encoding.GetBytes(LineOf(entry) + Environment.NewLine));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The caller says it on the console as well.
        }
    }

    private static string LineOf(LogEntry entry) =>
        $"{GameLoop.SystemTime.ToString(TimeFormat, CultureInfo.InvariantCulture)}Z {entry.Level}: {entry.Message}";
}
