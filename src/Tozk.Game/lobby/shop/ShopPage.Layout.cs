using static Tozk.Game.Enums;

namespace Tozk.Game;

// The sections that a page is made of. They take their products from the catalogue by kind.
public abstract partial class ShopPage
{
    private const float Gap = 20;
    private const float TileGap = 15;
    private const float PageWidth = 684;

    private static readonly Color[] s_weeklyTints = [Theme.Shades[5], Theme.Steel, Theme.Shades[4], Theme.Shades[0]];
    private static readonly Color[] s_bundleTints = [Theme.Shades[1], Theme.Second, Theme.Violet, Theme.Ruby, Theme.Shades[4]];

    protected readonly ScrollView m_scroll;

    private readonly Column m_offers = new(Gap) { PaddingStart = 14, PaddingEnd = 48 };

    /// <summary>To the daily and to the weekly restock.</summary>
    private readonly TimerUI[] m_timer = [new(Icons.Clock, Theme.Number), new(Icons.Clock, Theme.Number)];

    protected ShopPage()
    {
        this.Stretch().Hidden();
        m_scroll = Add(new ScrollView(m_offers).Stretch());
    }

    protected static IEnumerable<CSProduct> ProductsOf(Products type) =>
        StoreManager.Instance.Products.Where(product => product.type == type);

    /// <summary>Adds the page's sections.</summary>
    protected abstract void Build();

    protected void AddDaily(bool withPacks)
    {
        var daily = ProductsOf(Products.E_Period_Day).ToLookup(product => product.IsInApp);
        AddHeading("Daily", Icons.Gift, TextId.ShopDaily, m_timer[(int)Products.E_Period_Day]);
        AddTiles(columns: 2, height: 250, daily[false].Select(FreeTile));
        if (withPacks)
            AddPacks(daily[true], [Theme.Ruby]);
    }

    protected void AddWeekly()
    {
        AddHeading("Weekly", Icons.Calendar, TextId.ShopWeekly, m_timer[(int)Products.E_Period_Week]);
        AddPacks(ProductsOf(Products.E_Period_Week), s_weeklyTints);
    }

    protected void AddBundles()
    {
        AddHeading("Bundles", Icons.Crown, TextId.ShopBundles);
        AddPacks(ProductsOf(Products.E_Normal), s_bundleTints);
    }

    protected void AddRubies()
    {
        AddHeading("Rubies", Icons.Ruby, TextId.PackageRuby);
        AddTiles(columns: 3, height: 320, ProductsOf(Products.E_Ruby).Select(product => PackageSlot.Tile(product.Index)));
    }

    protected void AddAdRemoval()
    {
        foreach (var product in ProductsOf(Products.E_Removal))
            m_offers.Add(PackageSlot.Banner(product.Index, Icons.NoAds, TextId.ShopNoAds));
    }

    private static PackageSlot FreeTile(CSProduct product) => product.GetElement().GetType(0) == RewardType.E_Coin
        ? RenewablePackageSlot.FreeTile(product.Index, Icons.CoinPile2, Theme.Second)
        : RenewablePackageSlot.FreeTile(product.Index, Icons.RubyPile1, Theme.Violet);

    private void AddHeading(string name, Sprite icon, Phrase title, TimerUI? timer = null)
    {
        var caption = new Caption(title, Theme.Title.Left().OneLine()).Tall(60).Growing();
        var heading = new Row(12) { new Image(icon).Sized(56), caption };
        if (timer is not null)
            heading.Add(timer);
        m_offers.Add(heading.Named(name).Wide(Theme.Margin + 4).Tall(60));
    }

    private void AddTiles(int columns, float height, IEnumerable<PackageSlot> tiles)
    {
        var cell = new Vector2(MathF.Floor((PageWidth + TileGap) / columns - TileGap), height);
        m_offers.Add(new Grid(columns, cell) { Spacing = new Vector2(TileGap, Gap) }.With([.. tiles]));
    }

    /// <summary>The dearer the pack, the richer its art.</summary>
    private void AddPacks(IEnumerable<CSProduct> packs, Color[] tints)
    {
        Sprite[] art = [Icons.Pack1, Icons.Pack2, Icons.Pack3, Icons.Pack4];
        foreach (var (rank, pack) in packs.Index())
            m_offers.Add(new ClassifyPackageSlot(pack.Index, art[Math.Min(rank, art.Length - 1)], tints[rank % tints.Length]));
    }
}
