/*
 * Sells hearts and unlimited minutes for ruby or for an ad. PurchaseUsableProduct finds the row,
 * lets TryCharge take the ruby or one piece of the ad stock, and then passes the amount to
 * PlayUsable. The ad stock counts down from usableStoreMaxValue, and RenewUsableProduct fills it
 * up again once the renewal time is due. Changes of the stock go through SetUsableStock, which
 * also saves.
 */
namespace Tozk.Game;

public sealed partial class StoreManager
{
    private List<UsableProductTable> m_usableTable = [];
    private long m_usableRenewableTime;
    private int m_usableStockValue;

    /// <summary>How often hearts can still be had for an ad in this period.</summary>
    public int UsableStockValue => m_usableStockValue;

    public long GetUsableRenewableTime() => m_usableRenewableTime;

    public bool IsEmptyUsableStock() => m_usableStockValue <= 0;

    public int GetUsableStoreMaxValue() => Rules.usableStoreMaxValue;

    public Enums.UsableProducts GetUsableProductType(int index) =>
        FindUsableProduct(index)?.productType ?? Enums.UsableProducts.E_Default;

    public int GetUsableProductAmount(int index) => FindUsableProduct(index)?.productAmount ?? 0;

    public int GetUsableProductPrice(int index) => FindUsableProduct(index)?.productPrice ?? 0;

    /// <summary>Charges for a heart product and grants it. The caller has made sure of the ruby, or has shown the ad.</summary>
    public void PurchaseUsableProduct(int productIndex) => SaveManager.Instance.SaveTogether(() =>
    {
        // TryCharge stands last because it already takes the payment; an unknown index must end
        // the purchase before that.
        if (FindUsableProduct(productIndex) is not { } product || !TryCharge(product))
            return;
        if (product.productType is Enums.UsableProducts.E_Buff or Enums.UsableProducts.E_AdBuff)
            PlayUsable.Instance.SetPerpetualState(product.productAmount);
        else
            PlayUsable.Instance.OverrideCharge(product.productAmount);
    });

    public void ModifyUsableStock(int value)
    {
        // An empty stock stays empty here, even for a positive value; only a renewal or a cheat
        // fills it. The result stops at zero, so a stock of 1 changed by -3 becomes 0.
        if (!IsEmptyUsableStock())
            SetUsableStock(Math.Max(m_usableStockValue + value, 0));
    }

    /// <summary>Refills the stock of hearts for ads when its time has come.</summary>
    public void RenewUsableProduct()
    {
        if (!LocalTicks.IsServerKnown)
            return;
        if (LocalTicks.IsDue(m_usableRenewableTime))
        {
            // Counted from today and not from the time that was due, so a player who was away for
            // several periods gets one refill, not several.
            m_usableRenewableTime = LocalTicks.ServerToday.AddDays(Rules.usableRenewableCooltime).Ticks;
            SetUsableStock(Rules.usableStoreMaxValue);
        }

        OnRefreshRenewableProduct?.Invoke();
    }

    public void ModifyUsableStoreValueInCheat(int amount) => SetUsableStock(amount);

    public void ModifyUsableRenewableTimeInCheat(long value)
    {
        m_usableRenewableTime = value;
        SaveToLocal(true);
    }

    private UsableProductTable? FindUsableProduct(int index) => m_usableTable.Find(row => row.productIndex == index);

    private bool TryCharge(UsableProductTable product)
    {
        switch (product.productType)
        {
            case Enums.UsableProducts.E_Default or Enums.UsableProducts.E_Buff:
                PlayerData.Instance.ModifyRuby(-product.productPrice);
                return true;
            // The stock condition covers both ad kinds. With no stock left they fall to the
            // default case, which returns false, and the purchase ends with nothing taken or
            // granted.
            case Enums.UsableProducts.E_AdDefault or Enums.UsableProducts.E_AdBuff when !IsEmptyUsableStock():
                ModifyUsableStock(-1);
                return true;
            default:
                return false;
        }
    }

    private void SetUsableStock(int stock)
    {
        m_usableStockValue = stock;
        SaveToLocal(true);
    }
}
