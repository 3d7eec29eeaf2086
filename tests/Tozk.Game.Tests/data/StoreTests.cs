/*
 * Plays purchases through a running game and checks what each one grants, logs and keeps. The
 * constructor starts an empty game whose purchase sheet is answered at once by the nested
 * Customer, so a test decides through Buys whether the player pays. Buy turns the two callbacks of
 * a purchase into one text to compare, and RestartAndRestore covers what must outlive the process.
 * Tests on usable hearts and the random box first put small tables in place and initialize the
 * store again, so their totals follow from the rows they wrote.
 */
using Tozk.Embedded;

namespace Tozk.Game.Tests.Data;

public sealed class StoreTests : DataGame
{
    private const int AdRuby = 6, Weekly = 9, GrowthFund = 18, AdRemoval = 19;

    private readonly Customer m_customer = new();

    public StoreTests()
    {
        // The customer has to be provided in Prepare, while the runtime is being set up, so that
        // the game finds it when a purchase asks for a sheet.
        Start(setup: GameSetup.Empty with { Prepare = runtime => runtime.Provide<IServicePresenter>(m_customer) });
        Game.Wait(1);
    }

    [Fact]
    public void A_purchase_is_granted_once_and_a_cancelled_or_sold_out_one_not_at_all()
    {
        int ruby = Player.ruby;
        m_customer.Buys = false;
        // The refused purchase comes first while stock is untouched; the success that follows
        // shows that cancelling used none of it.
        Assert.Equal("failed UserCancelled", Buy(Weekly));
        m_customer.Buys = true;
        // Tuple parts run from left to right: the first Buy takes the last of the stock, and the
        // second fails with an error that prints as nothing, hence the trailing space in "failed
        // ".
        Assert.Equal(("bought", "failed "), (Buy(Weekly), Buy(Weekly)));
        // Three attempts were made since ruby was read, yet the difference must equal a single
        // grant.
        Assert.Equal(Product(Weekly).GetElement().GetAmount(0), Player.ruby - ruby);
        Assert.Equal(("0/1", Weekly + 1), (Product(Weekly).GetCurrentStockFormat(), Store.GetRepresentIndex()));
        Assert.Single(Game.Services.ReadAnalytics(), line => line.Contains("\"IAP\""));
    }

    [Fact]
    public void What_is_bought_for_good_is_restored_only_when_it_is_missing()
    {
        Assert.Equal(("bought", "bought"), (Buy(GrowthFund), Buy(AdRemoval)));
        RestartAndRestore();
        // The save still holds both products here, so a restore has nothing to bring back and must
        // not report one.
        Assert.False(Store.IsRestored());

        // With the guest's save folder gone, the flags checked after the next restart have to come
        // from the restore.
        Directory.Delete(Path.Combine(Game.GameFolder, SaveManager.GuestId), recursive: true);
        RestartAndRestore();
        Assert.Equal((true, true, true), (Store.IsRestored(), Store.IsAdRemoval(), Fund.IsActivePayment()));
    }

    [Fact]
    public void The_ad_product_climbs_its_steps_across_a_restart_and_begins_again_when_restocked()
    {
        Game.Faults[ServiceKind.Ads] = Fault.Fail;
        Assert.Equal("failed NetworkException", Buy(AdRuby));
        // Once ad removal counts as bought, the ad product can be had without an ad, so the Ads
        // fault set above no longer stops it.
        Store.ModifyStock(AdRemoval, 1);
        int[] steps = StoreManager.GetTable()?.adProductElementValue ?? [];
        // Take reads the stock once, before the first purchase, so the loop makes one purchase for
        // each unit and expects the matching step as its amount.
        foreach (int step in steps.Take(Product(AdRuby).GetStock()))
        {
            int ruby = Player.ruby;
            Assert.Equal(("bought", step), (Buy(AdRuby), Player.ruby - ruby));
            // Ending the game after each purchase means that the next step can be right only if
            // the position was saved.
            Kill();
        }

        Assert.Equal("failed ", Buy(AdRuby));
        // Renewing the day period must bring back both the stock and the first amount, and leave
        // the period with nothing further to renew.
        Store.RenewProductInCheat(Enums.Products.E_Period_Day);
        Assert.Equal((steps[0], false),
            (Product(AdRuby).GetElement().GetAmount(0), Store.IsRenewable(Enums.Products.E_Period_Day)));
    }

