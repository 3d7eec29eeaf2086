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
}
