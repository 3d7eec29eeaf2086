namespace Tozk.Embedded;

/// <summary>
/// The embedded services' data: a database and the analytics log. It outlives the games that use it, one at a time.
/// </summary>
public sealed class ServiceStorage : IDisposable
{
    public const string DatabaseFile = "services.db";
    public const string AnalyticsFile = "analytics.jsonl";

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

    public void Dispose() => Database.Dispose();

    internal void AppendAnalytics(string line)
    {
        if (Folder is null)
        {
            m_analytics.Add(line);
            return;
        }

        Directory.CreateDirectory(Folder);
        using var stream =
            new FileStream(Path.Combine(Folder, AnalyticsFile), FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        stream.Write(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
    }
}