    /// <summary>
    /// Each row gives the messages expected in order; {0} stands for the product's localized name
    /// and {1} for its store id, filled in just before the comparison.
    /// </summary>
    [Theory]
    [InlineData("bought", Weekly, new[] { "Purchase Success on store", "Modify Current Stock : 1/9" })]
    [InlineData("cancelled", Weekly, new string[0])]
    [InlineData("sold out", Weekly,
        new[] { "Purchase Success on store", "Modify Current Stock : 1/9", "current product {0} is not purchasable" })]
    [InlineData("no ad to show", AdRuby, new[] { "current product {0} is not purchasable" })]
    [InlineData("bought twice with the ads removed", AdRuby, new[]
    {
        "Modify Current Stock : 1/19", "Purchase Success on store", "Modify Current Stock : 1/6",
        "Purchase Success on store", "Modify Current Stock : 2/6",
    })]
    [InlineData("restored while owned", AdRemoval, new[]
    {
        "Purchase Success on store", "Modify Current Stock : 1/19",
        "19 product is restored but not satisfied restore condition",
    })]
    [InlineData("restored when lost", AdRemoval, new[]
    {
        "Purchase Success on store", "Modify Current Stock : 1/19", "{1} product restored", "Modify Current Stock : 1/19",
    })]
    public void Purchases_refusals_and_restores_are_logged_as_they_happen(string situation, int index, string[] lines)
    {
        // Messages without one of these fragments are ignored. Both restore fragments are needed,
        // because "product is restored" does not contain "product restored".
        string[] markers = ["Purchase Success", "Modify Current Stock", "current product", "product restored", "is restored"];
        var product = Product(index);
        (string name, string id) = (product.GetLocalizeName(), product.pId);
        m_customer.Buys = situation != "cancelled";
        if (situation == "no ad to show")
            Game.Faults[ServiceKind.Ads] = Fault.Fail;
        // This call writes a stock message of its own, which is why that row begins with 1/19
        // before any purchase of the ad product.
        if (situation == "bought twice with the ads removed")
            Store.ModifyStock(AdRemoval, 1);
        Buy(index);
        if (situation is "sold out" or "bought twice with the ads removed")
            Buy(index);
        if (situation == "restored when lost")
            Directory.Delete(Path.Combine(Game.GameFolder, SaveManager.GuestId), recursive: true);
        if (situation.StartsWith("restored", StringComparison.Ordinal))
            RestartAndRestore();

        // Entries from before the restart are still in the log, so the restored rows begin with
        // the purchase itself.
        var written = Game.Log.Select(entry => entry.Message)
            .Where(message => markers.Any(marker => message.Contains(marker, StringComparison.Ordinal)));
        Assert.Equal(lines.Select(line => string.Format(line, name, id)), written);
    }

    [Fact]
    public void Hearts_are_sold_for_ruby_and_for_the_ad_stock_while_it_lasts()
    {
        // The rows give product 0 as 5 hearts for 100 ruby, product 1 as 1 heart from the ad
        // stock, and product 2 as a timed buff for 50 ruby.
        Put(nameof(UsableProductTable), "0,E_Default,5,100", "1,E_AdDefault,1,0", "2,E_Buff,30,50");
        Store.Initialize();
        Player.ruby = 150;
        foreach (int product in new[] { 0, 1, 1, 1, 1, 1, 1, 1, 2, 9 })
            Store.PurchaseUsableProduct(product);
        // 150 ruby less 100 and 50 leaves 0. Hearts are the 5 at the start, 5 from product 0, and
        // one for each unit of ad stock, however often product 1 is asked for; id 9 has no row and
        // adds nothing.
        Assert.Equal((0, 5 + 5 + Store.GetUsableStoreMaxValue(), true), (Player.ruby, Hearts.Usable, Hearts.IsPerpetual()));
    }

