namespace Tozk.Tools;

/// <summary>
/// Short cuts into the middle of a game, for pictures and tests. They start from <see cref="GameSetup.Empty"/>.
/// </summary>
public static class Visits
{
    private const int UsualRuby = 650;
    private const int UsualCoin = 3200;

    /// <summary>Writes the save of a player who has cleared everything before that stage, with a believable wallet.</summary>
    public static void Advance(this GameDriver game, int chapter = 3, int stage = 14, int ruby = UsualRuby, int coin = UsualCoin)
    {
        AddressableManager.Instance.Initialized();
        game.Until(() => AddressableManager.Instance.isInitialized);
        var progress = InGameData.Instance;
        progress.init();
        for (int cleared = 0; cleared < (chapter - 1) * InGameData.StagesPerChapter + stage - 1; cleared++)
        {
            var (c, s) = Math.DivRem(cleared, InGameData.StagesPerChapter);
            int stars = c == 0 || cleared % 3 != 0 ? 3 : 2;
            progress.SetData(c + 1, s + 1, stars, 600 * stars + 10 * s);
        }

        (progress.chapter, progress.stage) = (chapter, stage);
        FillWallet(ruby, coin);
        PlayerData.Instance.Renew();
    }

    /// <summary>Takes such a player through the real start-up into the lobby, and closes the windows that greet them.</summary>
    public static void EnterLobby(this GameDriver game, int chapter = 3, int stage = 14)
    {
        game.Advance(chapter, stage);
        Scenes.Load(GameHosting.BootScene);
        game.UntilScene(ConstantData.SCENE_MAIN);
        game.Tick(2);
        InterfaceManager.Instance.CloseAll();

        // Closing the daily bonus has collected it.
        FillWallet(UsualRuby, UsualCoin);
        game.Wait(0.5f);
    }

    /// <summary>
    /// Enters a stage after the real start-up, so that ads, server time, leaderboards and the tutorial are there.
    /// </summary>
    public static void EnterWithServices(this GameDriver game, StagePlan plan)
    {
        game.Advance(plan.Chapter, plan.Stage);
        Scenes.Load(GameHosting.BootScene);

        // A new player is taken past the lobby.
        game.Until(() => Scenes.CurrentName is ConstantData.SCENE_MAIN or ConstantData.SCENE_GAME_NORMAL);
        game.Wait(0.5f);
        game.Enter(plan);
    }

    private static void FillWallet(int ruby, int coin)
    {
        PlayerData.Instance.ModifyRuby(ruby - PlayerData.Instance.ruby);
        PlayerData.Instance.ModifyCoin(coin - PlayerData.Instance.coin);
    }
}
