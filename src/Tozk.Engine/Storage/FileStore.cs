using System.Text;

namespace Tozk.Engine;

/// <summary>
/// Saves files so that no interruption loses both the old text and the new. Tests override the steps to make them fail.
/// </summary>
public class FileStore
{
    /// <summary>The running game's store.</summary>
    public static FileStore Current => Runtime.Current.Options.Files;

    public static string BackupOf(string path) => path + ".bak";

    /// <summary>
    /// Replaces the file's text and keeps the old one as its backup. On an I/O error the old file stands, no temporary file is
    /// left where it can be removed, and <see cref="StorageHealth"/> hears of it.
    /// </summary>
    public void Save(string path, string text)
    {
        string fresh = path + ".new", freshBackup = BackupOf(path) + ".new", writing = fresh;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
            Write(fresh, Encoding.UTF8.GetBytes(text));
            if (File.Exists(path))
            {
                // Copied and not moved: the file itself must exist at every moment.
                writing = freshBackup;
                Write(freshBackup, File.ReadAllBytes(path));
                writing = BackupOf(path);
                Rename(freshBackup, writing);
            }

            writing = path;
            Rename(fresh, path);
        }
        catch (Exception error) when (IsIoError(error))
        {
            RemoveLeftOver(fresh);
            RemoveLeftOver(freshBackup);
            StorageHealth.Current.Refused(path, error, writing);
            throw;
        }

        StorageHealth.Current.Took(path);
    }

    /// <summary>As <see cref="Save"/>, but a failure is answered with false.</summary>
    public bool TrySave(string path, string text)
    {
        try
        {
            Save(path, text);
            return true;
        }
        catch (Exception error) when (IsIoError(error))
        {
            return false;
        }
    }

    /// <summary>
    /// What <paramref name="parse"/> makes of the file; null when there is none. A file that it refuses, by answering null or
    /// by throwing, is set aside under another name and its backup is tried.
    /// </summary>
    public T? Load<T>(string path, Func<string, T?> parse) where T : class
    {
        if (!File.Exists(path))
            return null;
        if (Read(path, parse, out string reason) is { } value)
            return value;

        string backup = BackupOf(path);
        if (File.Exists(backup))
        {
            if (Read(backup, parse, out string backupReason) is { } recovered)
            {
                Restore(path, reason);
                return recovered;
            }

            SetAside(backup, backupReason);
        }

        SetAside(path, reason);
        return null;
    }

    /// <summary>Deletes the file and its backup. A failure is logged and answered with false.</summary>
    public bool TryDelete(string path)
    {
        try
        {
            Delete(BackupOf(path));
            Delete(path);
            return true;
        }
        catch (Exception error) when (IsIoError(error))
        {
            Log.Error($"Could not delete {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Renames a damaged file to a name that nothing overwrites.</summary>
    public void SetAside(string path, string reason)
    {
        string aside = AsideName(path);
        try
        {
            Rename(path, aside);
            Log.Error($"{path} is damaged ({reason}); it was set aside as {Path.GetFileName(aside)}.");
        }
        catch (Exception error) when (IsIoError(error))
        {
            Log.Error($"{path} is damaged ({reason}) and could not be set aside: {error.Message}");
        }
    }

    protected virtual void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        Flush(stream);
    }

    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    protected virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    protected virtual void Delete(string path) => File.Delete(path);

    // A temporary file that a refused write left is of no use: a load never reads it, and the next save writes it anew. The
    // file itself and its backup are never removed here, and a folder in the temporary file's place is left as it stands.
    private void RemoveLeftOver(string fresh)
    {
        if (!File.Exists(fresh))
            return;
        try
        {
            Delete(fresh);
        }
        catch (Exception error) when (IsIoError(error))
        {
            // It stays until a later save gets through; the refusal itself is what the player is told.
        }
    }

    private static bool IsIoError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static string AsideName(string path)
    {
        string aside = path + ".damaged";
        for (int n = 2; File.Exists(aside); n++)
            aside = $"{path}.damaged{n}";
        return aside;
    }

    private static T? Read<T>(string path, Func<string, T?> parse, out string reason) where T : class
    {
        reason = "it does not hold what it should";
        try
        {
            return parse(File.ReadAllText(path));
        }
        catch (Exception error)
        {
            reason = error.Message;
            return null;
        }
    }

    // The damaged file is copied aside and not moved: were it missing for a moment, a crash then would look like a new player.
    private void Restore(string path, string reason)
    {
        string aside = AsideName(path), fresh = path + ".new";
        try
        {
            Write(aside, File.ReadAllBytes(path));
            Log.Error($"{path} is damaged ({reason}); it was set aside as {Path.GetFileName(aside)}.");
            Log.Warning($"Using the backup of {path}.");
            Write(fresh, File.ReadAllBytes(BackupOf(path)));
            Rename(fresh, path);
        }
        catch (Exception error) when (IsIoError(error))
        {
            RemoveLeftOver(fresh);
            Log.Error($"{path} is damaged ({reason}) and could not be replaced by its backup: {error.Message}");
        }
    }
}
