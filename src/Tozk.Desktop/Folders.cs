namespace Tozk.Desktop;

/// <summary>Checks the folders that the command line names before anything is written to them.</summary>
internal static class Folders
{
    /// <summary>What the folder of saves, preferences and the log is called in messages.</summary>
    public const string DataFolder = "data folder";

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

    /// <summary>Why the game cannot write in the folder, in the words of the folder's other refusals.</summary>
    /// <param name="folder">The folder as the player named it.</param>
    /// <param name="error">What the system said.</param>
    /// <param name="written">The file that was to be written, where a folder or a read-only file may stand.</param>
    public static LaunchException CannotWrite(string folder, Exception error, string? written = null) =>
        new($"The {DataFolder} {folder} cannot be written: {CauseOf(error, folder, written)}.");

    /// <summary>Why the game cannot write <paramref name="written"/> in the folder, in a few plain words.</summary>
    /// <param name="error">What the system said.</param>
    /// <param name="folder">The folder as the player named it.</param>
    /// <param name="written">The file that was to be written, where a folder may stand in its place; null for the folder.</param>
    public static string CauseOf(Exception error, string folder, string? written)
    {
        bool isReadOnly = written is not null && new FileInfo(written) is { Exists: true, IsReadOnly: true };
        if (error is UnauthorizedAccessException && isReadOnly)
            return $"{written} is read-only";
        var cause = written is null ? WriteFailures.Of(error, folder) : WriteFailures.Of(error, folder, written);
        return cause == WriteFailure.DiskError ? error.Message.TrimEnd('.') : WriteFailures.Describe(cause);
    }
}
