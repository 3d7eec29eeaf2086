using Microsoft.Data.Sqlite;

namespace Tozk.Embedded;

/// <summary>What support has granted to players and they have not yet collected.</summary>
public sealed class SupportGrants(ServiceStorage storage)
{
    private const string Nothing = "0";

    /// <summary>Queues a grant for the player with that short user id.</summary>
    /// <exception cref="IOException">The database cannot be written.</exception>
    public void Queue(string gameId, string userId, int rewardType, int amount)
    {
        string reply = $"{rewardType:000}{amount}";
        try
        {
            storage.Database.Execute(
                $"INSERT INTO grants (game, user, reply) VALUES ({gameId}, {userId.ToUpperInvariant()}, {reply})");
        }
        catch (Exception error) when (error is SqliteException or IOException)
        {
            throw new IOException($"{storage.Database.Name}: {error.Message}", error);
        }
    }

    /// <summary>Hands out the player's oldest grant, once.</summary>
    internal string Take(string gameId, string userId) => storage.Database.Atomically(() => storage.Database.Text($"""
        DELETE FROM grants WHERE id = (SELECT min(id) FROM grants WHERE game = {gameId} AND user = {userId})
        RETURNING reply
        """) ?? Nothing);
}
