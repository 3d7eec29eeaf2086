/*
 * Keeps a count of purchases for each product index; a product is sold out when its count reaches
 * GetStock, and restocking removes the count. RenewPeriodProduct runs at the start and on the time
 * event, and hands each due period to BeginPeriod, which sets the next restock time, forgets the
 * counts of that period's products and saves. The count also decides what an ad product grants
 * next, so ForgetPurchases refreshes that as well.
 */
namespace Tozk.Game;

public sealed partial class StoreManager
{
    /// <summary>
    /// E_Period_Day and E_Period_Week have the values 0 and 1 and serve as indexes into the array
    /// of times, so they must stay the first two members of Products.
    /// </summary>
    private const int PeriodCount = 2;

    /// <summary>How often each product has been bought since it was last restocked.</summary>
    private CSDictionary<int, int> m_purchasedFlagList = new();

    /// <summary>The next daily and weekly restock.</summary>
    private long[] m_renewableTime = new long[PeriodCount];

    /// <summary>How often the product has been bought in this period.</summary>
    public int GetCurrentStock(int productIndex) => m_purchasedFlagList[productIndex];

    public void ModifyStock(int productIndex, int value)
    {
        m_purchasedFlagList.Put(productIndex, GetCurrentStock(productIndex) + value);
        Log.Info($"Modify Current Stock : {GetCurrentStock(productIndex)}/{productIndex}");
        SaveToLocal(true);
    }

    /// <summary>The product is sold out.</summary>
    public bool IsEmptyStock(int productIndex) =>
        m_purchasedFlagList.ContainsKey(productIndex) && GetCurrentStock(productIndex) >= GetProduct(productIndex)?.GetStock();

    /// <summary>
    /// False as long as no purchase is counted. After that each listed ad product must be sold out,
    /// and an empty list passes.
    /// </summary>
    public bool IsEmptyAdProductStock() => m_purchasedFlagList.Count > 0 && Rules.adProductIndex.All(IsEmptyStock);

    /// <summary>The player owns the removal of ads.</summary>
    public bool IsAdRemoval() => IsEmptyStock(GetProductIndex(ProductsOf(Enums.Products.E_Removal).FirstOrDefault()));

    /// <summary>
    /// Types without a period answer 0, which keeps their values from being used as indexes beyond
    /// the array.
    /// </summary>
    public long GetRenewableTime(Enums.Products productType) => IsPeriod(productType) ? m_renewableTime[(int)productType] : 0;

    /// <summary>
    /// Without the server's time nothing is due, so a restock waits until that time is known.
    /// </summary>
    public bool IsRenewable(Enums.Products periodType) =>
        LocalTicks.IsServerKnown && IsPeriod(periodType) && LocalTicks.IsDue(GetRenewableTime(periodType));

    /// <summary>Restocks the daily and the weekly products whose time has come.</summary>
    public void RenewPeriodProduct()
    {
        Enums.Products[] periods = [Enums.Products.E_Period_Day, Enums.Products.E_Period_Week];
        foreach (var period in periods.Where(IsRenewable))
            BeginPeriod(period);
        OnRefreshRenewableProduct?.Invoke();
    }

    /// <summary>
    /// Clears the count of one product and leaves its period's restock time as it was. It saves
    /// only if there was a count to clear.
    /// </summary>
    public void Restock(int productIndex)
    {
        if (ForgetPurchases(productIndex))
            SaveToLocal(true);
    }

    /// <summary>Sets what each ad product grants next.</summary>
    public void RenewProduct()
    {
        foreach (int index in Rules.adProductIndex)
            GetProduct(index)?.RefreshElement(GetElementIncreaseValue(index));
    }

    /// <summary>What the next purchase of an ad product grants.</summary>
    public int GetElementIncreaseValue(int productIndex)
    {
        int[] steps = Rules.adProductElementValue;
        int step = GetCurrentStock(productIndex);
        // With steps 10, 20 and 30, one earlier purchase gives 20, and three or more give the last
        // step, 30. The last step also applies once all ad products are sold out. If there are no
        // steps, a count of zero or more gives 0.
        return IsEmptyAdProductStock() || step >= steps.Length ? steps.LastOrDefault() : steps[Math.Max(0, step)];
    }

    public void RenewProductInCheat(Enums.Products type)
    {
        if (!IsPeriod(type))
            return;
        BeginPeriod(type);
        OnRefreshRenewableProduct?.Invoke();
    }

    public void ModifyRenewablesTimer(Enums.Products type, long value)
    {
        if (!IsPeriod(type))
            return;
        m_renewableTime[(int)type] = value;
        SaveToLocal(true);
    }

    public void ModifyProductStockInCheat(int package, int value)
    {
        m_purchasedFlagList.Put(package, value);
        OnRefreshRenewableProduct?.Invoke();
        SaveToLocal(true);
    }

    private static bool IsPeriod(Enums.Products type) => type is Enums.Products.E_Period_Day or Enums.Products.E_Period_Week;

    private IEnumerable<CSProduct> ProductsOf(Enums.Products type) => Products.Where(product => product.type == type);

    private void BeginPeriod(Enums.Products period)
    {
        var today = LocalTicks.ServerToday;
        int daysGone = period == Enums.Products.E_Period_Week ? (int)today.DayOfWeek : 0;
        // The weekly time is counted from the Sunday that began this week. With 7 days, Wednesday
        // gives 7 - 3 = 4 days, which is next Sunday, and Sunday itself gives 7. The daily time
        // takes its days as they are.
        m_renewableTime[(int)period] = today.AddDays(Rules.renewableCooltime[(int)period] - daysGone).Ticks;
        foreach (var product in ProductsOf(period))
            ForgetPurchases(product.Index);
        SaveToLocal(true);
    }

    private bool ForgetPurchases(int productIndex)
    {
        if (!m_purchasedFlagList.ContainsKey(productIndex))
            return false;
        m_purchasedFlagList.Remove(productIndex);
        // This must follow the removal, because the value is worked out from the count and would
        // otherwise still be that of the old period.
        GetProduct(productIndex)?.RefreshElement(GetElementIncreaseValue(productIndex));
        return true;
    }
}
