/*
 * Checks the store that sells hearts for ruby or for watching an ad, in the lobby and inside a
 * stage. The constructor uses up the hearts and presses Play on a stage already played, which
 * opens the store, so the tests start in front of it. They then compare Ruby, Hearts and whichever
 * window or popup is on top; the members that are not declared here come from ShopperTest.
 */
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class HeartStoreTests : ShopperTest
{
    private const string ForAd = "HeartsForAd";

    public HeartStoreTests()
    {
        PlayUsable.Instance.Consume(Hearts);
        Game.Click("Stage1");
        Game.Click("Play");
    }

    private static int Hearts => PlayUsable.Instance.Usable;

    private static bool IsOpen => UsableStoreUIInstance.Instance.isActive;

    [Fact]
    public void HeartsForRubyAreBoughtOnAYesAndThenTheAdIsLocked()
    {
        Game.Click("Hearts0");
        Game.Click("No");
        Assert.Equal((650, 0), (Ruby, Hearts));
        Game.Click("Hearts0");
        Game.Click("Yes");
        Assert.Equal(TextOf(ResultDescription.E_Purchase_Success), Notice);
        Game.Click("Yes");
        // 650 - 100 = 550 for five hearts. The last Yes closed the success notice, and the store
        // has gone as well.
        Assert.Equal((550, 5, false), (Ruby, Hearts, IsOpen));

        Game.Click(nameof(UsableUI));
        Game.Click(ForAd);
        Game.Wait(1);
        // With hearts in hand the ad is locked, so after a second no ad is on screen.
        Assert.False(Game.IsShown("CloseAd"));
    }

    [Fact]
    public void LackOfRubyLeadsToTheShop()
    {
        // Less than Hearts1 costs, so Yes leads to the shop tab and takes nothing.
        SetRuby(149);
        Game.Click("Hearts1");
        Game.Click("Yes");
        Assert.Equal((149, false, MainArea.E_Store), (Ruby, IsOpen, Tab));
        Assert.True(Game.IsShown(TextOf(NoticeDescription.E_Lack_Ruby)));
    }

    [Fact]
    public void AnAdGivesUnlimitedHeartsUnlessOffline()
    {
        Game.Faults.IsOffline = true;
        Game.Click(ForAd);
        Assert.Equal(TextOf(NoticeDescription.E_Network_Disconnect), Notice);
        Game.Click("Yes");

        Game.Faults.IsOffline = false;
        Game.Click(ForAd);
        WatchAd();
        // One of the five ads is used up, which leaves a stock of 4.
        Assert.Equal((true, 4, false), (PlayUsable.Instance.IsPerpetual(), StoreManager.Instance.UsableStockValue, IsOpen));
    }

    [Fact]
    public void TheUsedUpAdsComeBackWhileTheReopenedStoreIsOnShow()
    {
        // An empty stock that renews in 3 seconds. The store is closed and opened again, so that
        // the reopened one has to notice the renewal by itself while it is on show.
        StoreManager.Instance.ModifyUsableStoreValueInCheat(0);
        StoreManager.Instance.ModifyUsableRenewableTimeInCheat(TimeManager.Instance!.Current + 3 * TimeSpan.TicksPerSecond);
        StoreManager.Instance.RenewUsableProduct();
        Game.Key(Key.Escape);
        Game.Click(nameof(UsableUI));
        Game.Tick();
        Assert.DoesNotContain("5/5", Game.Texts(ForAd));
        Game.Wait(5);
        Assert.Contains("5/5", Game.Texts(ForAd));
    }

    [Fact]
    public void InAStageTheAdClosesTheStoreAndNothingElse()
    {
        EnterStage();
        // Escape brings up the pause popup. It is remembered, because once the ad has closed the
        // store the same popup has to be on top again.
        Game.Key(Key.Escape);
        string? pause = Popup;
        Assert.NotNull(pause);
        UsableUI.OnButtonClickAtGame();
        Game.Click(ForAd);
        WatchAd();
        Assert.Equal((true, pause), (PlayUsable.Instance.IsPerpetual(), Popup));
    }

    [Fact]
    public void InAStageThereIsNoQuestionAndTheShopOpensOverTheStore()
    {
        EnterStage();
        UsableUI.OnButtonClickAtGame();
        SetRuby(399);
        Game.Click("Hearts2");
        Assert.Equal(UIScreens.POPUP_STORE, Popup);
        // Closes the shop only; the store beneath it takes the next click.
        Game.Key(Key.Escape);

        Game.Click("Hearts0");
        // 399 - 100 = 299, with no Yes in between. The one Escape after this closes the success
        // popup and leaves no store behind.
        Assert.Equal((299, 5, UIScreens.POPUP_PURCHASE_SUCCESS), (Ruby, Hearts, Popup));
        Game.Key(Key.Escape);
        Assert.Null(Popup);
    }
}
