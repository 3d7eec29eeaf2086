/*
 * Stands between the store and one listener. Initialize registers the products; when the store is
 * ready, its controller and extensions are kept, prices are noted and earlier purchases are asked
 * for. New and restored purchases both arrive in ProcessPurchase, which lets the listener grant
 * them. CloseOnceSaved then waits until the listener reports its grants saved, and confirms the
 * transaction with the store.
 */
namespace Kestrav;

/// <summary>Registers the products with the store, starts purchases, and closes each once it has been granted.</summary>
public sealed class InappManager : Component, IStoreListener
{
    /// <summary>
    /// Ids of transactions that arrived open in this run. They stop a second grant when the store
    /// delivers a purchase again, for example through Restore while the first is still waiting to
    /// be closed.
    /// </summary>
    private readonly HashSet<string> m_handled = [];
    private IStoreController? m_controller;
    private IStoreExtensions? m_extensions;
    private IInappListener? m_listener;

    /// <summary>
    /// PurchaseFailure is cast to this by number, so moving or inserting a member changes the error
    /// that listeners are told.
    /// </summary>
    public enum ErrorCode
    {
        PurchasingUnavailable,
        ExistingPurchasePending,
        ProductUnavailable,
        SignatureInvalid,
        UserCancelled,
        PaymentDeclined,
        DuplicateTransaction,
        Unknown,
    }

    public static InappManager Instance => Singleton<InappManager>.Persistent(() => new());

    /// <summary>The price text of each product id.</summary>
    public Dictionary<string, string> Prices { get; } = [];

    public bool IsInitialized => m_controller is not null;

    public static AppStore GetAppStore(AppStore store) => store == AppStore.NotSpecified ? AppStore.Android : store;

    public void Initialize(IEnumerable<PIDS> rows, IInappListener listener, AppStore store)
    {
        // Set before the store is called, since the store's answers are passed on through it.
        m_listener = listener;
        Runtime.Service<IStore>().Initialize(
            GetAppStore(store), [.. rows.Select(row => new ProductDefinition(row.pid, row.Consumable))], this);
    }

    /// <summary>
    /// Bare ids are registered as consumable, the default of PIDS.
    /// </summary>
    public void Initialize(IEnumerable<string> ids, IInappListener listener, AppStore store) =>
        Initialize(ids.Select(id => new PIDS(id)), listener, store);

    public void Purchase(string productId)
    {
        if (m_controller is null)
            Log.Error("Purchase Failed. controller is null");
        else
            m_controller.InitiatePurchase(productId);
    }

    /// <summary>Asks for earlier purchases, which arrive as new ones do.</summary>
    public void Restore()
    {
        if (m_extensions is null)
            Log.Error("Restore Failed. extensions is null");
        else
            m_extensions.RestoreTransactions(_ => { });
    }

    public string GetPrice(string productId)
    {
        // Prices is filled when the store is ready; until then, and for an unknown id, the caller
        // gets "BUY".
        if (Prices.TryGetValue(productId, out string? price))
            return price;
        DevLog.Info(this, $"Not Contains [{productId}]");
        return "BUY";
    }

    public void OpenRefundPage() => SupportTools.OpenPage(Endpoints.WebHost, "/refundkr.html");

    public void DumpProduct(StoreProduct product) => DevLog.Info(this, product.ToString());

    void IStoreListener.OnInitializeFailed(InitializationFailure reason)
    {
        m_listener?.OnInitializeFailed(reason);
        DevLog.Info(this, $"Iap initialize failed : {reason}");
    }

    void IStoreListener.ProcessPurchase(StoreProduct product)
    {
        // Add returns false for an id already in the set, so a repeat ends before the grant. A
        // closed purchase skips the set and reaches the listener at each delivery.
        if (!product.IsClosed && !m_handled.Add(product.TransactionId))
            return;
        m_listener?.OnPurchaseSuccess(product);
        if (!product.IsClosed)
            StartRoutine(CloseOnceSaved(product));
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        m_listener?.OnPurchaseFailed(product, (ErrorCode)reason);
        DevLog.Info(this, $"PurchaseError : {product.Id} - {reason}");
    }

    void IStoreListener.OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        // The listener hears first: during this call IsInitialized is still false on a first
        // start, and Purchase would just log an error.
        m_listener?.OnInitialized(controller, extensions);
        (m_controller, m_extensions) = (controller, extensions);
        foreach (var product in controller.Products)
            Prices.TryAdd(product.Id, product.PriceText);
        // Comes after the extensions are assigned, as Restore does nothing but log without them.
        Restore();
    }

    /// <summary>A grant that never reaches the disk leaves its transaction open, and the next start delivers it again.</summary>
    private IEnumerator<Wait> CloseOnceSaved(StoreProduct product)
    {
        // A missing listener also fails this test, so nothing is confirmed without one.
        yield return Wait.Until(() => m_listener is { AreGrantsSaved: true });
        m_controller?.ConfirmPurchase(product, isClosed =>
        {
            if (isClosed)
                m_listener?.OnPurchaseClosed(product);
            else
                m_handled.Remove(product.TransactionId);
        });
    }

    /// <summary>One product to register.</summary>
    public sealed record PIDS(string pid, bool Consumable = true);
}
