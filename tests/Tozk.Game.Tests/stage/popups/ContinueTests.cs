/*
 * Loses a stage and follows the ways on from the fail popup: an ad, ruby, or giving up and
 * retrying. The stage is lost again soon after each continue, so one game can go through them in
 * turn. Ads are counted down from five a day, and ruby is compared with the fixture's starting
 * amount.
 */
using static Tozk.Game.Tests.PopupFixture;

namespace Tozk.Game.Tests;

public class ContinueTests
{
    private const string AdButton = nameof(FailPopup.adGoonBtnCallback);
    private const string RubyButton = nameof(FailPopup.rubyGoonBtnCallback);

    [Theory]
    [MemberData(nameof(StageFixture.Modes), MemberType = typeof(StageFixture))]
    public void A_lost_stage_goes_on_for_an_ad_then_for_ruby_and_is_given_up(ContentsType mode)
    {
        var plan = Hopeless(mode);
        using var game = Start(plan);
        game.LoseStage();
        game.Click(AdButton);
        game.WatchAd();
        game.UntilStatus(GameStatus.IDLE);
        Assert.Equal((4, 0), (InGameData.Instance.continueADCount, Gains.Ruby));

        game.LoseStage();
        Assert.False(game.IsShown(AdButton));
        game.Click(RubyButton);
        game.UntilStatus(GameStatus.IDLE);
        // The price follows the number of continues in this play, including the one paid by ad:
        // the second costs 200 ruby and the third is offered at 300.
        Assert.Equal((2, -200), (game.Stage.continueCount, Gains.Ruby));

        game.LoseStage();
        Assert.Contains("300", game.Texts(UIScreens.POPUP_FAIL));
        game.Click("Give up");
        Assert.Contains("FAILED", game.Texts(UIScreens.POPUP_CLEAR_NORMAL));
        Assert.Equal(((-200, 0), 0, plan.Stage), (Gains, InGameData.Instance.GetStar(3, plan.Stage), InGameData.Instance.stage));

        // Read just before the retry, so that the check sees the one heart which the new play
        // costs.
        int hearts = PlayUsable.Instance.Usable;
        game.Click("retryBtnCallback");
        game.UntilNextPlay();
        Assert.Equal((mode, plan.Stage, hearts - 1), (game.Stage.type, game.Stage.stageNumber, PlayUsable.Instance.Usable));
    }

    [Fact]
    public void With_ads_removed_a_continue_needs_no_ad_but_uses_one_of_the_day()
    {
        using var game = Start(Hopeless());
        // Dispensing the product directly removes the ads without going through a purchase.
        StoreManager.Instance.Products.First(product => product.type == Enums.Products.E_Removal).Dispense(null);
        game.LoseStage();
        game.Click(AdButton);
        game.UntilStatus(GameStatus.IDLE);

        Assert.Equal((4, false), (InGameData.Instance.continueADCount, game.IsShown("CloseAd")));
    }

    [Fact]
    public void Neither_a_skipped_ad_nor_too_little_ruby_continues()
    {
        // ModifyRuby takes a difference: 99 - 650 takes the starting ruby down to 99, one short of
        // a first continue.
        using var game = Start(Hopeless() with { Prepare = () => PlayerData.Instance.ModifyRuby(99 - Ruby) });
        game.LoseStage();
        game.Click(AdButton);
        game.Click("CloseAd");
        game.Click(RubyButton);
        game.Wait(2);

        Assert.Equal(UIScreens.POPUP_STORE, TopPopup);
        Assert.Equal(GameStatus.RESULT, game.Stage.status);
        Assert.Equal((99, 5), (PlayerData.Instance.ruby, InGameData.Instance.continueADCount));
    }

    [Fact]
    public void With_the_days_ads_used_the_button_waits_for_midnight()
    {
        using var game = new GameDriver(GameSetup.Empty with { UtcNow = new(2026, 1, 7, 23, 59, 30, DateTimeKind.Utc) });
        game.EnterWithServices(Hopeless());
        // The day is brought up to date before its ads are used up, so that the next change of day
        // is the midnight 30 seconds ahead.
        InGameData.Instance.UpdateToday();
        InGameData.Instance.continueADCount = 0;
        game.LoseStage();
        game.Click(AdButton);
        game.Wait(1);
        Assert.False(game.IsShown("CloseAd"));

        // The timeout of 35 seconds outlasts the less than 30 left until midnight, when the count
        // must return to 5 by itself with the popup still open.
        game.UntilShown("Free 5/5", timeout: 35);
        game.Click(AdButton);
        game.UntilShown("CloseAd");
    }
}
