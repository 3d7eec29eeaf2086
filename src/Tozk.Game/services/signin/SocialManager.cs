namespace Zuvo;

/// <summary>Signs the player in to the platform's game services and tells a listener how it went.</summary>
public sealed class SocialManager : Component
{
    private ISocialListener? _listener;

    public static SocialManager Instance => Singleton<SocialManager>.Persistent(() => new());

    /// <summary>A sign-in chain is running. The listener, who ends the chain, clears it.</summary>
    public bool IsSigning { get; set; }

    private static IGameServices Client => Runtime.Service<IGameServices>();

    public void Initialize(ISocialListener listener)
    {
        _listener = listener;
        Client.Activate();
        SignIn(link: false, isSilently: true);
    }

    public void SignIn(bool link, bool isSilently)
    {
        if (_listener is not { } listener)
            return;
        IsSigning = true;
        Client.Authenticate(isSuccess => listener.OnSignIn(isSuccess, link, isSilently));
    }

    public bool IsSignin() => Client.IsAuthenticated;

    /// <summary>Ends the backend sign-in only: the platform account stays signed in.</summary>
    public void SignOut() => _listener?.OnSignOut();

    public void ShowLeaderboards()
    {
        if (IsSignin())
            Client.ShowLeaderboards();
    }

    public void ShowAchievements()
    {
        if (IsSignin())
            Client.ShowAchievements();
    }

    public void SubmitLeaderBoard(long score, string leaderboardId)
    {
        if (IsSignin())
            Client.ReportScore(leaderboardId, score, isSuccess => _listener?.OnReportLeaderboard(isSuccess, leaderboardId));
    }

    public void UnlockAchievement(string achievementId)
    {
        if (IsSignin())
            Client.ReportProgress(
                achievementId, 100, isSuccess => _listener?.OnAchievementReportProgress(isSuccess, achievementId));
    }

    public void SetStepAchievement(string achievementId, int steps)
    {
        if (IsSignin())
            Client.SetStepsAtLeast(achievementId, steps, isSuccess => _listener?.OnSetStepAchievement(isSuccess, achievementId));
    }
}
