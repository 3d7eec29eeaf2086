/*
 * Starts the game once for each service and way of failing, once without a network and once with
 * nothing broken. The faults are set before the first tick, so they already hold during the start.
 * However the outside world behaves, the player has to reach the first stage and finish a turn.
 */
using Tozk.Embedded;
using Tozk.Tools;

namespace Tozk.Game.Tests;

/// <summary>The whole game, from its first scene, with the outside world broken.</summary>
public class FailingServicesTests
{
    /// <summary>
    /// Built from the enum, so a service added there gets its two cases by itself: n services give
    /// 2n + 1 cases.
    /// </summary>
    public static TheoryData<ServiceKind?, Fault> Faults()
    {
        TheoryData<ServiceKind?, Fault> cases = new() { { null, Fault.None } };
        foreach (var service in Enum.GetValues<ServiceKind>())
        {
            cases.Add(service, Fault.Fail);
            cases.Add(service, Fault.Hang);
        }

        return cases;
    }

    /// <summary>No service stands for no network at all.</summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void TheGameStartsAndATurnCanBePlayed(ServiceKind? service, Fault fault)
    {
        using var game = new GameDriver();
        if (service is { } broken)
            game.Faults[broken] = fault;
        else
            game.Faults.IsOffline = true;

        // Only these faults stop the start with a notice that has to be closed. The limit of 320
        // seconds leaves 20 beyond the wait.
        if (service is null or ServiceKind.SignIn or ServiceKind.Backend)
        {
            // The loading scene waits five minutes for a sign-in that never answers.
            game.UntilShown(nameof(NoticeConnectionPopup), timeout: fault == Fault.Hang ? 320 : 10);
            game.Click("Close");
        }

        game.UntilScene(ConstantData.SCENE_GAME_NORMAL, timeout: 10);
        game.Tick(2);
        UIManager.Instance.closePopup(UIScreens.POPUP_GAME_TUTORIAL);

        game.PlayTurn(30);

        // The stage either waits for the next turn or is over; any other status means that the
        // turn got stuck.
        Assert.Contains(game.Stage.status, new[] { GameStatus.IDLE, GameStatus.RESULT });
    }

    [Fact]
    public void WithNothingBrokenEveryServiceIsUpByTheFirstStage()
    {
        using var game = new GameDriver();

        game.UntilScene(ConstantData.SCENE_GAME_NORMAL, timeout: 5);

        Assert.True(TimeManager.Instance.IsConnected && BackendManager.Instance.isSignin && RankingManager.Instance.isInit);
        Assert.True(
            AdsManager.Instance.IsRewardReady && InappManager.Instance.Prices.Count > 0 && MoreManager.Instance.IsMoreViewOk());
        Assert.DoesNotContain(game.Log, entry => entry.Level > LogLevel.Info);
    }
}
