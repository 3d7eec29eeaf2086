namespace Tozk.Platform;

/// <summary>The game backend's client. Every request ends in exactly one of its two callbacks.</summary>
public interface IBackend
{
    string TitleId { get; set; }

    /// <summary>Signs in, creating the account when it is new.</summary>
    void SignIn(Credential credential, PlayerInfoParts wanted, Action<SignInResult> success, Action<BackendError> failure);

    void ForgetLogin();

    /// <summary>Ties the credential to the signed-in account, even when another account holds it.</summary>
    void Link(Credential credential, Action<LinkResult> success, Action<BackendError> failure);

    void Unlink(Credential credential, Action<LinkResult> success, Action<BackendError> failure);

    void UpdateDisplayName(string name, Action<DisplayNameResult> success, Action<BackendError> failure);

    /// <summary>Writes the given records; the others stay.</summary>
    void UpdateUserData(IReadOnlyDictionary<string, string> data, Action<UpdateResult> success, Action<BackendError> failure);

    void GetUserData(string playerId, Action<UserDataResult> success, Action<BackendError> failure);

    void UpdateStatistics(IReadOnlyList<StatisticUpdate> updates, Action<UpdateResult> success, Action<BackendError> failure);

    /// <summary>The first rows of a statistic's running version.</summary>
    void GetLeaderboard(string statistic, int count, Action<Leaderboard> success, Action<BackendError> failure);

    /// <summary>The player's own row, of the running version unless another is given.</summary>
    void GetLeaderboardAroundPlayer(string statistic, int? version, Action<Leaderboard> success, Action<BackendError> failure);

    void ExecuteCloudScript(CloudScriptCall call, Action<CloudScriptResult> success, Action<BackendError> failure);
}
