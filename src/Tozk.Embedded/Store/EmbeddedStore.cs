/*
 * Sells the listed products without taking money, and records purchases in the purchases table.
 * Initialize fetches the listing and keeps the listener that later hears of deliveries and
 * refusals. InitiatePurchase then goes through Obstacle, Offer, Book, Pay and Deliver, and leaves
 * for Refuse where a step says no. A booked row stays open until ConfirmPurchase closes it, and
 * RestoreTransactions delivers again what is open or owned for good.
 */
namespace Tozk.Embedded;

/// <summary>
/// A store that charges nothing but keeps its books as a real one does: a purchase is written down before it is delivered.
/// </summary>
internal sealed class EmbeddedStore(ServiceLine line, Database database, LocalPlayer player)
    : IStore, IStoreController, IStoreExtensions
{
    /// <summary>
    /// Null until a listing has arrived; until then Deliver and Refuse do nothing.
    /// </summary>
    private IStoreListener? m_listener;
    private bool m_isSheetOpen;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Initialize(AppStore store, IReadOnlyList<ProductDefinition> products, IStoreListener listener)
    {
        line.Call(
            () => PriceList.Describe(products),
            OnListed,
            _ => listener.OnInitializeFailed(InitializationFailure.PurchasingUnavailable));

        void OnListed(List<StoreProduct> listed)
        {
            (Products, m_listener) = (listed, listener);
            // Empty when, say, none of the products has a price in the catalogue.
            if (listed.Count == 0)
                listener.OnInitializeFailed(InitializationFailure.NoProductsAvailable);
            else
                listener.OnInitialized(this, this);
        }
    }

    public void InitiatePurchase(string productId)
    {
        // A refusal must carry a product, so an unknown id gets one made up here. Obstacle looks
        // the id up again and answers ProductUnavailable.
        var product =
            Find(productId) ?? new StoreProduct(productId, IsConsumable: true, Price: 0, PriceText: "", CurrencyCode: "");
        line.Call(
            () => Obstacle(product),
            obstacle => Offer(product, obstacle),
            _ => Refuse(product, PurchaseFailure.PurchasingUnavailable));
    }

    public void ConfirmPurchase(StoreProduct product, Action<bool> done) =>
        line.Call(() => database.Execute($"UPDATE purchases SET closed = 1 WHERE id = {product.TransactionId}"), done);

    public void RestoreTransactions(Action<bool> done) => line.Call(Restorable, purchases =>
    {
        purchases.ForEach(purchase => Log.Guard(purchase, Deliver));
        done(true);
    }, _ => done(false));

    private StoreProduct? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    private List<StoreProduct> Restorable()
    {
        // Rows whose product is no longer listed become null here and are dropped by OfType below.
        var purchases = database.Query(
            $"SELECT product, id, closed FROM purchases WHERE player = {player.Id} ORDER BY rowid",
            row => Find(row.GetString(0)) is { } product
                ? product with { TransactionId = row.GetString(1), IsClosed = row.GetBoolean(2) }
                : null);
        // A consumable counts only while it is open, a lasting product also once closed: after
        // confirmation coins can be bought again, but a removed advert stays removed.
        return [.. purchases.OfType<StoreProduct>().Where(purchase => !purchase.IsClosed || !purchase.IsConsumable)];
    }

    private PurchaseFailure? Obstacle(StoreProduct product)
    {
        if (Find(product.Id) is null)
            return PurchaseFailure.ProductUnavailable;
        if (m_isSheetOpen)
            return PurchaseFailure.ExistingPurchasePending;
        // Catches both a lasting product already owned and a consumable not yet confirmed.
        return Restorable().Exists(purchase => purchase.Id == product.Id) ? PurchaseFailure.DuplicateTransaction : null;
    }

    private void Offer(StoreProduct product, PurchaseFailure? obstacle)
    {
        if (obstacle is { } reason)
        {
            Refuse(product, reason);
            return;
        }

        // Set before the sheet is shown: were the answer to come within the call, setting it
        // afterwards would block all later purchases.
        m_isSheetOpen = true;
        Runtime.Service<IServicePresenter>().ShowPurchaseSheet(product, buys =>
        {
            m_isSheetOpen = false;
            if (buys)
                line.Call(() => Book(product), Pay, _ => Refuse(product, PurchaseFailure.PaymentDeclined));
            else
                line.Post(() => Refuse(product, PurchaseFailure.UserCancelled));
        });
    }

    private StoreProduct Book(StoreProduct product)
    {
        string buyer = player.Id;
        // Two purchases in one clock tick would begin with the same text, so ids are checked
        // against the table.
        string id = Ids.Unused(
            $"{buyer}/{Clock.UtcNow.Ticks}", taken => database.Text($"SELECT id FROM purchases WHERE id = {taken}") is not null);
        database.Execute($"INSERT INTO purchases (id, player, product) VALUES ({id}, {buyer}, {product.Id})");
        // ConfirmPurchase finds the row by this id, which the listed product lacks.
        return product with { TransactionId = id };
    }

    private void Pay(StoreProduct purchase) => line.Post(() => Deliver(purchase));

    private void Deliver(StoreProduct purchase) => m_listener?.ProcessPurchase(purchase);

    private void Refuse(StoreProduct product, PurchaseFailure reason) => m_listener?.OnPurchaseFailed(product, reason);
}
