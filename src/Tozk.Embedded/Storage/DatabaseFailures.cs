using Microsoft.Data.Sqlite;

namespace Tozk.Embedded;

/// <summary>Which of the database's errors are a disk that refuses to be written, and why.</summary>
internal static class DatabaseFailures
{
    /// <summary>The cause; null when the error is of another kind, such as damage or another game's lock.</summary>
    public static WriteFailure? Of(Exception error, string folder) => error switch
    {
        SqliteException { SqliteErrorCode: SqliteCodes.Full } => WriteFailure.DiskFull,
        SqliteException { SqliteErrorCode: SqliteCodes.ReadOnly } => WriteFailure.ReadOnly,
        SqliteException { SqliteErrorCode: SqliteCodes.NoPermission } => WriteFailures.Refusal(folder),

        // SQLite keeps the system's reason to itself, so the folder is asked. A file that cannot be opened in a folder that
        // takes writes is not the disk's doing, but the file's, such as a folder in its place.
        SqliteException { SqliteErrorCode: SqliteCodes.CannotOpen } => WriteFailures.Probe(folder),
        SqliteException { SqliteErrorCode: SqliteCodes.DiskError } => WriteFailures.Probe(folder) ?? WriteFailure.DiskError,
        SqliteException or DamagedDatabaseException => null,
        IOException or UnauthorizedAccessException => WriteFailures.Of(error, folder),
        _ => null,
    };
}
