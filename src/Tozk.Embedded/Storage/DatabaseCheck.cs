using Microsoft.Data.Sqlite;

namespace Tozk.Embedded;

/// <summary>Looks a database file over without changing it, since merely opening a damaged one for writing can.</summary>
internal static class DatabaseCheck
{
    private const int SmallestPage = 512;

    /// <summary>What is wrong with the file; null when nothing is, or when there is no data yet.</summary>
    public static string? FindDamage(string path)
    {
        // A killed game leaves its last changes in the log, which SQLite deletes when it finds the file empty.
        bool hasLog = new FileInfo(path + "-wal") is { Exists: true, Length: > 0 };
        return new FileInfo(path) switch
        {
            { Exists: false } => null,
            { Length: 0 } => hasLog ? "it is empty, but its log is not" : null,
            var file when file.Length % SmallestPage != 0 => "it ends in the middle of a page",
            _ => Inspect(path),
        };
    }

    private static string? Inspect(string path)
    {
        try
        {
            using var connection = Database.Connect(path, SqliteOpenMode.ReadOnly);
            connection.Open();
            if (!Holds(connection, "SELECT integrity_check = 'ok' FROM pragma_integrity_check"))
                return "its pages do not add up";

            // No index vouches for this column, and a wrong account would lead the player to an empty save folder.
            bool isAstray = Holds(connection, "SELECT count(*) FROM sqlite_schema WHERE name = 'credentials'")
                && Holds(connection, "SELECT count(*) FROM credentials WHERE account NOT IN (SELECT id FROM accounts)");
            return isAstray ? "a player's account is missing" : null;
        }
        catch (SqliteException error)
        {
            // Anything else, such as another game's lock, says nothing about the file.
            return error.SqliteErrorCode is SqliteCodes.NotUnderstood or SqliteCodes.Corrupt or SqliteCodes.NotADatabase
                ? "it cannot be read as a database" : null;
        }
    }

    private static bool Holds(SqliteConnection connection, string question)
    {
        using var command = connection.CreateCommand();
        command.CommandText = question;
        return command.ExecuteScalar() is > 0L;
    }
}
