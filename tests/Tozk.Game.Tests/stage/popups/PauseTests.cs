/*
 * Opens the pause popup over a stage and checks that the play stands still beneath it, goes on
 * unharmed and can be left, retried or configured from it. Popups stack: Escape acts on the top
 * one, which TopPopup names, while a notice lies over the stack without being part of it. Most
 * tests start a hopeless stage, which stays playable until it is lost, and then press keys and
 * buttons by name.
 */
using static Tozk.Game.Tests.PopupFixture;

namespace Tozk.Game.Tests;

public class PauseTests
{
    [Theory]
    [MemberData(nameof(StageFixture.Modes), MemberType = typeof(StageFixture))]
    public void Pausing_at_every_tick_of_a_play_only_delays_it(ContentsType mode)
    {
        using var game = Start(Hopeless(mode));
        // Loading the scene again gives a play that can be watched from its very first status, so
        // that the loop also tries to pause in INIT.
        Scenes.Load(mode.SceneName());
        game.UntilNextPlay();
        HashSet<GameStatus> pausedIn = [];
        for (int step = 0; game.Stage.status != GameStatus.RESULT; step++)
        {
            Assert.True(step < 2000, $"Stuck in {game.Stage.status}.");
            // A shot is taken whenever the stage is ready for one, which keeps the turns coming
            // until the tower loses the stage and ends the loop.
            if (game.Stage.status == GameStatus.IDLE && !UIBlind.IsShown)
                game.Aim(0);
            pausedIn.Add(game.Stage.status);
            // Four steps make a round: Escape, focus lost, Escape, focus regained. The game is
            // thus interrupted both by the player and by its window.
            if (step % 2 == 0)
                game.Key(Key.Escape);
            else
                game.Focus(step % 4 == 3);
            if (TopPopup != UIScreens.POPUP_PAUSE)
                continue;
            // A paused game must have stopped time. The second Escape then closes the popup, and
            // the tick lets the play move on before the next attempt.
            Assert.Equal(0, Clock.TimeScale);
            game.Key(Key.Escape);
            game.Tick();
        }

        // The set holds the statuses in which a pause was tried, whether or not the popup opened.
        // Without this check the loop could pass by having skipped the short phases.
        Assert.Superset(new HashSet<GameStatus> { GameStatus.INIT, GameStatus.LAUNCH, GameStatus.CLEAN }, pausedIn);
        // Losing focus over the result must not spoil the continue, and after one more pause the
        // stage must still accept an aim.
        game.Focus(false);
        game.Focus(true);
        game.Click(nameof(FailPopup.rubyGoonBtnCallback));
        game.Key(Key.Escape);
        game.Click("continueBtnCallback");
        game.UntilStatus(GameStatus.IDLE);
        game.HoldAim(0);
    }

    [Fact]
    public void A_popup_closed_under_its_flying_heart_comes_back_usable()
    {
        using var game = Start(Hopeless());
        var stage = game.Stage;
        game.Key(Key.Escape);
        game.Click("retryBtnCallback");
        game.Key(Key.Escape);
        game.Key(Key.Escape);
        game.Click("retryBtnCallback");
        game.Click("Retry1Popup/oBtnCallback");
        // This closes the popup while its heart is still in flight. After a second the stage
        // object must be the same, so the cancelled retry has started no new play.
        game.Key(Key.Escape);
        game.Wait(1);
        Assert.Same(stage, game.Stage);

        // Read only after the cancelled attempt, so that the check covers the cost of the
        // completed retry alone.
        int hearts = PlayUsable.Instance.Usable;
        game.Click("retryBtnCallback");
        game.Click("Retry1Popup/oBtnCallback");
        game.UntilNextPlay();
        game.UntilStatus(GameStatus.IDLE);
        Assert.Equal(hearts - 1, PlayUsable.Instance.Usable);
    }

    [Fact]
    public void A_retry_without_hearts_opens_the_heart_store()
    {
        using var game = Start(Hopeless() with { Prepare = SpendAllHearts });
        game.Key(Key.Escape);
        game.Click("retryBtnCallback");
        game.Click("Retry1Popup/oBtnCallback");
        game.Wait(1);
        Assert.Equal(UIScreens.POPUP_STORE_USABLE, TopPopup);
    }

    [Theory]
    [InlineData("effectSoundBtnCallback", ConstantData.KEY_SOUND)]
    [InlineData("bgSoundBtnCallback", ConstantData.KEY_SOUND_BG)]
    [InlineData("effectBtnCallback", ConstantData.KEY_EFFECT)]
    [InlineData("vibrationBtnCallback", ConstantData.KEY_HANDHELD)]
    public void Each_switch_flips_its_setting(string button, string key)
    {
        using var game = GameDriver.InStage(Hopeless(), new GameSetup { Config = { [SupportTools.PcEditionSetting] = false } });
        game.Key(Key.Escape);
        game.Click(button);
        // The default of 1 keeps a setting that was never written from passing as switched off.
        Assert.Equal(0, Preferences.GetInt(key, 1));
        game.Click(button);
        Assert.Equal(1, Preferences.GetInt(key));
    }

    [Fact]
    public void The_menu_leads_to_a_running_lobby()
    {
        using var game = Start(Hopeless());
        game.Key(Key.Escape);
        game.Click("menuBtnCallback");
        game.Click("Leave");
        game.UntilScene(ConstantData.SCENE_MAIN);
        // The pause had set the time scale to 0. The lobby must run at 1 again, or nothing in it
        // would move.
        game.Tick();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void Only_its_button_leaves_the_get_out_popup()
    {
        using var game = Start(Hopeless());
        UIManager.Instance.showPopup(UIScreens.POPUP_GETOUT);
        game.Key(Key.Escape);
        game.Key(Key.Return);
        // Neither key may close this popup, and it offers no Close either: OK is the way out, and
        // it leads to the loading scene.
        Assert.Equal((UIScreens.POPUP_GETOUT, 1), (TopPopup, Preferences.GetInt(ConstantData.KEY_RESUME)));
        Assert.False(game.IsShown("Close"));
        game.Click("OK");
        game.UntilScene(ConstantData.SCENE_LOAD);
    }

    [Fact]
    public void A_notice_holds_the_stage_until_its_button_is_pressed()
    {
        using var game = GameDriver.InStage(Hopeless());
        game.Key(Key.Escape);
        bool isAnswered = false;
        Assert.True(Notice.Draw(() => isAnswered = true));
        // Escape must not reach the pause popup under the notice, and a click on a button there
        // fails in the driver until the notice is answered.
        game.Key(Key.Escape);
        Assert.Equal(UIScreens.POPUP_PAUSE, TopPopup);
        Assert.Throws<DriverException>(() => game.Click("continueBtnCallback"));
        game.Click("OK");
        Assert.True(isAnswered);
    }

    // Either answer ends the asking; only the yes reaches the shop, which is made then, as nothing else makes it.
    [Theory]
    [InlineData("oBtnCallback", true)]
    [InlineData("Close", false)]
    public void An_answer_to_the_review_request_stops_the_asking(string button, bool isReviewCallback)
    {
        using var game = Start(Hopeless());
        UIManager.Instance.showPopup(UIScreens.POPUP_REVIEW);
        game.Click(button);
        Assert.Equal(0, InGameData.Instance.reviewCount);
        Assert.Equal(isReviewCallback, Singleton<ShopManager>.Find()?.isReviewCallback ?? false);
        Assert.NotEqual(UIScreens.POPUP_REVIEW, TopPopup);
    }
}
