/*
 * Tests buying, free and advertised products, restocking and restored purchases in the shop, both
 * as a lobby tab and as a popup over a stage. ShopperTest supplies a player with 650 ruby and 3200
 * coin, and the expected balances follow from those amounts. In the lobby an outcome arrives as a
 * notice, in a stage as a popup, so tests read Notice or Popup depending on where they are.
 * Windows must be closed before the next product is picked.
 */
using Tozk.Tools;
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

public sealed class ShopTests : ShopperTest
{
    private const string AdRuby = "Product6";
    private const string FreeCoin = "Product7";

    public ShopTests() => Game.Click("ShopTab");

    /// <summary>
    /// Evaluated anew whenever it is read, so the same expression gives the packs on show before
    /// and after a purchase.
    /// </summary>
    private static IEnumerable<string> WeeklyPacks => Scenes.FindAll<ClassifyPackageSlot>().Select(slot => slot.Name);

    [Fact]
    public void APurchaseIsAskedOnceGrantedOnceAndKept()
    {
        Pick("Product1");
        Game.Click("CancelPurchase");
        Game.Until(() => Notice is not null);
        Assert.StartsWith(TextOf(ResultDescription.E_Purchase_Fail), Notice);
        Game.Click("Yes");
        Assert.Equal(650, Ruby);

        Buy("Product1");
        Assert.False(InterfaceManager.Instance.IsExistDisplaying());
        Assert.Equal(1650, Ruby);
        Game.Restart();
        // Product1 adds 1000 ruby to the first 650, and the sum must come back from the save after
        // a restart.
        Game.Until(() => Ruby == 1650, timeout: 1);
    }

    [Fact]
    public void TheFoldedPageOffersTheNextWeeklyPackAndTheFullPageStaysOpen()
    {
        Assert.Equal(["Product9"], WeeklyPacks);
        Buy("Product9");
        Assert.Equal(["Product10"], WeeklyPacks);
        // Intersect keeps the order of the slot's own texts and drops those not listed, so this
        // checks the contents and their order but ignores the price and other labels.
        Assert.Equal(["X1500", "2h", "X2", "∞", "30m"], Game.Texts("Product10").Intersect(["X1500", "2h", "X2", "∞", "30m"]));

        Game.Click("Unfold");
        Game.Click("HomeTab");
        Game.Click("ShopTab");
        // The folded page would show Product10 here, so finding the sold out Product9 also proves
        // that the page stayed unfolded.
        Pick("Product9");
        Game.Wait(1);
        Assert.Contains("0/1", Game.Texts("Product9"));
        Assert.False(Game.IsShown("ConfirmPurchase"));
        Assert.Null(Notice);
    }

    [Fact]
    public void TheTimersRestockAtEachMidnightAfterTheTabWasHidden()
    {
        Game.Click("HomeTab");
        Game.Click("ShopTab");
        // The second round shows that the timer is set again after a restock and does not fire
        // just once.
        for (int day = 1; day <= 2; day++)
        {
            Game.Click(FreeCoin);
            Game.Click("Yes");
            Assert.Equal(3200 + 100 * day, PlayerData.Instance.coin);
            Assert.Contains("0/1", Game.Texts(FreeCoin));

            long restock = StoreManager.Instance.GetRenewableTime(Products.E_Period_Day);
            // Moves the clock to three seconds before the restock; the wait of five then crosses
            // midnight with the tab open.
            Game.AdvanceClock(new TimeSpan(restock - TimeManager.Instance!.Current) - TimeSpan.FromSeconds(3));
            Game.Wait(5);
            Assert.Contains("1/1", Game.Texts(FreeCoin));
            Assert.Contains(Game.Texts("Daily"), text => text.StartsWith("23:59"));
        }
    }