    [Fact]
    public void The_random_box_charges_its_price_and_draws_by_weight()
    {
        // The third column is the amount and the last the weight: 1 weighs 3, 2 weighs 0 and 3
        // weighs 1. Amount 3 is thus due in a quarter of the draws, about 50 of 200, and amount 2
        // in none.
        Put("RandomBox", "0,1,1,-1,-1,-1,-1,3", "1,1,2,-1,-1,-1,-1,0", "2,1,3,-1,-1,-1,-1,1");
        Store.Initialize();
        Player.coin = 200 * Store.GetRandomBoxConsumeValue();
        // ToList makes the 200 draws happen once; a lazy sequence would draw and charge again for
        // each assertion.
        var prizes = Enumerable.Range(0, 200).Select(_ => Store.PullRandomBox()?.GetAmount(0)).ToList();
        Assert.InRange(prizes.Count(prize => prize == 3), 35, 65);
        Assert.DoesNotContain(2, prizes);
        Assert.Equal(0, Player.coin);
    }

    [Fact]
    public void The_package_shop_chains_its_offers_and_keeps_them()
    {
        var shop = ShopManager.Instance;
        Assert.False(shop.isActivePackage(ShopManager.Package.WEEKLY));
        shop.Initialize();
        Assert.Equal(new DateTime(2026, 1, 5), ShopManager.GetMonday(0));
        // Buying the weekly offer takes it off the list, and buying the first link of the chain
        // puts CHAIN_02 in its place.
        shop.SuccessPurchase("tozw_old_weekly");
        shop.SuccessPurchase("tozw_old_chain_01");
        Progress.chapter = 5;
        shop.Renew();

        Restart();
        ShopManager.Instance.Initialize();
        // The enum value serves as an index into the list of values, which holds as long as the
        // members are numbered from 0 without gaps.
        var limited = Enum.GetValues<ShopManager.Package>()[(int)ShopManager.Package.BEGINNER..];
        Assert.Equal("BEGINNER CHAIN_02 MONTHLY", string.Join(' ', limited.Where(ShopManager.Instance.isActivePackage)));
        // Asking clears the mark, so the first call answers true and the second false.
        Assert.Equal((true, false), (ShopManager.Instance.IsChangedPackage(), ShopManager.Instance.IsChangedPackage()));

        // By now the weekly offer has run out and comes back, and the beginner's has made way for the next.
        Game.AdvanceClock(TimeSpan.FromDays(14));
        ShopManager.Instance.Renew();
        Assert.Equal("INTERMEDIATE CHAIN_02 WEEKLY MONTHLY",
            string.Join(' ', limited.Where(ShopManager.Instance.isActivePackage)));
    }

    private static CSProduct Product(int index) => Assert.IsType<CSProduct>(Store.GetProduct(index));

    /// <summary>
    /// Returns "bought" or "failed " plus the error, whichever callback runs. The game is advanced
    /// until one has, since the answer may come some ticks after the call.
    /// </summary>
    private string? Buy(int index)
    {
        string? outcome = null;
        Product(index).Purchase(_ => outcome = "bought", error => outcome = $"failed {error}");
        Game.Until(() => outcome is not null);
        return outcome;
    }

    /// <summary>
    /// Store is read again after the kill, so the restore runs on the restarted game; the waits let
    /// the start and then the restore finish before a test looks at the result.
    /// </summary>
    private void RestartAndRestore()
    {
        Kill();
        Game.Wait(1);
        Store.Restore();
        Game.Wait(1);
    }

    /// <summary>
    /// Answers the purchase sheet within the call itself. The other requests throw, so a test that
    /// reaches an ad, a consent form or an unavailable notice does not get a made-up answer.
    /// </summary>
    private sealed class Customer : IServicePresenter
    {
        public bool Buys { get; set; } = true;

        public void ShowPurchaseSheet(StoreProduct product, Action<bool> answer) => answer(Buys);

        public IDisposable ShowAdView(AdSize size, AdPosition position) => throw new NotSupportedException();

        public void ShowFullScreenAd(Func<float>? secondsToReward, Action closed) => throw new NotSupportedException();

        public void ShowConsentForm(Action<bool> answer) => throw new NotSupportedException();

        public void ShowNotAvailable() => throw new NotSupportedException();
    }
}
