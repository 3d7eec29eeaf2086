/*
 * Checks the store's product catalogue, the rules that refer to it, the heart products and the
 * random box. Check parses the catalogue and loads the rules once, then passes them on, because
 * most of the rules are lists of product indexes that must agree with the catalogue. When a
 * product is added, removed or given another type, the index lists in the rules must follow.
 * Findings gather in the base class, so a broken entry does not hide the ones after it.
 */
using static Tozk.Game.Enums;

namespace Tozk.Tools;

/// <summary>The store's catalogue and rules, the heart store and the random box.</summary>
internal sealed class StoreTablesRule : TableRule
{
    private const string Catalogue = StoreCatalogue.TableName;
    private const string Rules = StoreManager.KEY_TABLE;
    /// <summary>
    /// The one index that a product of type E_Removal may have.
    /// </summary>
    private const int AdRemovalIndex = 19;
    private const int BoxPrizes = 11;

    protected override void Check()
    {
        var products = StoreCatalogue.Parse(Text(Catalogue));
        var rules = Assets.Require<StoreTable>(Rules);
        CheckCatalogue(products);
        CheckRules(rules, products);
        CheckAdProducts(rules, products);
        CheckHeartsAndBox();
        // The cells are tested before the load. The load adds no findings of its own here, but an
        // exception from it would end the whole rule.
        Text("ShopData");
        DataManager.Instance.ShopPackageLoad();
    }

    /// <summary>
    /// The indexes come in catalogue order, so callers that only compare membership must sort both
    /// sides.
    /// </summary>
    private static IEnumerable<int> Indexes(List<CSProduct> products, params Products[] types) =>
        products.Where(product => types.Contains(product.type)).Select(product => product.Index);

    private void CheckCatalogue(List<CSProduct> products)
    {
        Expect(products.DistinctBy(product => product.Index).Count() == products.Count, Catalogue, "the indexes must differ");
        Expect(products.DistinctBy(product => product.pId).Count() == products.Count, Catalogue, "the store ids must differ");
        // Comparing with a list of one also demands that there is exactly one such product: none
        // or two fail, even if one of them has the right index.
        Expect(Indexes(products, Products.E_Removal).SequenceEqual([AdRemovalIndex]), Catalogue,
            $"ad removal must be {AdRemovalIndex}");
        foreach (string id in ConstantData.INAPP_PIDS)
            Expect(products.Exists(product => product.pId == id), Catalogue, $"a product must have the id {id}");

        var texts = TextTable.Parse(Assets.Require<TextAsset>(TextTable.Key));
        foreach (var product in products)
        {
            Expect(texts.ContainsKey(product.NameId), Catalogue, $"product {product.Index} has no name");
            // Only normal and ruby products may go without a stock.
            Expect(product.type is Products.E_Normal or Products.E_Ruby || product.GetStock() > 0,
                Catalogue, $"product {product.Index} needs a stock");
        }

        // Fund and ad removal products may hold no reward and are then left out. Other products
        // are passed on even when empty, so that ExpectRewards reports them.
        ExpectRewards(Catalogue, products
            .Where(product => product.type is not (Products.E_Fund or Products.E_Removal) || product.GetElement().Count > 0)
            .Select(product => product.GetElement()));
    }

    private void CheckRules(StoreTable rules, List<CSProduct> products)
    {
        // Exactly two cool-downs are allowed, the first from 1 to below 7 days and the second from
        // 7 to 28. A value written in seconds, such as 86400, fails.
        Expect(rules is { renewableCooltime: [>= 1 and < 7, >= 7 and <= 28], usableRenewableCooltime: >= 1 and <= 7 },
            Rules, "the cool-downs are days");
        Expect(rules is { randomBoxConsumeValue: > 0, usableStoreMaxValue: > 0 }, Rules,
            "its price and its stock must be above 0");
        // Sorting both sides leaves the display order free, while a missing, surplus or repeated
        // index still fails.
        Expect(rules.showingPriority.Order().SequenceEqual(Indexes(products, Products.E_Period_Week).Order()),
            Rules, "showingPriority must list the weekly products");
        Expect(rules.nonConsumableProductIndex.Order()
            .SequenceEqual(Indexes(products, Products.E_Fund, Products.E_Removal).Order()),
            Rules, "the fund and ad removal must be the non-consumables");
        var replacement = new Reward(rules.replaceBallReward.X, rules.replaceBallReward.Y);
        // Only the type of the replacement's first entry is looked at.
        Expect(replacement.GetType(0) != RewardType.E_Ball, Rules, "an owned ball must not be replaced by a ball");
        ExpectRewards(Rules, [replacement]);
    }

    private void CheckAdProducts(StoreTable rules, List<CSProduct> products)
    {
        foreach (int index in rules.adProductIndex)
        {
            var product = products.Find(product => product.Index == index);
            Expect(product is { IsInApp: false }, Rules, $"the ad product {index} must be in the catalogue with a NULL id");
            // A stock of 3 needs at least 4 values. If the product is missing, the comparison with
            // null is false, so this finding joins the one above.
            Expect(rules.adProductElementValue.Length > product?.GetStock(), Rules,
                "adProductElementValue must be longer than every ad stock");
        }
    }

    private void CheckHeartsAndBox()
    {
        var hearts = Rows<UsableProductTable>(nameof(UsableProductTable));
        Expect(CountsUp(hearts.Select(row => row.productIndex), 0, hearts.Count) && hearts.All(row => row.productAmount > 0),
            nameof(UsableProductTable), "the products must be numbered from 0 and give something");

        const string Box = "RandomBox";
        var prizes = Rows<RandomBoxTable>(Box);
        // The prizes must run from 0 to 10 in table order.
        Expect(CountsUp(prizes.Select(row => row.rewardIndex), 0, BoxPrizes), Box,
            $"there must be {BoxPrizes} prizes, numbered from 0");
        // A prize with a weight of 0 fails even when the total is 100.
        Expect(prizes.All(row => row.ratio > 0) && prizes.Sum(row => row.ratio) == 100, Box, "the weights must total 100");
        ExpectRewards(Box, prizes.Select(row => row.ToReward()));
    }
}
