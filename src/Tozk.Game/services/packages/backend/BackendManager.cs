/*
 * Sends player data, statistics, leaderboard and script requests to the backend client and hands
 * the replies to the caller's callbacks. A request stores its callbacks through Await in the
 * Replies object of its family and gives the client two handlers, the one Await returns and Fail,
 * through which the reply comes back. ExecuteCloudScript is the exception and keeps its callbacks
 * per call. It depends on isSignin and GetUserData on BackendId, both of which signing in sets.
 */
namespace Kestrav;

/// <summary>The game backend: the sign-in state, and one call with a success and a failure callback for each request.</summary>
public sealed partial class BackendManager : Component
{
    private readonly Replies<DisplayNameResult> m_displayName = new();
    /// <summary>
    /// Writing and reading user data have separate fields, so a read begun during a write does not
    /// take over its callbacks.
    /// </summary>
    private readonly Replies<UpdateResult> m_userDataWrite = new();
    private readonly Replies<UserDataResult> m_userDataRead = new();
    private readonly Replies<UpdateResult> m_statistics = new();
    private readonly Replies<Leaderboard> m_leaderboard = new();
    /// <summary>
    /// Shared by GetMyLeaderboard and GetMyOldLeaderboard: calling one while the other waits sends
    /// both replies to the later callbacks.
    /// </summary>
    private readonly Replies<Leaderboard> m_ownRow = new();

    public static BackendManager Instance => Singleton<BackendManager>.Persistent(() => new());

    /// <summary>The version of the leaderboard last read.</summary>
    public int CurrentLeaderboardVersion { get; set; } = -1;

    private static IBackend Client => Runtime.Service<IBackend>();

    public void UpdateDisplayName(string name, Action<DisplayNameResult>? success, Action<BackendError>? failure) =>
        Client.UpdateDisplayName(name, m_displayName.Await(success, failure), m_displayName.Fail);

    public void UpdateUserData(
        IReadOnlyDictionary<string, string> data, Action<UpdateResult>? success, Action<BackendError>? failure) =>
        Client.UpdateUserData(data, m_userDataWrite.Await(success, failure), m_userDataWrite.Fail);

    public void GetUserData(Action<UserDataResult>? success, Action<BackendError>? failure) =>
        Client.GetUserData(BackendId, m_userDataRead.Await(success, failure), m_userDataRead.Fail);

    public void SubmitLeaderboard(string name, int value, Action<UpdateResult>? success, Action<BackendError>? failure) =>
        SubmitLeaderboard([new StatisticUpdate(name, value)], success, failure);

    public void SubmitLeaderboard(
        IReadOnlyList<StatisticUpdate> updates, Action<UpdateResult>? success, Action<BackendError>? failure) =>
        Client.UpdateStatistics(updates, m_statistics.Await(success, failure), m_statistics.Fail);

    public void GetLeaderboard(string name, int count, Action<Leaderboard>? success, Action<BackendError>? failure)
    {
        var succeed = m_leaderboard.Await(success, failure);
        Client.GetLeaderboard(name, count, OnRead, m_leaderboard.Fail);

        void OnRead(Leaderboard board)
        {
            // Set before the callback, which can then work out an older version for
            // GetMyOldLeaderboard: after a reply with version 7 it reads 7 here. The own-row
            // requests leave the value unchanged.
            CurrentLeaderboardVersion = board.Version;
            succeed(board);
        }
    }

    public void GetMyLeaderboard(string name, Action<Leaderboard>? success, Action<BackendError>? failure) =>
        Client.GetLeaderboardAroundPlayer(name, null, m_ownRow.Await(success, failure), m_ownRow.Fail);

    public void GetMyOldLeaderboard(string name, int version, Action<Leaderboard>? success, Action<BackendError>? failure) =>
        Client.GetLeaderboardAroundPlayer(name, version, m_ownRow.Await(success, failure), m_ownRow.Fail);

    /// <summary>Runs a script on the backend. While signed out nothing is sent and neither callback runs.</summary>
    public void ExecuteCloudScript(
        string functionName,
        Action<CloudScriptResult>? success,
        Action<BackendError>? failure,
        bool playStream,
        params string[] args)
    {
        // The lambdas capture this call's callbacks, so scripts that overlap each answer their own
        // caller.
        if (isSignin)
            Client.ExecuteCloudScript(
                new(functionName, args, playStream), result => success?.Invoke(result), error => failure?.Invoke(error));
    }

    /// <summary>The callbacks of one family of requests. Every reply goes to those given last.</summary>
    private sealed class Replies<T>
    {
        private Action<T>? m_success;
        private Action<BackendError>? m_failure;

        /// <summary>Keeps the callbacks, and gives the handler of a successful reply.</summary>
        public Action<T> Await(Action<T>? success, Action<BackendError>? failure)
        {
            (m_success, m_failure) = (success, failure);
            // Looks the callback up when the reply arrives, not when Await is called: after
            // Await(a, f) and then Await(b, g), both successful replies run b. A null callback is
            // allowed and the reply is then dropped.
            return reply => m_success?.Invoke(reply);
        }

        public void Fail(BackendError error) => m_failure?.Invoke(error);
    }
}
