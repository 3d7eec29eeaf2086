namespace Zuvo;

/// <summary>Hears every outcome of the platform's game services.</summary>
public interface ISocialListener
{
    void OnSignIn(bool isSuccess, bool isLink, bool isSilently);

    void OnSignOut();

    void OnAchievementReportProgress(bool isSuccess, string achievementId);

    void OnSetStepAchievement(bool isSuccess, string achievementId);

    void OnReportLeaderboard(bool isSuccess, string leaderboardId);
}
