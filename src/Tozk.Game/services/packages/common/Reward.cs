namespace Kestrav;

/// <summary>
/// One request to the reward server for what support has granted a player. It lives on its owner until it ends.
/// </summary>
public sealed class Reward : Component
{
    private const float TimeoutSeconds = 5;

    private Reward() { }

    /// <summary>
    /// Passes the server's reply to the callback. A failure is only logged; a second request meanwhile is ignored.
    /// </summary>
    public static void Connect(Component? owner, string gameId, string userId, Action<string> callback)
    {
        if (owner is not { ActiveInHierarchy: true } || owner.Children.Any(child => child is Reward))
            return;
        var request = owner.Add(new Reward());

        // The server hands a grant out once, so the reply must arrive even if the owner is hidden before it does.
        var runner = Scenes.Keep(new Component { Name = "RewardRequest" });
        runner.StartRoutine(request.Ask(runner, gameId, userId, callback));
    }

    private IEnumerator<Wait> Ask(Component runner, string gameId, string userId, Action<string> callback)
    {
        var call = Runtime.Service<IHttp>().PostForm(
            Endpoints.Server(Endpoints.RewardHost, "/GameReward.aspx"),
            new Dictionary<string, string> { ["idx"] = userId, ["gameid"] = gameId },
            TimeoutSeconds);
        yield return call.Completion;

        if (call.Error is null)
            Log.Guard(call.Text, callback);
        else
            Log.Error($"connection error : {call.Error}");
        Destroy();
        runner.Destroy();
    }
}
