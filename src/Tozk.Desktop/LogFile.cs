using System.Globalization;

namespace Tozk.Desktop;

/// <summary>
/// Writes this run's log to the data folder and keeps the run's before it. Until the game goes on to play, the lines wait in
/// memory: a start that is refused adds them to the log as it stands, so that a slip on the command line pushes out no log.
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
    private readonly List<string> m_waiting = [];

    // How long the last run's log was when this copy took the folder. What copies that the lock turns away add to it while
    // this one starts belongs to this run's log.
    private readonly long m_lastRunLength = NoLog;
    private StreamWriter? m_file;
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
    internal LogFile(Stream stream) => m_file = new StreamWriter(stream);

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
        string kept = m_room > 0 ? line : "The log is full.";
        if (m_file is null)
            m_waiting.Add(kept);
        else
            Store(m_file, kept);
    }

    /// <summary>
    /// The game goes on to play: keeps the last run's log as the previous one and starts this run's with the lines so far.
    /// </summary>
    public void Begin()
    {
        if (m_folder is null || m_file is not null)
            return;
        string path = Path.Combine(m_folder, FileName);
        string[] refused = TakeLinesAddedSinceStart(path);
        if (m_lastRunLength == NoLog)
            File.Delete(path);
        else if (File.Exists(path))
            File.Move(path, Path.Combine(m_folder, PreviousFileName), overwrite: true);
        // Shared for writing too: Windows would otherwise turn away the line that a refused second copy adds.
        m_file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0));
        foreach (string line in m_waiting.Concat(refused).OrderBy(TimeOf, StringComparer.Ordinal))
            Store(m_file, line);
        m_waiting.Clear();
    }

    // Cuts the lines that refused copies added to the last run's log since this copy started, and returns them.
    private string[] TakeLinesAddedSinceStart(string path)
    {
        if (!File.Exists(path))
            return [];
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        long lastRun = Math.Max(m_lastRunLength, 0);
        if (file.Length <= lastRun)
            return [];
        file.Position = lastRun;
        string added;
        using (var reader = new StreamReader(file, leaveOpen: true))
            added = reader.ReadToEnd();
        file.SetLength(lastRun);
        return added.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    // Lines begin with their time, which sorts as text.
    private static string TimeOf(string line) => line.Length > TimeFormat.Length ? line[..TimeFormat.Length] : line;

    private void Store(StreamWriter file, string line)
    {
        try
        {
            // At the end as it stands, which a refused second copy may have moved on by a line.
            long end = file.BaseStream.Seek(0, SeekOrigin.End);
            if (m_lost > 0)
                file.WriteLine($"{StartOfLine(end)}{m_lost} lines before this one could not be written.");
            file.WriteLine(line);
            file.Flush();
            m_end = file.BaseStream.Position;
            m_lost = 0;
        }
        catch (IOException error)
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

    /// <summary>Closes the log; one that never began adds its lines to the log as it stands.</summary>
    public void Dispose()
    {
        if (m_file is not null)
            m_file.Dispose();
        else if (m_folder is not null && m_waiting.Count > 0)
            Append(m_folder, m_waiting);
    }

    /// <summary>
    /// Adds a line to the log of a folder that is there, without starting a new log: a copy that is running may be writing it.
    /// </summary>
    public static void Append(string folder, LogEntry entry) => Append(folder, [LineOf(entry)]);

    private static void Append(string folder, IEnumerable<string> lines)
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            using var file = new StreamWriter(
                new FileStream(Path.Combine(folder, FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite));
            foreach (string line in lines)
                file.WriteLine(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The caller says it on the console as well.
        }
    }

    private static string LineOf(LogEntry entry) => $"{GameLoop.SystemTime.ToString(TimeFormat, CultureInfo.InvariantCulture)}Z {entry.Level}: {entry.Message}";
}
