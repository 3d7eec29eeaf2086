using Microsoft.Data.Sqlite;

namespace Tozk.Embedded;

/// <summary>Which of the database's errors are a disk that refuses to be written, and why.</summary>
internal static class DatabaseFailures
{
    private const int NoPermission = 3;
    private const int ReadOnly = 8;
    private const int DiskError = 10;
    private const int Full = 13;
    private const int CannotOpen = 14;

    /// <summary>The cause; null when the error is of another kind, such as damage or another game's lock.</summary>
    public static WriteFailure? Of(Exception error, string folder) => error switch
    {
        SqliteException { SqliteErrorCode: Full } => WriteFailure.DiskFull,
        SqliteException { SqliteErrorCode: ReadOnly } => WriteFailure.ReadOnly,
        SqliteException { SqliteErrorCode: NoPermission } => WriteFailures.Refusal(folder),

        // SQLite keeps the system's reason to itself, so the folder is asked.
        SqliteException { SqliteErrorCode: CannotOpen or DiskError } => WriteFailures.Probe(folder) ?? WriteFailure.DiskError,
        SqliteException or DamagedDatabaseException => null,
        IOException or UnauthorizedAccessException => WriteFailures.Of(error, folder),
        _ => null,
    };
}
