using System.Globalization;
using System.Text;

namespace Tozk.Desktop;

/// <summary>
/// Writes this run's log to the data folder and keeps the run's before it. Each line reaches the disk as it is logged, so that
/// a start that dies on the way leaves its lines. Until the game goes on to play, they are added to the log as it stands: a
/// start that is refused pushes out no log, and one that plays moves them into its own. Where the last run's log refuses
/// them, they wait for this run's.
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

    // Lines that the last run's log refused before the game played, which go to this run's once it plays.
    private List<string> m_waiting = [];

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
        Store(m_room > 0 ? line : Notice("The log is full."));
    }

    /// <summary>
    /// The game goes on to play: keeps the last run's log as the previous one and starts this run's with the lines so far.
    /// Where the last run's log cannot be moved or cut, it is kept whole, and this run's log says so.
    /// </summary>
    /// <exception cref="LaunchException">The folder takes no new file. No log is moved then.</exception>
    public void Begin()
    {
        if (m_hasBegun || m_folder is null)
            return;
        m_hasBegun = true;

        string path = Path.Combine(m_folder, FileName), previous = Path.Combine(m_folder, PreviousFileName);
        List<string> lines = [];
        try
        {
            // Where there was no log, all that it holds is this run's.
            if (m_lastRunLength == NoLog)
                m_disk ??= AppendingFile.Open(path, AppendingFile.WaitsForALine);
            else
                lines = MoveAside(path, previous);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Folders.CannotWrite(m_folder, error, path);
        }

        List<string> waiting = m_waiting;
        m_waiting = [];
        lines.Concat(waiting).ToList().ForEach(Store);
    }

    // Returns the lines of the new log's start: those that this copy and refused copies added to the last run's log since
    // this copy started, which are cut from it, or a line that tells why the last run's log stays whole. The new log is open
    // by then, so that a copy that is refused from now on adds its line there.
    private List<string> MoveAside(string path, string previous)
    {
        // This copy's lines go to the new log from now on. Where another program was found to lock the old one, the cut does
        // not wait for it again.
        var patience = m_disk?.IsLockedElsewhere is true ? TimeSpan.Zero : AppendingFile.WaitsForTheCut;
        m_disk?.Dispose();
        m_disk = null;
        try
        {
            File.Move(path, previous, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Windows moves no file that another program holds without sharing the move, nor over a read-only one; nor does
            // Unix over a folder. The folder still takes new files then, and the old log the lines that it took so far.
            // Where the folder itself takes no new file, that is what the player is told, not what the old file is.
            if (WriteFailures.Probe(m_folder!) is not null)
                throw Folders.CannotWrite(m_folder!, error);
            return [Notice($"The last run's log could not be moved to {PreviousFileName} "
                + $"({Folders.CauseOf(error, m_folder!, previous)}), so this run's lines follow it in {FileName}.")];
        }

        try
        {
            m_disk = AppendingFile.Open(path, AppendingFile.WaitsForALine);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A start that is refused moves no log.
            File.Move(previous, path, overwrite: true);
            throw;
        }

        return CutFrom(previous, patience);
    }

    // A copy that opened the log before the move and comes after the cut adds its line to the end of the previous one.
    private List<string> CutFrom(string previous, TimeSpan patience)
    {
        if (new FileInfo(previous).Length <= m_lastRunLength)
            return [];
        try
        {
            string added = s_encoding.GetString(AppendingFile.Cut(previous, m_lastRunLength, patience));
            return [.. added.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [Notice($"This start's first lines stay at the end of {PreviousFileName}, which could not be cut "
                + $"({Folders.CauseOf(error, m_folder!, previous)}).")];
        }
    }

    private static string Notice(string message) => LineOf(new LogEntry(LogLevel.Warning, message));

    private void Store(string line)
    {
        // Until the game plays, a line that the last run's log refuses waits for this run's, and so do those after it.
        if (!m_hasBegun && m_waiting.Count > 0)
        {
            m_waiting.Add(line);
            return;
        }

        string? refusal = Stored(line);
        if (refusal is null)
            m_lost = 0;
        else if (!m_hasBegun)
            m_waiting.Add(line);
        else if (m_lost++ == 0)
            Console.Error.WriteLine($"tozk: The log cannot be written: {refusal}");
    }

    // Returns why the disk refused the line, or null where it took it whole.
    private string? Stored(string line)
    {
        string lost = m_lost > 0 ? Notice($"{m_lost} lines before this one could not be written.") + Environment.NewLine : "";
        try
        {
            m_disk ??= AppendingFile.Open(Path.Combine(m_folder!, FileName), AppendingFile.WaitsForALine);
            return AppendLine(m_disk, lost + line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }

    // Adds the text as a line, begun on a new line where a writer whose disk filled up left part of one. Returns why the disk
    // refused it, or null where it took it whole.
    private static string? AppendLine(ILogDisk disk, string text)
    {
        // Where another program holds the lock past all patience, the line goes on without it, still in one write at the end.
        using var apart = disk.KeepApart();
        byte[] bytes = s_encoding.GetBytes($"{(disk.EndsMidLine ? Environment.NewLine : "")}{text}{Environment.NewLine}");
        int taken = disk.Append(bytes);
        return taken < bytes.Length ? $"the disk took {taken} of a line's {bytes.Length} bytes" : null;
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
    /// Where the disk refuses it, the line is lost: the caller says it on the console, or ends the process that it tells of.
    /// </summary>
    /// <param name="patience">How long to wait for another writer of the log; a copy that is refused waits for the start of
    /// the copy that runs to cut its first lines, and the game itself, which does no cut as it quits, need not.</param>
    public static void Append(string folder, LogEntry entry, TimeSpan? patience = null)
    {
        if (!Directory.Exists(folder))
            return;
        try
        {
            using var file = AppendingFile.Open(Path.Combine(folder, FileName), patience ?? AppendingFile.WaitsForTheCut);
            AppendLine(file, LineOf(entry));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Lost, as the summary says.
        }
    }

    private static string LineOf(LogEntry entry) =>
        $"{GameLoop.SystemTime.ToString(TimeFormat, CultureInfo.InvariantCulture)}Z {entry.Level}: {entry.Message}";
}
