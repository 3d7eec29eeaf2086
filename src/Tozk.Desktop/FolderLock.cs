namespace Tozk.Desktop;

/// <summary>Keeps a second copy of the game off a data folder, where the two would overwrite each other's saves.</summary>
internal static class FolderLock
{
    private const string FileName = "tozk.lock";

    /// <summary>Holds the folder until the result is disposed or the process ends, however it ends.</summary>
    /// <exception cref="LaunchException">Another copy holds it.</exception>
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new LaunchException($"The game is already running on the data folder {folder}.");
        }
    }
}
