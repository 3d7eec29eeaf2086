using System.Security.Cryptography;

namespace Tozk.Game;

/// <summary>
/// The enciphered documents on the device. One that could not be written is held, and goes out with the next write.
/// </summary>
internal sealed class SaveFiles
{
    private readonly Dictionary<string, string> m_unwritten = [];

    public bool HasUnwritten => m_unwritten.Count > 0;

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

    public void Flush()
    {
        foreach (var (path, document) in m_unwritten)
        {
            if (TryWrite(path, document))
                m_unwritten.Remove(path);
        }
    }

    public void DropUnwritten() => m_unwritten.Clear();

    // An empty file is damage only when its backup shows that it once held something.
    private static bool IsWrittenEmpty(string path) => HasNoText(path) && HasNoText(FileStore.BackupOf(path));

    private static bool HasNoText(string path) => new FileInfo(path) is not { Exists: true, Length: > 0 };

    private static bool TryWrite(string path, string document)
    {
        try
        {
            string stored = Conversion.GetEncryptedData(document);

            // Saving twice makes the backup too: a new file may hold a whole career, and an empty one must not come back full.
            if (stored.Length == 0 || !File.Exists(path))
                FileStore.Current.Save(path, stored);
            FileStore.Current.Save(path, stored);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException)
        {
            Log.Error($"Could not save {path}: {error.Message}");
            return false;
        }
    }
}
