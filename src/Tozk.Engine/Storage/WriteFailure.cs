namespace Tozk.Engine;

/// <summary>Why the disk refused a write, as the player is told it.</summary>
public enum WriteFailure
{
    DiskFull,
    ReadOnly,
    NoPermission,
    DiskError,

    /// <summary>A folder stands where a file was to be written.</summary>
    FolderInTheWay,
}

/// <summary>What the refused writes would have kept, which the player is told apart.</summary>
public enum StoredData
{
    /// <summary>The player's own saves and preferences.</summary>
    Progress,

    /// <summary>The embedded services' database: the accounts, the rankings and the backup copy.</summary>
    Services,
}

/// <summary>A folder that refused a write, why, and what of the game's data it would have kept.</summary>
public sealed record StorageProblem(string Folder, WriteFailure Cause, StoredData Data = StoredData.Progress)
{
    public override string ToString() => $"{Folder}: {WriteFailures.Describe(Cause)}";
}

/// <summary>Tells the causes apart by the codes that the system gives, which do not change with its language.</summary>
public static class WriteFailures
{
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int LinuxQuotaExceeded = 122;
    private const int AppleQuotaExceeded = 69;

    // The Windows errors as HRESULTs: ERROR_DISK_FULL, ERROR_HANDLE_DISK_FULL and ERROR_WRITE_PROTECT.
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtect = unchecked((int)0x80070013);

    private const UnixFileMode AnyWrite = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private static int QuotaExceeded => OperatingSystem.IsMacOS() ? AppleQuotaExceeded : LinuxQuotaExceeded;

    /// <summary>The cause of an error that writing in <paramref name="folder"/> raised.</summary>
    public static WriteFailure Of(Exception error, string folder) => error switch
    {
        UnauthorizedAccessException => Refusal(folder),
        IOException { HResult: var code } when code == NoSpace || code == QuotaExceeded => WriteFailure.DiskFull,
        IOException { HResult: WindowsDiskFull or WindowsHandleDiskFull } => WriteFailure.DiskFull,
        IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtect } => WriteFailure.ReadOnly,
        _ => WriteFailure.DiskError,
    };

    /// <summary>
    /// The cause of an error that writing the file <paramref name="written"/> in <paramref name="folder"/> raised. A folder in
    /// its place is told by the file system, whatever the error: the system says only that it is denied, or that it is a folder.
    /// </summary>
    public static WriteFailure Of(Exception error, string folder, string written) =>
        Directory.Exists(written) ? WriteFailure.FolderInTheWay : Of(error, folder);

    /// <summary>Why a folder turned a writer away: it lets nobody write, or not this player.</summary>
    public static WriteFailure Refusal(string folder)
    {
        if (OperatingSystem.IsWindows() || !Directory.Exists(folder))
            return WriteFailure.NoPermission;
        return (File.GetUnixFileMode(folder) & AnyWrite) == 0 ? WriteFailure.ReadOnly : WriteFailure.NoPermission;
    }

    /// <summary>Why no byte can be written to a new file in the folder; null when one can.</summary>
    public static WriteFailure? Probe(string folder)
    {
        try
        {
            using var probe = new FileStream(Path.Combine(folder, ".write-test"), FileMode.Create, FileAccess.Write,
                FileShare.None, 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
            probe.Flush(flushToDisk: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Of(error, folder);
        }
    }

    /// <summary>The cause in a few English words, for the log.</summary>
    public static string Describe(WriteFailure cause) => cause switch
    {
        WriteFailure.DiskFull => "the disk is full",
        WriteFailure.ReadOnly => "the folder is read-only",
        WriteFailure.NoPermission => "the game may not write there",
        WriteFailure.FolderInTheWay => "a folder stands where a file goes",
        _ => "the disk reported an error",
    };
}
