/*
 * Runs the store around a catalogue that is keyed by product index. Initialize reads the prize and
 * heart tables and, while the catalogue is empty, loads it, registers the in-app products and
 * connects the restock check to the time event; Renew is meant to follow at the start of the game.
 * The fixed rules come from StoreTable, while the player's counts, times and restore flag are
 * saved through PackData and UnpackData. Screens learn of changes through two refresh events, one
 * for products in general and one for stocks and periods.
 */
namespace Tozk.Game;

/// <summary>The store: its catalogue and stocks, purchases, the heart store and the random box.</summary>
public sealed partial class StoreManager : DataContainer<StoreManager>
{
    public const string KEY_DATA = "Store";
    public const string KEY_TABLE = "ScriptableDatas/StoreTable.asset";
    public const string VALUE_PRICE_DEFAULT = "BUY";

    private readonly CSDictionary<int, CSProduct> m_productList = new();
    private RefreshEvent? OnRefreshProduct;
    private RefreshEvent? OnRefreshRenewableProduct;

    public delegate void RefreshEvent();

    /// <summary>The address of the page on refunds.</summary>
    public static string URL_WITHDRAWAL => Endpoints.Page(Endpoints.WebHost, "/refundkr.html");

    /// <summary>The products, in catalogue order.</summary>
    public IReadOnlyList<CSProduct> Products => m_productList.Values;

    protected override string m_key => KEY_DATA;

    /// <summary>
    /// Without the asset the defaults of StoreTable apply: empty product lists, restocks after 1
    /// and 7 days, and one heart purchase for an ad in each period. Callers therefore need no null
    /// check.
    /// </summary>
    private static StoreTable Rules => GetTable() ?? new();

    public static StoreTable? GetTable() => AddressableManager.Instance.GetObject<StoreTable>(KEY_TABLE);

    public override void Initialize()
    {
        // Sorted by rising weight, which puts the rarest prize first; a table that cannot be had
        // leaves the random box empty.
        m_randTable = [.. (Util.File.GetParsingTable<RandomBoxTable>("RandomBox") ?? []).OrderBy(row => row.ratio)];
        m_usableTable = Util.File.GetParsingTable<UsableProductTable>("UsableProductTable") ?? [];
        base.Initialize();

        // A sign-in may initialize the store again, while screens and purchases under way hold on to its products.
        if (m_productList.Count == 0)
            LoadCatalogue();
    }

    /// <summary>For the start of the game: restocks what is due and sets what the ad products grant next.</summary>
    public void Renew()
    {
        // The restock comes first since it may clear counts, and RenewProduct then works out the
        // grants from what is left. It also reaches ad products that have no count to clear.
        RenewPeriodProduct();
        RenewProduct();
    }

    /// <summary>
    /// Callers take null to mean that the catalogue has no such product.
    /// </summary>
    public CSProduct? GetProduct(int productIndex) => m_productList[productIndex];

    /// <summary>
    /// Searches in catalogue order, so of two products with the same id the first is found.
    /// </summary>
    public CSProduct? GetProduct(string pId) => Products.FirstOrDefault(product => product.pId == pId);

    /// <summary>
    /// Null becomes -1, so IsAdRemoval looks for a count under -1 when the catalogue has no removal
    /// product, and answers false if there is none.
    /// </summary>
    public int GetProductIndex(CSProduct? product) => product?.Index ?? -1;

    public string GetPrice(string pId) => InappManager.Instance.GetPrice(pId);

    public bool IsAdProduct(int productIndex) => Rules.adProductIndex.Contains(productIndex);

    public bool IsNonconsumableProduct(int productIndex) => Rules.nonConsumableProductIndex.Contains(productIndex);

    /// <summary>The product is bought once for good, and the player has it.</summary>
    public bool IsPurchasedNonconsumable(int productIndex) =>
        IsNonconsumableProduct(productIndex) && (IsEmptyStock(productIndex) || GetProduct(productIndex)?.IsAvailable() == false);

    /// <summary>The weekly product that the folded store offers: the first that is not sold out.</summary>
    public int GetRepresentIndex() => Rules.showingPriority.FirstOrDefault(
        index => GetProduct(index) is not null && !IsEmptyStock(index), Rules.showingPriority.LastOrDefault(-1));

    /// <summary>
    /// An entry holds the product index in X and the two values in Y and Z: (12, 3, 5) gives (3, 5)
    /// for product 12. The first match counts, and without one, or without the product, the result
    /// is (0, 0).
    /// </summary>
    public Vector2Int GetOpenValue(int productIndex) => Rules.productAvailableValue
        .Where(entry => entry.X == productIndex && GetProduct(productIndex) is not null)
        .Select(entry => new Vector2Int(entry.Y, entry.Z))
        .FirstOrDefault();

