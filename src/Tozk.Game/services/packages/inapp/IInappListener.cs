namespace Kestrav;

/// <summary>Hears every outcome of <see cref="InappManager"/>.</summary>
public interface IInappListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailure reason);

    /// <summary>A new or a restored purchase, which the listener grants and saves before it returns.</summary>
    void OnPurchaseSuccess(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, InappManager.ErrorCode error);
}
