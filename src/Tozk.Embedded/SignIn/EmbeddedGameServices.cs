/*
 * Holds the signed-in player's id, which the other calls depend on: Activate, then Authenticate,
 * then codes and reports. Work runs through the service line, so a missing player surfaces as a
 * failed answer and not as an exception at the caller. Codes live in memory, while progress goes
 * to the database.
 */
using System.Security.Cryptography;

namespace Tozk.Embedded;

/// <summary>Signs in the data folder's player, vouches for them to the backend, and keeps their reports.</summary>
internal sealed class EmbeddedGameServices(ServiceLine line, Database database, LocalPlayer player) : IGameServices
{
    private readonly Dictionary<string, string> m_authCodes = [];
    private bool m_isActive;
    private string? m_playerId;

    public bool IsAuthenticated => m_playerId is not null;

    /// <summary>
    /// Read this inside work given to the line, which catches the ServiceException.
    /// </summary>
    private string PlayerId => m_playerId ?? throw new ServiceException(BackendErrorCode.NotSignedIn, "No player is signed in.");

    public void Activate() => m_isActive = true;

    /// <summary>
    /// Without a prior Activate the work succeeds with null, which clears any earlier sign-in and
    /// answers false.
    /// </summary>
    public void Authenticate(Action<bool> done) =>
        line.Call(() => m_playerId = m_isActive ? player.Id : null, id => done(id is not null), _ => done(false));

    public void RequestServerAuthCode(Action<string> done) => line.Call(IssueAuthCode, done, _ => done(""));

    /// <summary>The player whom the code was issued to. A code is good once.</summary>
    public string Redeem(string authCode) => m_authCodes.Remove(authCode, out string? playerId)
        ? playerId
        : throw new ServiceException(BackendErrorCode.InvalidAuthCode, "The auth code is not valid.");

    public void ShowAchievements() => Runtime.Service<IServicePresenter>().ShowNotAvailable();

    public void ShowLeaderboards() => Runtime.Service<IServicePresenter>().ShowNotAvailable();

    /// <summary>
    /// The cast drops the fraction, so 99.9 is kept as 99.
    /// </summary>
    public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
        KeepBest($"percent/{achievementId}", (long)percent, done);

    public void SetStepsAtLeast(string achievementId, int steps, Action<bool> done) =>
        KeepBest($"steps/{achievementId}", steps, done);

    public void ReportScore(string leaderboardId, long score, Action<bool> done) =>
        KeepBest($"score/{leaderboardId}", score, done);

    private string IssueAuthCode()
    {
        string code = RandomNumberGenerator.GetHexString(32);
        // PlayerId throws before anything is stored, so no code exists without a player.
        m_authCodes[code] = PlayerId;
        return code;
    }

    /// <summary>
    /// With 40 stored, a report of 25 leaves 40 and still answers true. The key's prefix keeps
    /// percent, steps and scores apart in one table.
    /// </summary>
    private void KeepBest(string key, long value, Action<bool> done) => line.Call(
        () => database.Execute($"""
            INSERT INTO progress VALUES ({PlayerId}, {key}, {value})
            ON CONFLICT DO UPDATE SET value = max(value, excluded.value)
            """),
        done);
}
