namespace Tozk.Tools;

/// <summary>One picture of the gallery, taken in a game of its own.</summary>
/// <param name="Name">The file's name without its extension, like <c>lobby-shop</c>.</param>
/// <param name="Arrange">Brings the newly started game to the moment of the picture.</param>
public sealed record Shot(string Name, Action<GameDriver> Arrange)
{
    /// <summary>How the game starts; the gallery adds the language.</summary>
    public GameSetup Setup { get; init; } = new();
}
