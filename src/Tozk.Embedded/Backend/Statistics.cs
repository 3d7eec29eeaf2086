namespace Tozk.Embedded;

/// <summary>The players' best values of each statistic. The weekly one starts a new version every Monday at 00:00 UTC.</summary>
internal sealed class Statistics(Database database)
{
    public const string Weekly = "TempScore";
    public const string Stars = "TempStar";

    private const long TicksPerWeek = 7 * TimeSpan.TicksPerDay;

    // Ticks count from a Monday at 00:00.
    private static long Week => Clock.UtcNow.Ticks / TicksPerWeek;

    /// <summary>The running version: the weekly statistic's is 1 in the week of its first use.</summary>
    public int VersionOf(string statistic)
    {
        if (statistic != Weekly)
            return 0;
        database.Execute($"INSERT OR IGNORE INTO settings VALUES ('first_week', {Week})");
        long firstWeek = database.Number($"SELECT value FROM settings WHERE key = 'first_week'") ?? Week;
        return (int)Math.Max(Week - firstWeek, 0) + 1;
    }

    public UpdateResult Update(string account, IReadOnlyList<StatisticUpdate> updates)
    {
        foreach (var (name, value, version) in updates)
        {
            int running = VersionOf(name);
            if ((version ?? running) != running)
                throw new ServiceException(BackendErrorCode.VersionEnded, $"Version {version} of {name} is not running.");
            database.Execute($"""
                INSERT INTO statistics VALUES ({name}, {running}, {account}, {value})
                ON CONFLICT DO UPDATE SET value = max(value, excluded.value)
                """);
        }

        return new UpdateResult(updates.Count);
    }

    public Leaderboard Top(string statistic, int count)
    {
        int version = VersionOf(statistic);
        return new(version, NextReset(statistic), [.. Ranking(statistic, version).Take(count)]);
    }

    /// <summary>The player's row. One who has no score stands behind all who have, with the value 0.</summary>
    public Leaderboard Own(string statistic, int? version, string account)
    {
        int asked = version ?? VersionOf(statistic);
        var ranking = Ranking(statistic, asked);
        var own = ranking.Find(entry => entry.PlayerId == account)
            ?? new(account, database.Text($"SELECT name FROM accounts WHERE id = {account}") ?? account, ranking.Count, 0);
        return new(asked, NextReset(statistic), [own]);
    }

    private static DateTime? NextReset(string statistic) =>
        statistic == Weekly ? new((Week + 1) * TicksPerWeek, DateTimeKind.Utc) : null;

    private List<LeaderboardEntry> Ranking(string statistic, int version)
    {
        int position = 0;
        return database.Query(
            $"""
            SELECT a.id, coalesce(a.name, a.id), s.value FROM statistics s JOIN accounts a ON a.id = s.account
            WHERE s.name = {statistic} AND s.version = {version} AND s.value > 0 ORDER BY s.value DESC, s.rowid
            """,
            row => new LeaderboardEntry(row.GetString(0), row.GetString(1), position++, row.GetInt32(2)));
    }
}
