namespace Tozk.Desktop;

/// <summary>Checks the folders that the command line names before anything is written to them.</summary>
internal static class Folders
{
    /// <param name="path">A folder, which need not exist yet.</param>
    /// <param name="role">What the folder is for, as "data folder".</param>
    /// <exception cref="LaunchException">The path, or one that it lies in, is a file.</exception>
    public static void MustBeAFolder(string path, string role)
    {
        string full = Path.GetFullPath(path);
        for (string? at = full; at is not null && !Directory.Exists(at); at = Path.GetDirectoryName(at))
        {
            if (!File.Exists(at))
                continue;
            throw new LaunchException(at == full
                ? $"The {role} {path} is a file, not a folder."
                : $"The {role} {path} cannot be made: {at} is a file, not a folder.");
        }
    }
}
