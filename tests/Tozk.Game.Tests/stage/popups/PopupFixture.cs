using Tozk.Embedded;

namespace Tozk.Game.Tests;

/// <summary>Games that stand in a stage of chapter 3, with all services running, 650 ruby and 3,200 coin.</summary>
internal static class PopupFixture
{
    public const int Ruby = 650;
    public const int Coin = 3200;

    public static string? TopPopup => UIManager.Instance.PeekPopup()?.Name;

    public static (int Ruby, int Coin) Gains => (PlayerData.Instance.ruby - Ruby, PlayerData.Instance.coin - Coin);

    /// <summary>The furthest open stage, which the first shot clears.</summary>
    public static StagePlan Winnable(ContentsType mode = ContentsType.Normal) => new(mode)
    {
        Chapter = 3,
        Stage = mode switch { ContentsType.Bonus => 27, ContentsType.Line => 14, _ => 5 },
        Rows = ["....1...."],
        LowestRow = 6,
    };

    /// <summary>A tower beside the line of fire, which loses the stage again soon after each continue.</summary>
    public static StagePlan Hopeless(ContentsType mode = ContentsType.Normal) =>
        Winnable(mode) with { Rows = [.. Enumerable.Repeat("9........", 8)], LowestRow = 1, Hp = 900 };

    public static GameDriver Start(StagePlan plan)
    {
        var game = new GameDriver(GameSetup.Empty);
        game.EnterWithServices(plan);
        return game;
    }

    /// <summary>
    /// Kills the game at each file operation of the change in turn: every next start must find all of it or none. The backend
    /// is away meanwhile, so that it holds no copy to make up for what the disk lost.
    /// </summary>
    public static void AssertKillsLeaveAllOrNone(StagePlan plan, Action<GameDriver> change)
    {
        var (before, after) = (StateAfterKill(plan, change, 0), StateAfterKill(plan, change, int.MaxValue));
        Assert.NotEqual(before, after);
        for (int operations = 1; ; operations++)
        {
            string state = StateAfterKill(plan, change, operations);
            if (state == after)
                return;
            Assert.Equal(before, state);
        }
    }

    public static void SpendAllHearts()
    {
        while (!PlayUsable.Instance.IsEmpty())
            PlayUsable.Instance.Consume(0);
    }

    /// <summary>Sits through the ad that is showing.</summary>
    public static void WatchAd(this GameDriver game)
    {
        game.UntilShown("ContinueFromAd");
        game.Click("ContinueFromAd");
        game.Tick(2);
    }

    /// <summary>Ticks until another play has begun.</summary>
    public static void UntilNextPlay(this GameDriver game)
    {
        var old = game.Stage;
        game.Until(() => GameScene.Instance is { status: not GameStatus.NONE } stage && stage != old);
    }

    private static string StateAfterKill(StagePlan plan, Action<GameDriver> change, int operations)
    {
        var files = new BreakableFiles();
        using var game = new GameDriver(GameSetup.Empty with { Files = files });
        game.EnterWithServices(plan);
        game.Faults[ServiceKind.Backend] = Fault.Fail;
        files.OperationsLeft = operations;
        change(game);
        files.OperationsLeft = int.MaxValue;
        game.KillAndRestart();
        game.Faults[ServiceKind.Backend] = Fault.None;
        Scenes.Load(GameHosting.BootScene);
        game.Until(() => Scenes.CurrentName is ConstantData.SCENE_MAIN or ConstantData.SCENE_GAME_NORMAL);
        var (progress, player, hearts) = (InGameData.Instance, PlayerData.Instance, PlayUsable.Instance);
        return $"{progress.GetStar(plan.Chapter, plan.Stage)} {progress.GetScore(plan.Chapter, plan.Stage)} "
            + $"{progress.chapter}-{progress.stage} {progress.winStack} {progress.tryCount} {player.ruby} {player.coin} "
            + $"{string.Join(',', Enumerable.Range(0, 3).Select(player.GetBoost))} {hearts.Usable} {hearts.IsPerpetual()}";
    }
}
