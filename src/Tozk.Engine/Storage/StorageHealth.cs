namespace Tozk.Engine;

/// <summary>
/// Hears of every write that the disk refused and of every one that it took. The game learns of each cause once, and the
/// host learns at the end whether something is still only in memory.
/// </summary>
public sealed class StorageHealth
{
    private readonly HashSet<WriteFailure> m_told = [];
    private readonly Queue<StorageProblem> m_news = new();
    private readonly Dictionary<string, StorageProblem> m_failing = [];
    private readonly HashSet<string> m_holders = [];

    public static StorageHealth Current => Runtime.Current.Storage;

    /// <summary>Some write was refused in this run, whether or not a later one got through.</summary>
    public bool HasFailed => m_told.Count > 0;

    /// <summary>Something that was to be written is still waiting for the disk.</summary>
    public bool IsHolding => m_holders.Count > 0;

    /// <summary>A cause waits to be told.</summary>
    public bool HasNews => m_news.Count > 0;

    /// <summary>The folders whose last write was refused.</summary>
    public IReadOnlyCollection<StorageProblem> Failing => m_failing.Values;

    /// <summary>How the host words it when the game closes with something still held.</summary>
    public UnsavedWords Words { get; set; } = UnsavedWords.English;

    /// <summary>
    /// A write of the file was refused with the error. It is logged when its folder did not fail so before, since the game
    /// retries at every save.
    /// </summary>
    public void Refused(string path, Exception error)
    {
        string folder = FolderOf(path);
        var problem = new StorageProblem(folder, WriteFailures.Of(error, folder));
        if (m_failing.GetValueOrDefault(folder) != problem)
            Log.Error($"Could not save {path}: {error.Message}");
        Refused(problem);
    }

    public void Refused(StorageProblem problem)
    {
        m_failing[problem.Folder] = problem;
        if (!m_told.Add(problem.Cause))
            return;
        Log.Warning($"Saving stopped in {problem}. What changes is held and written once the disk takes it.");
        m_news.Enqueue(problem);
    }

    /// <summary>A write of the file went through.</summary>
    public void Took(string path)
    {
        string folder = FolderOf(path);
        if (m_failing.Remove(folder))
            Log.Info($"Saving works again in {folder}.");
    }

    /// <summary>Says whether the holder keeps something that the disk has not taken yet.</summary>
    public void Hold(string holder, bool isHolding)
    {
        if (isHolding)
            m_holders.Add(holder);
        else
            m_holders.Remove(holder);
    }

    /// <summary>The next cause that the player has not been told of yet.</summary>
    public bool TryTakeNews(out StorageProblem problem) => m_news.TryDequeue(out problem!);

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path)) ?? path;
}
