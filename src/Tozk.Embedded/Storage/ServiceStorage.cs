namespace Tozk.Embedded;

/// <summary>
/// The embedded services' data: a database and the analytics log. It outlives the games that use it, one at a time.
/// </summary>
public sealed class ServiceStorage : IDisposable
{
    public const string DatabaseFile = "services.db";
    public const string AnalyticsFile = "analytics.jsonl";

    private const string AnalyticsLockFile = "analytics.lock";

    // The lines that are not in the file: all of them when the data is in memory.
    private readonly List<string> m_analytics = [];

    private ServiceStorage(string? folder) =>
        (Folder, Database) = (folder, new Database(folder is null ? null : Path.Combine(folder, DatabaseFile)));

    /// <summary>Null when the data is in memory.</summary>
    public string? Folder { get; }

    internal Database Database { get; }

    /// <summary>Data in a folder, which several players' games may use at once.</summary>
    public static ServiceStorage InFolder(string folder) => new(Path.GetFullPath(folder));

    /// <summary>Data for a throw-away game.</summary>
    public static ServiceStorage InMemory() => new(null);

    /// <summary>The analytics log: one JSON object a line.</summary>
    public IReadOnlyList<string> ReadAnalytics() =>
        Folder is not null && File.Exists(Path.Combine(Folder, AnalyticsFile))
            ? File.ReadAllLines(Path.Combine(Folder, AnalyticsFile))
            : m_analytics;

    public void Dispose()
    {
        Database.Dispose();
        try
        {
            WriteAnalytics();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The game has ended, and its last events are not worth an error.
        }
    }

    internal void AppendAnalytics(string line)
    {
        m_analytics.Add(line);
        WriteAnalytics();
    }

    /// <summary>Null while another game holds the lock.</summary>
    private static FileStream? TryLock(string lockFile)
    {
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return null;
        }
    }

    // Appending is a seek and then a write, so two games at once would write over each other. One that finds the log busy
    // sends its lines with the next.
    private void WriteAnalytics()
    {
        if (Folder is null || m_analytics.Count == 0)
            return;
        Directory.CreateDirectory(Folder);
        using var turn = TryLock(Path.Combine(Folder, AnalyticsLockFile));
        if (turn is null)
            return;
        string lines = string.Join('\n', m_analytics) + "\n";
        m_analytics.Clear();
        using var stream =
            new FileStream(Path.Combine(Folder, AnalyticsFile), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        stream.Write(System.Text.Encoding.UTF8.GetBytes(lines));
    }
}
