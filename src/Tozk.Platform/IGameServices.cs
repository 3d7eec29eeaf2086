namespace Tozk.Platform;

/// <summary>The platform's player account, with its achievements and leaderboards.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    void Activate();

    void Authenticate(Action<bool> done);

    /// <summary>Asks for a fresh code that proves the account to the backend. It is empty when there is none to be had.</summary>
    void RequestServerAuthCode(Action<string> done);

    void ShowAchievements();

    void ShowLeaderboards();

    void ReportProgress(string achievementId, double percent, Action<bool> done);

    void SetStepsAtLeast(string achievementId, int steps, Action<bool> done);

    void ReportScore(string leaderboardId, long score, Action<bool> done);
}