    [Fact]
    public void TheAdRubyGrowsNeedsTheNetworkAndNeedsNoAdOnceTheyAreRemoved()
    {
        Game.Click(AdRuby);
        WatchAd();
        Game.Click("Yes");
        Assert.Equal(660, Ruby);
        // The first ad paid 10 ruby, and the next offer has grown to 15 with four of five left.
        Assert.Equal(["15 Free", "4/5", "Free"], Game.Texts(AdRuby));

        Game.Faults.IsOffline = true;
        Game.Click(AdRuby);
        Assert.Equal(TextOf(NoticeDescription.E_Network_Disconnect), Notice);
        Game.Click("Yes");

        Game.Faults.IsOffline = false;
        Buy("Product19");
        Assert.DoesNotContain(Scenes.FindAll<PackageSlot>(), slot => slot.Name == "Product19");
        Pick(AdRuby);
        // No ad is watched this time, and the offer of 15 is paid at once: 660 + 15 = 675.
        Assert.Equal(675, Ruby);
    }

    [Fact]
    public void ARestoredPurchaseIsAnnouncedOnceInTheLobbyAndOverTheStagesShop()
    {
        Game.Click("HomeTab");
        // The flag is raised away from the shop, so opening the tab has to announce it and clear
        // it.
        StoreManager.Instance.ModifyRestoreFlag(true);
        Game.Click("ShopTab");
        Assert.Equal(TextOf(ResultDescription.E_Purchase_Success), Notice);
        Game.Key(Key.Escape);
        Assert.False(StoreManager.Instance.IsRestored());

        EnterStage();
        StoreManager.Instance.ModifyRestoreFlag(true);
        RubyUI.OnButtonClickAtGame();
        Game.Tick(3);
        Assert.Equal((UIScreens.POPUP_PURCHASE_SUCCESS, false), (Popup, StoreManager.Instance.IsRestored()));
        Game.Key(Key.Escape);
        // The announcement lay on top of the store, which must still be there once it is closed.
        Assert.Equal(UIScreens.POPUP_STORE, Popup);
    }

    [Fact]
    public void InAStageOutcomesArePopups()
    {
        EnterStage();
        RubyUI.OnButtonClickAtGame();
        Game.Click("Unfold");
        Pick("Product13");
        Game.Click("ConfirmPurchase");
        Game.Until(() => Popup == UIScreens.POPUP_PURCHASE_SUCCESS);
        Assert.Equal(1250, Ruby);
        Game.Key(Key.Escape);

        Pick("Product13");
        Game.Click("CancelPurchase");
        Game.Until(() => Popup == UIScreens.POPUP_PURCHASE_FAIL);
        Game.Key(Key.Escape);

        Pick(AdRuby);
        WatchAd();
        // Product13 brought 650 to 1250, and the first ad adds 10.
        Assert.Equal((1260, UIScreens.POPUP_PURCHASE_SUCCESS), (Ruby, Popup));
        Game.Key(Key.Escape);

        Game.Faults.IsOffline = true;
        Pick(AdRuby);
        Assert.Equal(UIScreens.POPUP_NETWORK, Popup);
        Game.Key(Key.Escape);
        Game.Click("StorePopup/Close");
        Assert.Null(Popup);
    }

    [Fact]
    public void ASlotWhosePriceAloneIsTheButtonTellsItsOwnerBeforeThePlayer()
    {
        var slot = MainUIInstance.Instance.Add(PackageSlot.Banner(7, Icons.Gift, "Pitch").Named("Offer"));
        (int Coin, string? Notice) heard = default;
        slot.Set(_ => heard = (PlayerData.Instance.coin, Notice), isGame: false, isTotalButton: false);
        Game.Click(slot.FindAll<Button>()[0]);
        // At the callback the 100 free coins are already paid, but no notice is up yet. Had the
        // callback not run, the default pair with 0 coins would fail.
        Assert.Equal((3300, null), heard);
        Assert.Equal(TextOf(ResultDescription.E_Purchase_Success), Notice);
    }

    /// <summary>
    /// Buys a product in the lobby and closes the success notice. It waits on Notice, so it does
    /// not suit a stage, where outcomes are popups.
    /// </summary>
    private void Buy(string product)
    {
        Pick(product);
        Game.Click("ConfirmPurchase");
        Game.Until(() => Notice is not null);
        Assert.Equal(TextOf(ResultDescription.E_Purchase_Success), Notice);
        Game.Click("Yes");
    }
}
