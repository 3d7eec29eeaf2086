/*
 * Answers a script call by its function name with a JSON object built from Accounts and
 * Statistics. The leaderboard scripts combine the top rows with the player's own; the deletion
 * scripts change the date where asked and then report the state read back from the database. An
 * unknown name throws, while a bad season argument comes back as an ordinary result with its error
 * flag set.
 */
using System.Text.Json.Nodes;

namespace Tozk.Embedded;

/// <summary>The backend's six scripts: three load leaderboards and three manage an account's deletion.</summary>
internal sealed class CloudScripts(Accounts accounts, Statistics statistics)
{
    /// <summary>
    /// Limits the top rows only; the player's own row is fetched apart, so one ranked below these
    /// still gets it.
    /// </summary>
    private const int BoardSize = 100;

    public JsonObject Run(string account, CloudScriptCall call)
    {
        switch (call.FunctionName)
        {
            case "LoadLeaderBoard":
                return WeeklyBoard(account, call.Arguments);
            case "LoadManuallyLeaderBoard":
                return StarBoard(account);
            case "LoadAllLeaderBoard":
                // Each board is wrapped in an array of one. With a bad argument, weeklyData holds
                // the error object and manuallyData is still filled.
                return new()
                {
                    ["weeklyData"] = new JsonArray(WeeklyBoard(account, call.Arguments)),
                    ["manuallyData"] = new JsonArray(StarBoard(account)),
                };
            case "joinToCheckDeletePlayerAccount":
                return DeletionState(account);
            case "registDeletePlayerAccount":
                accounts.ScheduleDeletion(account);
                // Read back, not computed, because an earlier request's date stands.
                return DeletionState(account);
            case "cancelDeletePlayerAccount":
                accounts.CancelDeletion(account);
                return DeletionState(account);
            default:
                throw new ServiceException(BackendErrorCode.UnknownScript, $"There is no script \"{call.FunctionName}\".");
        }
    }

    private static JsonArray Rows(IEnumerable<LeaderboardEntry> entries) => [.. entries.Select(Row)];

    /// <summary>
    /// Positions count from 0, as the ranking numbers them.
    /// </summary>
    private static JsonObject Row(LeaderboardEntry entry) =>
        new() { ["position"] = entry.Position, ["score"] = entry.Value, ["name"] = entry.DisplayName };

    private JsonObject WeeklyBoard(string account, IReadOnlyList<string> arguments)
    {
        if (arguments is not [var text] || !int.TryParse(text, out int played))
            return new() { ["error"] = true, ["errorMessage"] = "The argument must be the player's season." };

        // The old row is of the season that the player last took part in, however long ago that ended.
        var board = statistics.Top(Statistics.Weekly, BoardSize);
        // With played 3 and version 5 running, this is the row of version 3. For the running
        // version or a later number it is empty. Own gives a player without a score a row of value
        // 0, which the filter below drops from myOldData but myNowData keeps.
        var old = played < board.Version ? statistics.Own(Statistics.Weekly, played, account).Entries : [];
        return new()
        {
            ["error"] = false,
            ["errorMessage"] = "",
            ["serverVersion"] = board.Version,
            ["nextReset"] = board.NextReset,
            ["changeVersion"] = played != board.Version,
            ["myNowData"] = Rows(statistics.Own(Statistics.Weekly, null, account).Entries),
            ["myOldData"] = Rows(old.Where(entry => entry.Value > 0)),
            ["rankList"] = Rows(board.Entries),
        };
    }

    private JsonObject StarBoard(string account) => new()
    {
        ["error"] = false,
        ["errorMessage"] = "",
        ["myData"] = Rows(statistics.Own(Statistics.Stars, null, account).Entries),
        ["rankList"] = Rows(statistics.Top(Statistics.Stars, BoardSize).Entries),
    };

    private JsonObject DeletionState(string account)
    {
        var left = accounts.TimeToDeletion(account);
        // Part seconds are cut off, and no date gives 0. An account past its date but not yet
        // deleted also gives 0, with isDelete still true.
        int seconds = Math.Max((int)(left?.TotalSeconds ?? 0), 0);
        return new() { ["error"] = false, ["isDelete"] = left is not null, ["remainingTime"] = seconds };
    }
}
