/*
 * Checks that the exit popup and the fail popup name the same things at stake in a play: the win
 * streak, the weekly score and the coin. Each is put at stake by its own preparation, and a test
 * compares the captions in both popups within one play.
 */
using static Tozk.Game.Tests.PopupFixture;

namespace Tozk.Game.Tests;

public class StakesTests
{
    private const string Streak = "Win streak", Weekly = "Weekly score", Coin = "Coin reward";

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void Each_stake_of_a_lost_play_is_named_under_its_icon(bool streak, bool weekly, bool coin)
    {
        var plan = Winnable() with { Rows = ["9...1...9"], LowestRow = 2, Hp = 500 };
        using var game = Start(plan with { Prepare = streak ? ArmWinStreak : null });
        if (weekly)
        {
            RankingManager.Instance.Renew(LeaderboardType.ALL, registering: true, null, null);
            game.Until(() => RankingManager.Instance.isPossibleUpdate(LeaderboardType.Weekly));
        }

        if (coin)
        {
            // The block nearest the launch point in x is cut to one hit, so that a single straight
            // shot breaks it and puts coin at stake.
            BlockData.Pool.MinBy(block => Math.Abs(block.Position.X - game.Stage.LaunchPoint.X))!.hp = 1;
            game.PlayTurn(0);
        }

        (bool AtStake, string Caption)[] stakes = [(streak, Streak), (weekly, Weekly), (coin, Coin)];
        // The captions are compared in order: streak, weekly, coin.
        string[] expected = [.. stakes.Where(stake => stake.AtStake).Select(stake => stake.Caption)];
        game.Key(Key.Escape);
        game.Click(nameof(PausePopup.menuBtnCallback));
        Assert.Equal(expected, Stakes(UIScreens.POPUP_STAGE_EXIT));

        // One Escape closes the exit popup and the other the pause, so that the play can go on and
        // be lost.
        game.Key(Key.Escape);
        game.Key(Key.Escape);
        game.LoseStage();
        Assert.Equal(expected, Stakes(UIScreens.POPUP_FAIL));

        string[] Stakes(string popup) => [.. game.Texts(popup).Where(text => text is Streak or Weekly or Coin)];
    }

    private static void ArmWinStreak()
    {
        InGameData.Instance.AddWinStack(2);
        InGameData.Instance.SetupWinStack();
    }
}
