using Tozk.Tools;

namespace Tozk.Game.Tests;

/// <summary>What a player does in the options and the windows behind them.</summary>
internal static class OptionSteps
{
    public static void ClickAll(this GameDriver game, params string[] names) => Array.ForEach(names, game.Click);

    /// <summary>Replaces a field's text from the keyboard.</summary>
    public static void Fill(this GameDriver game, string field, string text)
    {
        game.Click(field);
        var edited = Assert.Single(Scenes.FindAll<TextField>(), candidate => candidate.IsEditing);
        while (edited.Text.Length > 0)
            game.Key(Key.Backspace);
        game.Type(text);
    }

    public static void AssertNotice(this GameDriver game, Phrase expected)
    {
        game.UntilShown(nameof(NoticeUIInstance), timeout: 35);
        Assert.Equal(expected.Text, NoticeUIInstance.Instance.Text);
    }

    /// <summary>Waits for the lobby and closes the windows that greet the player.</summary>
    public static void UntilLobby(this GameDriver game)
    {
        game.UntilScene(ConstantData.SCENE_MAIN);
        game.Tick(2);
        InterfaceManager.Instance.CloseAll();
    }

    public static void RestartIntoLobby(this GameDriver game)
    {
        game.Restart();
        Scenes.Load(GameHosting.BootScene);
        game.UntilLobby();
    }
}
