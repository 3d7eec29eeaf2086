using System.Text.Json.Nodes;
using Tozk.Tools;

namespace Tozk.Game.Tests;

/// <summary>
/// The steps of start-up that concern the services, for a game with no scene, and ways to look at their results.
/// </summary>
internal static class ServiceSteps
{
    /// <summary>Learns the time, loads the saves and signs in.</summary>
    public static GameDriver SignedIn(this GameDriver game)
    {
        game.Runtime.MakeCurrent();
        TimeManager.Instance.Refresh();
        InGameData.Instance.init();
        PlayerData.Instance.Renew();
        SocialManager.Instance.Initialize(new SocialListener());
        game.Until(() => !SocialManager.Instance.IsSigning, timeout: 1);
        game.Tick(3);
        return game;
    }

    /// <summary>The lines of the analytics log that have this name.</summary>
    public static List<JsonObject> Events(this GameDriver game, string name) =>
    [
        .. game.Services.ReadAnalytics().Select(line => JsonNode.Parse(line)).OfType<JsonObject>()
            .Where(entry => (string?)entry["name"] == name).Select(entry => entry["parameters"]).OfType<JsonObject>(),
    ];

    /// <summary>The one answer to a backend request: its result or its error.</summary>
    public static object Answer<T>(this GameDriver game, Action<Action<T>, Action<BackendError>> request) where T : notnull
    {
        List<object> answers = [];
        game.Runtime.MakeCurrent();
        request(result => answers.Add(result), answers.Add);
        Assert.Empty(answers);
        game.Tick(3);
        return Assert.Single(answers);
    }

    public static BackendErrorCode? Refusal<T>(this GameDriver game, Action<Action<T>, Action<BackendError>> request)
        where T : notnull =>
        (game.Answer(request) as BackendError)?.Code;
}

/// <summary>A temporary folder that several games use.</summary>
internal sealed class SharedFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("tozk-").FullName;

    public string Services => Path.Combine(Root, "services");

    public GameSetup SetupOf(string player) =>
        GameSetup.Empty with { DataFolder = Path.Combine(Root, player), ServicesFolder = Services };

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
