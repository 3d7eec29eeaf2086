namespace Tozk.Platform;

public enum AppStore
{
    NotSpecified,
    Android,
}

public enum InitializationFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailure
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

public sealed record ProductDefinition(string Id, bool IsConsumable);

/// <summary>A product as the store lists it, and with a transaction id one purchase of it.</summary>
public sealed record StoreProduct(string Id, bool IsConsumable, decimal Price, string PriceText, string CurrencyCode)
{
    public string TransactionId { get; init; } = "";

    /// <summary>The transaction was closed earlier: the player owns the product, and no new revenue came in.</summary>
    public bool IsClosed { get; init; }
}
