namespace Tozk.Engine;

/// <summary>
/// Hears of every write that the disk refused and of every one that it took. The game learns of each cause once, and the
/// host learns at the end whether something is still only in memory, and where.
/// </summary>
public sealed class StorageHealth
{
    private readonly HashSet<(WriteFailure, StoredData)> m_told = [];
    private readonly Queue<StorageProblem> m_news = new();

    // By file: a folder may take a small file and refuse a larger one.
    private readonly Dictionary<string, StorageProblem> m_refused = [];
    private readonly Dictionary<string, HashSet<string>> m_waiting = [];

    public static StorageHealth Current => Runtime.Current.Storage;

    /// <summary>Some write was refused in this run, whether or not a later one got through.</summary>
    public bool HasFailed => m_told.Count > 0;

    /// <summary>Something that was to be written is still waiting for the disk.</summary>
    public bool IsHolding => m_waiting.Count > 0;

    /// <summary>A cause waits to be told.</summary>
    public bool HasNews => m_news.Count > 0;

    /// <summary>Why each folder that still has a file waiting refused it.</summary>
    public IReadOnlyCollection<StorageProblem> Failing
    {
        get
        {
            var folders = m_waiting.Values.SelectMany(paths => paths).Select(FolderOf).ToHashSet();
            return [.. m_refused.Values.Where(problem => folders.Contains(problem.Folder)).Distinct()];
        }
    }

    /// <summary>How the host words it when the game closes with something still held.</summary>
    public UnsavedWords Words { get; set; } = UnsavedWords.English;

    /// <summary>
    /// A write of the file was refused with the error. It is logged when its folder did not fail so before, since the game
    /// retries at every save.
    /// </summary>
    /// <param name="written">The file whose writing raised the error, such as the file's temporary one; the file itself when
    /// not given.</param>
    public void Refused(string path, Exception error, string? written = null)
    {
        string folder = FolderOf(path);
        var problem = new StorageProblem(folder, WriteFailures.Of(error, folder, written ?? path));
        if (!m_refused.ContainsValue(problem))
            Log.Error($"Could not save {path}: {error.Message}");
        Refused(path, problem);
    }

    /// <summary>A write of the file was refused for the problem's cause; it stands until the file is written.</summary>
    public void Refused(string path, StorageProblem problem)
    {
        m_refused[Path.GetFullPath(path)] = problem;
        if (!m_told.Add((problem.Cause, problem.Data)))
            return;
        Log.Warning($"Saving stopped in {problem}. What changes is held and written once the disk takes it.");
        m_news.Enqueue(problem);
    }

    /// <summary>A write of the file went through.</summary>
    public void Took(string path)
    {
        if (m_refused.Count == 0 || !m_refused.Remove(Path.GetFullPath(path), out var problem))
            return;
        if (!m_refused.Values.Any(other => other.Folder == problem.Folder))
            Log.Info($"Saving works again in {problem.Folder}.");
    }

    /// <summary>
    /// Says which files the holder keeps that the disk has not taken yet; none when it has taken them all. A file that the
    /// holder lets go of unwritten no longer counts as refused.
    /// </summary>
    public void Hold(string holder, IReadOnlyCollection<string> paths)
    {
        if (paths.Count == 0 && !m_waiting.ContainsKey(holder))
            return;
        HashSet<string> waiting = [.. paths.Select(Path.GetFullPath)];
        if (m_waiting.Remove(holder, out var before))
        {
            foreach (string path in before.Except(waiting))
                m_refused.Remove(path);
        }

        if (waiting.Count > 0)
            m_waiting[holder] = waiting;
    }

    /// <summary>The next cause that the player has not been told of yet.</summary>
    public bool TryTakeNews(out StorageProblem problem) => m_news.TryDequeue(out problem!);

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) ?? path;
}
