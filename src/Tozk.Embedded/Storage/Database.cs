using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tozk.Embedded;

/// <summary>The SQLite database, opened on first use. What is interpolated into a statement is bound as a parameter.</summary>
/// <param name="path">Null for a database in memory.</param>
internal sealed class Database(string? path) : IDisposable
{
    private const int BusyTimeoutSeconds = 5;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, folder TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS progress (player TEXT, key TEXT, value INTEGER NOT NULL, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS purchases (
            id TEXT PRIMARY KEY, player TEXT NOT NULL, product TEXT NOT NULL, closed INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS grants (id INTEGER PRIMARY KEY, game TEXT NOT NULL, user TEXT NOT NULL, reply TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, name TEXT UNIQUE COLLATE NOCASE, delete_at INTEGER);
        CREATE TABLE IF NOT EXISTS credentials (key TEXT PRIMARY KEY, account TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS user_data (account TEXT, key TEXT, value TEXT NOT NULL, PRIMARY KEY (account, key));
        CREATE TABLE IF NOT EXISTS statistics (
            name TEXT, version INTEGER, account TEXT, value INTEGER NOT NULL, PRIMARY KEY (name, version, account));
        """;

    private SqliteConnection? m_connection;
    private string? m_damage;
    private bool m_isInTransaction;

    public string Name => path ?? ServiceStorage.DatabaseFile;

    private SqliteConnection Connection => m_connection ??= Open();

    public static SqliteConnection Connect(string source, SqliteOpenMode mode) => new(new SqliteConnectionStringBuilder
    {
        DataSource = source,
        Mode = mode,
        Pooling = false,
        DefaultTimeout = BusyTimeoutSeconds,
    }.ConnectionString);

    /// <returns>How many rows were changed.</returns>
    public int Execute(FormattableString statement)
    {
        using var command = Prepare(statement);
        long before = Changes;
        int changed = command.ExecuteNonQuery();
        if (!m_isInTransaction)
            WroteSince(before);
        return changed;
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(statement);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first value of the first row; null when there is none.</summary>
    public string? Text(FormattableString statement) => Scalar(statement) as string;

    /// <inheritdoc cref="Text"/>
    public long? Number(FormattableString statement) => Scalar(statement) as long?;

    /// <summary>Does all of the work or none of it, while other games wait.</summary>
    public T Atomically<T>(Func<T> work)
    {
        using var transaction = Connection.BeginTransaction();
        long before = Changes;
        m_isInTransaction = true;
        try
        {
            var result = work();
            transaction.Commit();
            WroteSince(before);
            return result;
        }
        finally
        {
            m_isInTransaction = false;
        }
    }

    /// <summary>
    /// The disk refused a write for the cause. The game counts the database as holding something unwritten until a later
    /// write goes through.
    /// </summary>
    public void Refused(StorageHealth health, WriteFailure cause)
    {
        if (path is null)
            return;
        health.Refused(path, new StorageProblem(Path.GetDirectoryName(path) ?? path, cause, StoredData.Services));
        health.Hold(path, [path]);
    }

    public void Dispose()
    {
        m_connection?.Dispose();
        m_connection = null;
    }

    // How many rows the connection has changed so far.
    private long Changes => raw.sqlite3_total_changes(Connection.Handle);

    // A read proves nothing of the disk, nor a transaction of reads alone, so only a change of rows that went through says
    // that the database is whole again.
    private void WroteSince(long changesBefore)
    {
        if (path is null || !Runtime.Exists || Changes == changesBefore)
            return;
        var health = Runtime.Current.Storage;
        health.Took(path);
        health.Hold(path, []);
    }

    private object? Scalar(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = Connection.CreateCommand();
        object[] names = new object[statement.ArgumentCount];
        for (int i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", statement.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(statement.Format, names);
        return command;
    }

    private SqliteConnection Open()
    {
        if (Path.GetDirectoryName(path) is { } folder)
            Directory.CreateDirectory(folder);
        if (path is not null && (m_damage ??= DatabaseCheck.FindDamage(path)) is { } damage)
            throw new DamagedDatabaseException(damage);
        var connection = Connect(path ?? ":memory:", SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = $"PRAGMA journal_mode = WAL; BEGIN IMMEDIATE; {Schema} COMMIT;";
            command.ExecuteNonQuery();
            return connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            throw;
        }
    }
}

/// <summary>The file is not a sound database, and is left as it is.</summary>
internal sealed class DamagedDatabaseException(string damage)
    : IOException($"It is damaged ({damage}) and was left as it is. Move it away to start a new one.");
