namespace Kestrav;

/// <summary>Hears every outcome of <see cref="InappManager"/>.</summary>
public interface IInappListener
{
    /// <summary>All that was granted is on disk, so the purchases may be closed.</summary>
    bool AreGrantsSaved { get; }

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailure reason);

    /// <summary>
    /// A new or a restored purchase, which the listener grants before it returns. An open one comes again at every start.
    /// </summary>
    void OnPurchaseSuccess(StoreProduct product);

    /// <summary>The store has closed the transaction, which happens once.</summary>
    void OnPurchaseClosed(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, InappManager.ErrorCode error);
}
