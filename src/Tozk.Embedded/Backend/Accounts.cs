/*
 * Keeps accounts as database rows: a credential key leads to an account id, and the name, the
 * records and the deletion date hang on that id. FindOrCreate is the way in and the one place that
 * carries out due deletions, so an account past its date stays whole until the next call,
 * whichever credential that call brings.
 */
namespace Tozk.Embedded;

/// <summary>The backend's accounts: who reaches which, their names and records, and their deletion.</summary>
internal sealed class Accounts(Database database)
{
    private const int ShortestName = 3;
    private const int LongestName = 25;

    /// <summary>
    /// Added when a deletion is scheduled and stored as an absolute time, so a change here leaves
    /// dates already set as they are.
    /// </summary>
    private static readonly TimeSpan s_deletionDelay = TimeSpan.FromDays(7);

    public string FindOrCreate(string credential)
    {
        // Must come before the lookup: otherwise a credential would still lead to its account
        // after the deletion date.
        DeleteDueAccounts();
        if (database.Text($"SELECT account FROM credentials WHERE key = {credential}") is { } known)
            return known;
        string account = Ids.Unused(credential, id => database.Text($"SELECT id FROM accounts WHERE id = {id}") is not null);
        database.Execute($"INSERT INTO accounts (id) VALUES ({account})");
        Link(credential, account);
        return account;
    }

    public void Link(string credential, string account) =>
        database.Execute($"INSERT OR REPLACE INTO credentials VALUES ({credential}, {account})");

    /// <summary>
    /// Both columns must match, so a player cannot remove another account's credential; false means
    /// that no row was deleted.
    /// </summary>
    public bool Unlink(string credential, string account) =>
        database.Execute($"DELETE FROM credentials WHERE key = {credential} AND account = {account}") > 0;

    public string NameOf(string account) => database.Text($"SELECT name FROM accounts WHERE id = {account}") ?? "";

    public DisplayNameResult Rename(string account, string name)
    {
        if (name.Length is < ShortestName or > LongestName)
            throw new ServiceException(
                BackendErrorCode.InvalidRequest, $"A name has {ShortestName} to {LongestName} characters.");
        // The player's own row is left out, so setting the same name again succeeds.
        if (database.Text($"SELECT id FROM accounts WHERE name = {name} AND id <> {account}") is not null)
            throw new ServiceException(BackendErrorCode.NameNotAvailable, "Another player has this name.");
        database.Execute($"UPDATE accounts SET name = {name} WHERE id = {account}");
        return new DisplayNameResult(name);
    }

    public Dictionary<string, UserDataRecord> UserData(string account) => database
        .Query(
            $"SELECT key, value FROM user_data WHERE account = {account}",
            row => (row.GetString(0), new UserDataRecord(row.GetString(1))))
        .ToDictionary();

    /// <summary>
    /// Records that are not named here stay as they are, and the result counts what was sent, not
    /// what changed.
    /// </summary>
    public UpdateResult WriteUserData(string account, Dictionary<string, string> records)
    {
        foreach (var (key, value) in records)
            database.Execute($"INSERT OR REPLACE INTO user_data VALUES ({account}, {key}, {value})");
        return new UpdateResult(records.Count);
    }

    /// <summary>Null when no deletion is scheduled.</summary>
    public TimeSpan? TimeToDeletion(string account) =>
        database.Number($"SELECT delete_at FROM accounts WHERE id = {account}") is { } due
            ? new TimeSpan(due - Clock.UtcNow.Ticks)
            : null;

    /// <summary>
    /// A date already set is kept: asked on day 0 and again on day 3, the deletion is still due on
    /// day 7.
    /// </summary>
    public void ScheduleDeletion(string account) => database.Execute(
        $"UPDATE accounts SET delete_at = {(Clock.UtcNow + s_deletionDelay).Ticks} WHERE id = {account} AND delete_at IS NULL");

    public void CancelDeletion(string account) => database.Execute($"UPDATE accounts SET delete_at = NULL WHERE id = {account}");

    // The bare id stays, so that the player's next account gets another and not the old one's save folder.
    private void DeleteDueAccounts()
    {
        // An account with no date is not selected, since a comparison with NULL is never true.
        var due = database.Query($"SELECT id FROM accounts WHERE delete_at <= {Clock.UtcNow.Ticks}", row => row.GetString(0));
        foreach (string account in due)
        {
            // Clearing the name frees it for other players, and clearing the date keeps the
            // account from being selected again.
            database.Execute($"""
                DELETE FROM credentials WHERE account = {account};
                DELETE FROM user_data WHERE account = {account};
                DELETE FROM statistics WHERE account = {account};
                UPDATE accounts SET name = NULL, delete_at = NULL WHERE id = {account};
                """);
        }
    }
}
