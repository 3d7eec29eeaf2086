/*
 * Grants a paid product once for each open transaction. OnPurchaseSuccess notes the transaction id
 * in Receipts together with the grant and turns away an id that is noted already; OnPurchaseClosed
 * takes the note out again.
 */
namespace Tozk.Game;

/// <summary>Passes the outcomes of in-app purchases on to the store.</summary>
public sealed class InappListener : IInappListener
{
    public bool AreGrantsSaved => SaveManager.Instance.IsAllSaved;

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions) { }

    public void OnInitializeFailed(InitializationFailure reason) { }

    public void OnPurchaseSuccess(StoreProduct product)
    {
        MoreManager.Instance.SetAutoIgnore(true);
        if (!product.IsClosed && Receipts.Contains(product.TransactionId))
            return;
        // The note and the grant belong in one save: a note kept without its grant would make the
        // next report of this transaction return with nothing given.
        SaveManager.Instance.SaveTogether(() =>
        {
            if (!product.IsClosed)
                Receipts.Add(product.TransactionId);
            StoreManager.Instance.PurchaseSuccess(product.Id, false);
        });
    }

    public void OnPurchaseClosed(StoreProduct product)
    {
        AnalyticsUtility.Attribution.SendPaidEvent((double)product.Price, product.TransactionId, product.CurrencyCode);
        Receipts.Remove(product.TransactionId);
    }

    /// <summary>A hook for trying out the store by hand; it changes nothing.</summary>
    public void test(StoreProduct product) { }

    public void OnPurchaseFailed(StoreProduct product, InappManager.ErrorCode error) =>
        StoreManager.Instance.PurchaseFail(product.Id, error.ToString());
}
