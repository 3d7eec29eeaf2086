/*
 * Clicks through the lobby with a service broken and checks what the player sees and holds
 * afterwards. One theory breaks the service before the game starts, the other after the lobby has
 * loaded and the button is in view. Both use Break to set the fault and AssertTold to compare the
 * notice and dismiss it. The remaining tests cover the stage's shop, which answers with popups,
 * and the pages that have no host.
 */
using Tozk.Embedded;
using Tozk.Tools;
using static Tozk.Game.Enums;

namespace Tozk.Game.Tests;

/// <summary>What the lobby tells a player whose services break. No service stands for no network at all.</summary>
public sealed class ServiceNoticeTests : ShopperTest
{
    /// <summary>
    /// The codes are ints because they come from two enums, and the theories pass either kind
    /// through one parameter.
    /// </summary>
    private const int NoConnection = (int)NoticeDescription.E_Network_Disconnect;
    private const int SignInFirst = (int)NoticeDescription.E_Login_Connect;
    private const int SignInFailed = (int)NoticeDescription.E_Login_Fail;
    private const int PurchaseFailed = (int)ResultDescription.E_Purchase_Fail;
    private const string SignIn = "Options CommonTab ConnectAccountUI";

    [Theory]
    [InlineData(null, Fault.Fail, "RanksTab", SignInFirst, null)]
    [InlineData(null, Fault.Fail, "TodayGiftUI", NoConnection, null)]
    [InlineData(null, Fault.Fail, "ShopTab Product6", NoConnection, null)]
    [InlineData(null, Fault.Fail, "ShopTab Product1", PurchaseFailed, "PurchasingUnavailable")]
    [InlineData(null, Fault.Fail, SignIn, NoConnection, null)]
    [InlineData(ServiceKind.Http, Fault.Fail, "TodayGiftUI", NoConnection, null)]
    [InlineData(ServiceKind.Http, Fault.Hang, "ShopTab Product6", NoConnection, null)]
    [InlineData(ServiceKind.SignIn, Fault.Fail, "RanksTab", SignInFirst, null)]
    [InlineData(ServiceKind.SignIn, Fault.Hang, SignIn, SignInFailed, "-1")]
    [InlineData(ServiceKind.Backend, Fault.Fail, "Options EditName", SignInFirst, null)]
    [InlineData(ServiceKind.Backend, Fault.Hang, "RanksTab", SignInFirst, null)]
    [InlineData(ServiceKind.Store, Fault.Fail, "ShopTab Product1", PurchaseFailed, "PurchasingUnavailable")]
    [InlineData(ServiceKind.Store, Fault.Hang, "ShopTab Product1", PurchaseFailed, "PurchasingUnavailable")]
    [InlineData(ServiceKind.Ads, Fault.Fail, "ShopTab Product6", NoConnection, null)]
    [InlineData(ServiceKind.Ads, Fault.Hang, "ShopTab Product6", NoConnection, null)]
    public void BrokenFromTheStart(ServiceKind? service, Fault fault, string clicks, int notice, string? detail)
    {
        Game.Advance();
        Break(service, fault);
        // The restart comes after the break, so that start-up itself meets the fault.
        Game.Restart();
        Scenes.Load(GameHosting.BootScene);
        // These faults hold up the start with the connection popup, which has to be closed before
        // the lobby loads. The HTTP, store and ads faults let it through.
        if (service is null or ServiceKind.SignIn or ServiceKind.Backend)
        {
            // The back key gives up on a sign-in that hangs.
            Game.UntilScene(ConstantData.SCENE_LOAD);
            Game.Wait(1);
            Game.Key(Key.Escape);
            Game.UntilShown(nameof(NoticeConnectionPopup));
            Game.Click("Close");
        }

        Game.UntilLobby();
        Game.ClickAll(clicks.Split(' '));
        AssertTold(notice, detail);
    }

    /// <summary>
    /// The same fault can read differently here: a hanging backend gives NoConnection on RanksTab,
    /// not SignInFirst, because the player signed in before it broke.
    /// </summary>
    [Theory]
    [InlineData(null, Fault.Fail, "", "RanksTab", NoConnection, null)]
    [InlineData(ServiceKind.Backend, Fault.Hang, "", "RanksTab", NoConnection, null)]
    [InlineData(ServiceKind.Backend, Fault.Fail, "RanksTab", "Join", NoConnection, null)]
    [InlineData(ServiceKind.Store, Fault.Fail, "ShopTab", "Product1", PurchaseFailed, "PurchasingUnavailable")]
    [InlineData(ServiceKind.Store, Fault.Fail, "ShopTab Product1", "ConfirmPurchase", PurchaseFailed, "PaymentDeclined")]
    public void BrokenOnTheWay(ServiceKind? service, Fault fault, string before, string click, int notice, string? detail)
    {
        // An empty string must yield no clicks, and without the option Split would return one
        // empty name.
        Game.ClickAll(before.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Game.UntilShown(click);
        Break(service, fault);
        Game.Click(click);
        AssertTold(notice, detail);
    }

    [Theory]
    [InlineData("Product1", UIScreens.POPUP_PURCHASE_FAIL)]
    [InlineData("Product6", UIScreens.POPUP_NETWORK)]
    public void TheStagesShopTellsByAPopup(string product, string popup)
    {
        EnterStage();
        RubyUI.OnButtonClickAtGame();
        Game.Click("Unfold");
        // The shop is open before the network goes, so the fault strikes the purchase and not the
        // way there.
        Game.Faults.IsOffline = true;
        Pick(product);
        Game.Until(() => Popup == popup, timeout: 1);
        Game.Key(Key.Escape);
        // Escape may close just the failure popup, with the shop still open beneath it.
        Assert.Equal(UIScreens.POPUP_STORE, Popup);
    }

    [Fact]
    public void PagesWithoutAHostSaySoAndMoreGamesLeadsBackToTheLobby()
    {
        Game.ClickAll("Options", "CommonTab");
        foreach (string page in new[] { "Help", "Review", "Community" })
        {
            Game.Click(page);
            Game.UntilShown(nameof(NotAvailableNotice), timeout: 1);
            // The notice has to go away by itself before the next click; otherwise the old one
            // would satisfy the next wait.
            Game.Until(() => !Game.IsShown(nameof(NotAvailableNotice)), timeout: 3);
        }

        Game.Click("MoreGames");
        Game.UntilScene(MoreManager.SCENE_MORE, timeout: 1);
        Game.Click("Close");
        Game.UntilLobby();
        Game.Click("Options");
    }

    /// <summary>
    /// Without a service the whole network goes offline and the fault value is ignored.
    /// </summary>
    private void Break(ServiceKind? service, Fault fault)
    {
        if (service is { } broken)
            Game.Faults[broken] = fault;
        else
            Game.Faults.IsOffline = true;
    }

    /// <summary>The notice shows, nothing was granted, and nothing is left that holds the lobby still.</summary>
    private void AssertTold(int notice, string? detail)
    {
        // Read before the waiting, so that a grant arriving late shows up as a difference.
        int ruby = Ruby;
        Game.AssertNotice(Localization.Instance.Describe(notice, detail));
        Game.Key(Key.Escape);
        Game.Wait(1);
        Assert.Equal((null, false, ruby), (Notice, LoadUIInstance.Instance.isActive, Ruby));
    }
}