    /// <summary>What is granted in place of a reward that the player has already; only balls have such a thing.</summary>
    public Reward? GetReplaceReward(Enums.RewardType type) =>
        type == Enums.RewardType.E_Ball && GetTable() is { } table
            ? new Reward(table.replaceBallReward.X, table.replaceBallReward.Y)
            : null;

    public void ConnectRefreshEvent(RefreshEvent? handler, bool callOnConnect) =>
        Connect(ref OnRefreshProduct, handler, callOnConnect);

    public void DisconnectRefreshEvent(RefreshEvent? handler) => OnRefreshProduct -= handler;

    public void ConnectRefreshRenewableEvent(RefreshEvent? handler, bool callOnConnect) =>
        Connect(ref OnRefreshRenewableProduct, handler, callOnConnect);

    public void DisconnectRefreshRenewableEvent(RefreshEvent? handler) => OnRefreshRenewableProduct -= handler;

    public override void LoadFromServer(IReadOnlyDictionary<string, UserDataRecord> dataFromServer)
    {
        base.LoadFromServer(dataFromServer);
        // The loaded counts may differ from those before, so the grants of the ad products are set
        // again before the screens are told to refresh.
        RenewProduct();
        OnRefreshProduct?.Invoke();
        OnRefreshRenewableProduct?.Invoke();
    }

    protected override void InitializeData()
    {
        // Data that is set up already is left alone, so a second call does not wipe the counts and
        // times.
        if (m_dataInitialized)
            return;
        base.InitializeData();
        (m_usableRenewableTime, m_usableStockValue, m_restoreFlag) = (0, Rules.usableStoreMaxValue, false);
        m_renewableTime = new long[PeriodCount];
        m_purchasedFlagList = new();
    }

    /// <summary>
    /// UnpackData looks up these same keys. A key changed on one side only would make saved
    /// progress unreadable.
    /// </summary>
    protected override SaveDocument PackData() => new()
    {
        ["usableRenew"] = m_usableRenewableTime,
        ["usable"] = m_usableStockValue,
        ["restore"] = m_restoreFlag,
        ["renew"] = SaveValue.OfList(m_renewableTime.Select(time => (SaveValue)time)),
        ["flag"] = SaveValue.OfMap(m_purchasedFlagList, count => count),
    };

    /// <summary>
    /// A missing heart time, heart stock or restore flag leaves the present value as it is, while
    /// unusable restock times become zeros and unusable counts an empty list.
    /// </summary>
    protected override void UnpackData(SaveDocument data)
    {
        (m_usableRenewableTime, m_usableStockValue, m_restoreFlag) = (
            data.Find("usableRenew")?.ToTicks() ?? m_usableRenewableTime,
            data.Find("usable")?.ToInt() ?? m_usableStockValue,
            data.Find("restore")?.ToBool() ?? m_restoreFlag);
        var times = data.Salvage("renew", list => list.ToList(time => time.ToTicks()));
        // Only a list with exactly one time for each period is taken, because the array is indexed
        // by period later on.
        m_renewableTime = times is { Count: PeriodCount } ? [.. times] : new long[PeriodCount];
        m_purchasedFlagList = data.Salvage("flag", map => map.ToMap(count => count.ToInt())) ?? new();
    }

    protected override void OnDestroy()
    {
        Singleton<TimeManager>.Registered?.DisconnectTimeEvent(RenewPeriodProduct);
        OnRefreshRenewableProduct = null;
        base.OnDestroy();
    }

    /// <summary>
    /// The field is passed by reference because adding a handler makes a new delegate, which has to
    /// be stored back.
    /// </summary>
    private static void Connect(ref RefreshEvent? handlers, RefreshEvent? handler, bool callOnConnect)
    {
        // The call runs only if the handler was connected, and it reaches all the handlers of the
        // event, not just the new one.
        if (Handlers.Connect(ref handlers, handler) && callOnConnect)
            handlers?.Invoke();
    }

    private void LoadCatalogue()
    {
        // Without the table the catalogue stays empty, so the next Initialize tries to load it
        // again.
        if (Util.File.GetTable(StoreCatalogue.TableName) is not { } table)
        {
            Log.Error("product table for initialize is null");
            return;
        }

        // Parse reads the whole table before the first product is added, so a faulty line throws
        // and leaves the catalogue empty, not half filled.
        foreach (var product in StoreCatalogue.Parse(table.Text))
            m_productList.Add(product.Index, product);
        // Needs the filled catalogue, since the ids to register are picked from Products.
        RegisterInAppProducts();
        TimeManager.Instance.ConnectTimeEvent(RenewPeriodProduct);
    }
}
