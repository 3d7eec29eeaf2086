using System.Security.Cryptography;

namespace Tozk.Game;

/// <summary>
/// The enciphered documents on the device. One that could not be written is held, and goes out with the next write.
/// </summary>
internal sealed class SaveFiles
{
    private readonly Dictionary<string, string> m_unwritten = [];
    private int m_openBatches;

    // The unwritten documents belong together, or the journal is still on disk and must not fall behind them.
    private bool m_needsJournal;

    public bool HasUnwritten => m_unwritten.Count > 0;

    // The journal may be what the disk refused, and it need not lie in the documents' folder.
    private IReadOnlyCollection<string> Waiting =>
        m_needsJournal && HasUnwritten ? [.. m_unwritten.Keys, SaveJournal.FilePath] : m_unwritten.Keys;

    /// <summary>
    /// What <paramref name="parse"/> makes of the document, or of its backup when it throws; null when neither serves.
    /// </summary>
    public T? Read<T>(string path, Func<string, T> parse) where T : class
    {
        if (m_unwritten.TryGetValue(path, out string? held))
            return held.Length == 0 ? null : parse(held);
        return IsWrittenEmpty(path) ? null : FileStore.Current.Load(path, stored => parse(Conversion.GetDecryptedData(stored)));
    }

    public void Write(string path, string document)
    {
        m_unwritten[path] = document;
        Flush();
    }

    /// <summary>All that the change writes reaches the disk, or none of it.</summary>
    public void WriteTogether(Action change)
    {
        m_openBatches++;
        try
        {
            change();
        }
        finally
        {
            m_openBatches--;

            // A single document goes to disk whole anyway.
            m_needsJournal |= m_unwritten.Count > 1;
            Flush();
        }
    }

    /// <summary>Finishes what the last run began to write together.</summary>
    public void Recover()
    {
        if (SaveJournal.Load() is not { } documents)
            return;
        WriteTogether(() =>
        {
            foreach (var (path, document) in documents)
                Write(path, document);
        });
    }

    public void Flush()
    {
        if (m_openBatches > 0)
            return;
        if (!m_needsJournal || TryWriteJournal())
            WriteHeld();
        StorageHealth.Current.Hold(nameof(SaveFiles), Waiting);
    }

    public void DropUnwritten()
    {
        m_unwritten.Clear();
        m_needsJournal = false;
        StorageHealth.Current.Hold(nameof(SaveFiles), []);
    }

    private void WriteHeld()
    {
        foreach (var (path, document) in m_unwritten)
        {
            if (TryWrite(path, document))
                m_unwritten.Remove(path);
        }

        if (m_needsJournal && !HasUnwritten)
            m_needsJournal = !FileStore.Current.TryDelete(SaveJournal.FilePath);
    }

    // An empty file is damage only when its backup shows that it once held something.
    private static bool IsWrittenEmpty(string path) => HasNoText(path) && HasNoText(FileStore.BackupOf(path));

    private static bool HasNoText(string path) => new FileInfo(path) is not { Exists: true, Length: > 0 };

    // The journal is written whole or not at all, and lives only until its documents are, so it needs no backup.
    private bool TryWriteJournal() => TryWrite(SaveJournal.FilePath, SaveJournal.Pack(m_unwritten), keepsBackup: false);

    private static bool TryWrite(string path, string document, bool keepsBackup = true)
    {
        try
        {
            string stored = Conversion.GetEncryptedData(document);

            // Saving twice makes the backup too: a new file may hold a whole career, and an empty one must not come back full.
            if (keepsBackup && (stored.Length == 0 || !File.Exists(path)))
                FileStore.Current.Save(path, stored);
            FileStore.Current.Save(path, stored);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The store has told the storage health, which logs it.
            return false;
        }
        catch (CryptographicException error)
        {
            Log.Error($"Could not save {path}: {error.Message}");
            return false;
        }
    }
}
