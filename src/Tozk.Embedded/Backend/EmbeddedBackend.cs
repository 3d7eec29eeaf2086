/*
 * Turns each client call into work on the database and answers through one of two callbacks. Calls
 * that need a player go through AsPlayer, which supplies the account id, then Send, which hands
 * the work to the service line inside a transaction; SignIn goes to Send directly. A
 * ServiceException thrown in the work reaches the caller as a BackendError. The login is the state
 * shared between calls: a successful SignIn sets it and ForgetLogin clears it.
 */
namespace Tozk.Embedded;

/// <summary>The game backend's client and, one tick away, the backend itself. Each request is one transaction.</summary>
internal sealed class EmbeddedBackend : IBackend
{
    private readonly ServiceLine m_line;
    private readonly Database m_database;
    private readonly EmbeddedGameServices m_gameServices;
    private readonly Accounts m_accounts;
    private readonly Statistics m_statistics;
    private readonly CloudScripts m_scripts;
    /// <summary>
    /// The signed-in account's id. A failed sign-in leaves the earlier one in place.
    /// </summary>
    private string? m_login;

    public EmbeddedBackend(ServiceLine line, Database database, EmbeddedGameServices gameServices)
    {
        (m_line, m_database, m_gameServices) = (line, database, gameServices);
        (m_accounts, m_statistics) = (new Accounts(database), new Statistics(database));
        m_scripts = new CloudScripts(m_accounts, m_statistics);
    }

    public string TitleId { get; set; } = "";

    public void SignIn(Credential credential, PlayerInfoParts wanted, Action<SignInResult> success, Action<BackendError> failure)
    {
        // The login is stored before the caller's callback runs, so that callback can send
        // requests as the player at once.
        Send(Work, (result => m_login = result.PlayerId) + success, failure);

        SignInResult Work()
        {
            string account = m_accounts.FindOrCreate(Verify(credential));
            // The records are read only if they were asked for; otherwise the result carries an
            // empty set.
            var userData = wanted.UserData ? m_accounts.UserData(account) : [];
            return new(
                account,
                Ids.From($"{TitleId}/{account}"),
                m_accounts.NameOf(account),
                userData,
                new Dictionary<string, string>());
        }
    }

    public void ForgetLogin() => m_login = null;

    /// <summary>
    /// A credential already filed under another account moves to this one.
    /// </summary>
    public void Link(Credential credential, Action<LinkResult> success, Action<BackendError> failure) => AsPlayer(account =>
    {
        m_accounts.Link(Verify(credential), account);
        return new LinkResult(credential.Kind);
    }, success, failure);

    public void Unlink(Credential credential, Action<LinkResult> success, Action<BackendError> failure) => AsPlayer(
        account => m_accounts.Unlink(Verify(credential), account)
            ? new LinkResult(credential.Kind)
            : throw new ServiceException(BackendErrorCode.InvalidRequest, "It is not linked to this account."),
        success,
        failure);

    public void UpdateDisplayName(string name, Action<DisplayNameResult> success, Action<BackendError> failure) =>
        AsPlayer(account => m_accounts.Rename(account, name), success, failure);

    public void UpdateUserData(
        IReadOnlyDictionary<string, string> data, Action<UpdateResult> success, Action<BackendError> failure)
    {
        // A copy, so that what the caller changes in its dictionary before the work runs is not
        // written.
        var sent = data.ToDictionary();
        AsPlayer(account => m_accounts.WriteUserData(account, sent), success, failure);
    }

    public void GetUserData(string playerId, Action<UserDataResult> success, Action<BackendError> failure) => AsPlayer(
        account => playerId == account
            ? new UserDataResult(m_accounts.UserData(account))
            : throw new ServiceException(BackendErrorCode.InvalidRequest, "A player's records are private."),
        success,
        failure);

    public void UpdateStatistics(
        IReadOnlyList<StatisticUpdate> updates, Action<UpdateResult> success, Action<BackendError> failure) =>
        AsPlayer(account => m_statistics.Update(account, updates), success, failure);

    /// <summary>
    /// The account is not used, but a player must still be signed in.
    /// </summary>
    public void GetLeaderboard(string statistic, int count, Action<Leaderboard> success, Action<BackendError> failure) =>
        AsPlayer(_ => m_statistics.Top(statistic, count), success, failure);

    /// <summary>
    /// Gives the player's own row and no neighbours; a null version means the running one.
    /// </summary>
    public void GetLeaderboardAroundPlayer(
        string statistic, int? version, Action<Leaderboard> success, Action<BackendError> failure) =>
        AsPlayer(account => m_statistics.Own(statistic, version, account), success, failure);

    /// <summary>
    /// A failure that a script reports inside its JSON arrives through success; only a thrown one,
    /// such as an unknown name, goes to failure.
    /// </summary>
    public void ExecuteCloudScript(CloudScriptCall call, Action<CloudScriptResult> success, Action<BackendError> failure) =>
        AsPlayer(account => new CloudScriptResult(m_scripts.Run(account, call).ToJsonString()), success, failure);

    /// <summary>
    /// Codes not listed, such as a name already taken, count as a bad request.
    /// </summary>
    private static int StatusOf(BackendErrorCode code) => code switch
    {
        BackendErrorCode.ConnectionError or BackendErrorCode.ServiceUnavailable => 503,
        BackendErrorCode.NotSignedIn or BackendErrorCode.InvalidAuthCode => 401,
        _ => 400,
    };

    /// <summary>The key under which a credential is filed. It is a digest, so the database holds nothing that signs in.</summary>
    private string Verify(Credential credential)
    {
        // For these kinds the value is a code to redeem, and the digest is taken of what Redeem
        // returns, not of the code. The kind is part of the digested text, so equal values of two
        // kinds get different keys.
        bool isAuthCode = credential.Kind is CredentialKind.GameServices or CredentialKind.PlatformAccount;
        return Ids.From($"{credential.Kind}/{(isAuthCode ? m_gameServices.Redeem(credential.Value) : credential.Value)}");
    }

    private void AsPlayer<T>(Func<string, T> work, Action<T> success, Action<BackendError> failure)
    {
        // Read now and not in the work, so a request acts for the player signed in when it was
        // made, even if the login changes before it runs. A missing login is thrown inside the
        // work, so that it arrives through failure and not as an exception in the caller.
        string? login = m_login;
        Send(
            () => work(login ?? throw new ServiceException(BackendErrorCode.NotSignedIn, "No player is signed in.")),
            success,
            failure);
    }

    private void Send<T>(Func<T> work, Action<T> success, Action<BackendError> failure) =>
        m_line.Call(
            () => m_database.Atomically(work), success, error => failure(new(error.Code, StatusOf(error.Code), error.Message)));
}
