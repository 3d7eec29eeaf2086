/*
 * Leads a purchase from the button to the grant. Purchase picks the way of payment: InappManager
 * for money, RewardedAd for an ad, or straight to PurchaseSuccess when nothing is to be paid.
 * PurchaseSuccess then either completes the purchase for the screen that waits for it or treats it
 * as restored, which sets a saved flag for a store screen to report later. RegisterInAppProducts
 * has to run first, since it gives InappManager the product ids and the listener that calls back
 * here.
 */
namespace Tozk.Game;

public sealed partial class StoreManager
{
    private bool m_restoreFlag;

    private static string ReachedStage => $"{InGameData.Instance.chapter}-{InGameData.Instance.stage}";

    /// <summary>A purchase was restored and no store screen has said so yet.</summary>
    public bool IsRestored() => m_restoreFlag;

    public void ModifyRestoreFlag(bool restored)
    {
        if (m_restoreFlag == restored)
            return;
        m_restoreFlag = restored;
        SaveToLocal(true);
    }

    /// <summary>
    /// Takes payment in money, by an ad or not at all. Screens call <see cref="CSProduct.Purchase"/>, which checks first.
    /// </summary>
    public void Purchase(CSProduct product)
    {
        // The product must be the one that the catalogue holds under this index; any other is
        // logged and not sold.
        if (GetProduct(product.Index) != product)
        {
            Log.Warning($"Purchase Fail - {product.pId} product is not exist");
        }
        else if (product.IsInApp)
        {
            InappManager.Instance.Purchase(product.pId);

            // A store that never started answers nothing, and the button would seem dead.
            if (!InappManager.Instance.IsInitialized)
                product.OnPurchaseFail(nameof(InappManager.ErrorCode.PurchasingUnavailable));
        }
        else if (product.IsAdProduct())
        {
            // The place names the purchase about to happen, hence the 1 added: after two purchases
            // in this period it is built with 3.
            string place = Util.Parse.ReceivePositionToSource(Enums.RewardSources.E_StoreAd, GetCurrentStock(product.Index) + 1);
            // The grant sits in the callback, so showing the ad does not by itself give anything.
            RewardedAd.Show(place, product.GetElement(), () => PurchaseSuccess(product.pId, false));
        }
        else
        {
            PurchaseSuccess(product.pId, false);
        }
    }

    /// <summary>
    /// Grants a paid product, in one save with its stock. A purchase that no screen waits for counts as restored.
    /// </summary>
    public void PurchaseSuccess(string pId, bool restored) => SaveManager.Instance.SaveTogether(() =>
    {
        if (GetProduct(pId) is not { } product)
            return;
        // A purchase reported as new still goes to TryRestore when no screen has a handler
        // assigned, for example when it arrives before the store is opened.
        if (!restored && product.IsAssignedPostPurchaseEvent(true))
            Complete(product);
        else if (!TryRestore(product))
            return;
        if (product.IsPeriodic)
            OnRefreshRenewableProduct?.Invoke();
    });

    public void PurchaseFail(string pId, string? errorCode) => GetProduct(pId)?.OnPurchaseFail(errorCode);

    public void Restore() => InappManager.Instance.Restore();

    private static void ReportPurchase(string pId) => AnalyticsUtility.SendEvent(
        "IAP",
        ["pur", "stage", "playtime", "item", "gold", "ruby", "itemcount"],
        [
            $"{(int)Preferences.GetFloat(ConstantData.KEY_PURCHASE_PRICE)}", ReachedStage, $"{TimeManager.Instance.Playtime}",
            pId, Counter(Enums.Collects.E_Coin), Counter(Enums.Collects.E_Ruby), Counter(Enums.Collects.E_Item),
        ]);

    private static string Counter(Enums.Collects kind) => $"{Util.Device.GetCollectValueForEvent(kind)}";

    private void RegisterInAppProducts()
    {
        // The second argument is true for a product that can be bought again, so the
        // non-consumable list is negated.
        var ids = Products.Where(product => product.IsInApp)
            .Select(product => new InappManager.PIDS(product.pId, !IsNonconsumableProduct(product.Index)));
        InappManager.Instance.Initialize(ids, new InappListener(), AppStore.Android);
    }

    private void Complete(CSProduct product)
    {
        Log.Info("Purchase Success on store");
        // An owner of the ad removal gets ad products too, but those purchases are left out of the
        // purchase event.
        if (!(product.IsAdProduct() && IsAdRemoval()))
            ReportPurchase(product.pId);
        product.OnPurchaseSuccess(true);
    }

    private bool TryRestore(CSProduct product)
    {
        // Ad products are not restored, and a non-consumable that the player has already is
        // refused, so restoring it again grants nothing twice.
        if (product.IsAdProduct() || IsPurchasedNonconsumable(product.Index))
        {
            Log.Info($"{product.Index} product is restored but not satisfied restore condition");
            return false;
        }

        Log.Info($"{product.pId} product restored");
        product.OnPurchaseSuccess(false);
        ModifyRestoreFlag(true);
        OnRefreshProduct?.Invoke();
        return true;
    }
}
