namespace Tozk.Tools;

/// <summary>One picture of the gallery, taken in a game of its own.</summary>
/// <param name="Name">The file's name without its extension, like <c>lobby-shop</c>.</param>
/// <param name="Arrange">Brings the newly started game to the moment of the picture.</param>
public sealed record Shot(string Name, Action<GameDriver> Arrange)
{
    /// <summary>How the game starts; the gallery adds the language.</summary>
    public GameSetup Setup { get; init; } = new();

    /// <summary>It shows no text that another picture lacks, so a gallery of all languages takes it in English only.</summary>
    public bool IsWordless { get; init; }

    /// <summary>A picture of what the action opens in the lobby of a player at stage 3-14, once it has settled.</summary>
    public static Shot InLobby(string name, Action<GameDriver> open) => new(name, game =>
    {
        game.EnterLobby();
        open(game);
        game.Wait(0.8f);
    })
    { Setup = GameSetup.Empty };
}
