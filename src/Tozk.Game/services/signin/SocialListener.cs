/*
 * Carries a sign-in from the platform's result through a server auth code to the backend, then
 * hands the player's id and data to SaveManager. SocialManager.SignIn raises IsSigning before the
 * chain starts, and the steps here must lower it wherever the chain ends: on a platform failure,
 * on a backend failure, or after the merge. The other callbacks only log, save for sign-out, which
 * goes on to the backend.
 */
namespace Zuvo;

/// <summary>The game's sign-in chain: from the platform account to the backend, and on to the merge of the saves.</summary>
public sealed class SocialListener : ISocialListener
{
    public void OnSignIn(bool isSuccess, bool isLink, bool isSilently)
    {
        if (!isSuccess)
        {
            DevLog.Info(this, "signin failed");
            SocialManager.Instance.IsSigning = false;
            return;
        }

        DevLog.Info(this, $"Signin Success. isSilently {isSilently}");
        SignInSocial();
    }

    public void OnSignOut() => BackendManager.Instance.SignOut();

    public void OnAchievementReportProgress(bool isSuccess, string achievementId) =>
        DevLog.Info(this, isSuccess ? "achievement unlock success " : "achievement unlock failed");

    public void OnSetStepAchievement(bool isSuccess, string achievementId) =>
        DevLog.Info(this, isSuccess ? "achievement set step success" : "achievement set step failed");

    public void OnReportLeaderboard(bool isSuccess, string leaderboardId) =>
        DevLog.Info(this, isSuccess ? "report leaderboard success" : "report leaderboard failed");

    /// <summary>
    /// Does not raise IsSigning itself; on the usual path SocialManager.SignIn has already done so.
    /// </summary>
    public void SignInSocial() => Runtime.Service<IGameServices>().RequestServerAuthCode(
        code => BackendManager.Instance.SignInGameServices(code, OnBackendSignInSuccess, OnBackendSignInFailed));

    private void OnBackendSignInSuccess(SignInResult result)
    {
        DevLog.Info(this, "Backend signin success");
        // An empty display name is replaced by the player id. The chain does not depend on the
        // outcome: a failure is only logged, and the merge below goes ahead regardless.
        BackendManager.Instance.UpdateDisplayName(
            result.DisplayName.Length > 0 ? result.DisplayName : result.PlayerId,
            OnDisplayName,
            error => DevLog.Info(this, $"OnUpdateDisplayNameFailed - {error.Message}"));
        foreach (var (key, record) in result.UserData)
            DevLog.Info(this, $"UserData : {key} - {record.Value}");
        foreach (var (key, value) in result.TitleData)
            DevLog.Info(this, $"titleData : {key} - {value}");

        // The chain ends whatever the merge runs into, or the loading scene would wait on it.
        Log.Guard(() => SaveManager.Instance.SignInEvent(result.TitlePlayerId, result.UserData));
        SocialManager.Instance.IsSigning = false;
    }

    private void OnDisplayName(DisplayNameResult result)
    {
        // The nickname is taken from the backend's reply, not from the name that was sent.
        DevLog.Info(this, $"Nickname : {result.DisplayName}");
        PlayerData.Instance.ModifyNickname(result.DisplayName);
    }

    private void OnBackendSignInFailed(BackendError error)
    {
        DevLog.Error(this, error.Message);
        // Ends the chain here without a merge, so the local save is left as it is.
        SocialManager.Instance.IsSigning = false;
    }
}
