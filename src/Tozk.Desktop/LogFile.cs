using System.Globalization;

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

    private readonly string? m_folder;
    private readonly bool m_echo;

    // How long the last run's log was when this copy took the folder. What this copy, and copies that the lock turns away,
    // add to it while this one starts belongs to this run's log.
    private readonly long m_lastRunLength = NoLog;

    // The last run's log until the game plays, this run's after; opened at the first line that goes to it.
    private StreamWriter? m_file;
    private bool m_hasBegun;
    private string? m_lastMessage;
    private long m_room = MaxCharacters;

    // Lines that the disk refused since the last one that it took; the log tries again with each line.
    private int m_lost;

    // Where the last line that the disk took ended.
    private long m_end;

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

    /// <summary>A log on a stream of the caller's, which it owns from now on.</summary>
    internal LogFile(Stream stream)
    {
        m_file = new StreamWriter(stream);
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
    public void Begin()
    {
        if (m_hasBegun || m_folder is null)
            return;
        m_hasBegun = true;
        string path = Path.Combine(m_folder, FileName);
        if (m_lastRunLength == NoLog)
        {
            // All that the log holds is this run's.
            m_file ??= OpenAtEnd(path);
            return;
        }

        // Windows moves no file that is open.
        m_file?.Dispose();
        m_file = null;
        string previous = Path.Combine(m_folder, PreviousFileName);
        if (File.Exists(path))
            File.Move(path, previous, overwrite: true);
        // Opened as it stands rather than anew, as a refused copy may have started it since the move.
        m_file = OpenAtEnd(path);
        foreach (string line in TakeLinesAddedSinceStart(previous))
            Store(line);
    }

    // Cuts the lines that this copy and refused copies added to the last run's log since this copy started, and returns them.
    private string[] TakeLinesAddedSinceStart(string path)
    {
        if (!File.Exists(path))
            return [];
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (file.Length <= m_lastRunLength)
            return [];
        file.Position = m_lastRunLength;
        string added;
        using (var reader = new StreamReader(file, leaveOpen: true))
            added = reader.ReadToEnd();
        file.SetLength(m_lastRunLength);
        return added.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    // Shared for writing too: Windows would otherwise turn away the line that a refused second copy adds.
    private StreamWriter OpenAtEnd(string path)
    {
        var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        m_end = file.Length;
        return new StreamWriter(file);
    }

    private void Store(string line)
    {
        try
        {
            m_file ??= OpenAtEnd(Path.Combine(m_folder!, FileName));
            // At the end as it stands, which a refused second copy may have moved on by a line.
            long end = m_file.BaseStream.Seek(0, SeekOrigin.End);
            if (m_lost > 0)
                m_file.WriteLine($"{StartOfLine(end)}{m_lost} lines before this one could not be written.");
            m_file.WriteLine(line);
            m_file.Flush();
            m_end = m_file.BaseStream.Position;
            m_lost = 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (m_lost++ == 0)
                Console.Error.WriteLine($"tozk: The log cannot be written: {error.Message}");
        }
    }

    // A disk that fills up in the middle of a line keeps the part that fitted, which the next line must not run on from.
    private string StartOfLine(long end) => end > m_end ? Environment.NewLine : "";

    /// <summary>Shows a warning on the console, once even when the log is echoed there, and logs it.</summary>
    public void Warn(string message)
    {
        if (!m_echo)
            Console.Error.WriteLine($"tozk: {message}");
        Write(new LogEntry(LogLevel.Warning, message));
    }

    public void Dispose() => m_file?.Dispose();

    /// <summary>
    /// Adds a line to the log of a folder that is there, without starting a new log: a copy that is running may be writing it.
    /// </summary>
    public static void Append(string folder, LogEntry entry)
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            using var file = new StreamWriter(
                new FileStream(Path.Combine(folder, FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
            file.WriteLine(LineOf(entry));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The caller says it on the console as well.
        }
    }

    private static string LineOf(LogEntry entry) =>
        $"{GameLoop.SystemTime.ToString(TimeFormat, CultureInfo.InvariantCulture)}Z {entry.Level}: {entry.Message}";
}
