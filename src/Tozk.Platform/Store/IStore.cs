namespace Tozk.Platform;

/// <summary>The shop that takes real money.</summary>
public interface IStore
{
    void Initialize(AppStore store, IReadOnlyList<ProductDefinition> products, IStoreListener listener);
}

/// <summary>The store, once it is initialised.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    void InitiatePurchase(string productId);

    /// <summary>Closes a transaction. Until then every restore delivers it again.</summary>
    void ConfirmPurchase(StoreProduct product, Action<bool> done);
}

public interface IStoreExtensions
{
    /// <summary>Delivers the owned non-consumables and the open transactions as purchases.</summary>
    void RestoreTransactions(Action<bool> done);
}

public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailure reason);

    /// <summary>A paid purchase. It stays open until it is confirmed.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
}
