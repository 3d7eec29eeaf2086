namespace Tozk.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's saves.</summary>
internal static class FolderLock
{
    private const string FileName = "tozk.lock";

    /// <summary>Holds the folder until the result is disposed or the process ends, however it ends.</summary>
    /// <exception cref="LaunchException">Another copy holds it, or the game cannot write there, or write the lock.</exception>
    public static IDisposable Take(string folder)
    {
        Folders.MustBeAFolder(folder, Folders.DataFolder);
        string path = Path.Combine(Path.GetFullPath(folder), FileName);
        try
        {
            Directory.CreateDirectory(folder);
            try
            {
                // Opened for writing, so that a folder that takes no saves is refused here, before anything else.
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (IsHeld(path))
            {
                throw new LaunchException($"The game is already running on the data folder {folder}.");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Folders.CannotWrite(folder, error, path);
        }
    }

    // The lock of a running copy cannot be opened even for reading; that of a folder that refuses writes can.
    private static bool IsHeld(string path)
    {
        try
        {
            using var _ = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException)
        {
            return File.Exists(path);
        }
    }
}
