namespace Breakfield.Engine.Services;

public enum StoreProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>A product the game sells, as it registers it with the store.</summary>
public sealed record StoreProductDefinition(string Id, StoreProductKind Kind);

/// <summary>A product as the store knows it, with its local price.</summary>
public sealed record StoreProduct(string Id, StoreProductKind Kind, string Title, string LocalizedPriceString, string IsoCurrencyCode, decimal LocalizedPrice);

/// <summary>A completed purchase waiting to be granted; its transaction id is unique.</summary>
public sealed record StorePurchase(string ProductId, string TransactionId, DateTime Time);

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ProductUnavailable,
    ExistingPurchasePending,
    DuplicateTransaction,
    UserCancelled,
}

/// <summary>
/// A store purchase service. Start it with the product list; it answers on a later frame with the
/// products and their local prices. A purchase shows the store's own confirmation and ends on a
/// later frame either in <see cref="ProcessPurchase"/> (grant the goods and return true to finish
/// the transaction; false leaves it pending, to be delivered again) or in <see cref="PurchaseFailed"/>.
/// A transaction once finished is never delivered again, by restore or re-delivery either.
/// </summary>
public interface IStoreService
{
    bool IsReady { get; }

    IReadOnlyList<StoreProduct> Products { get; }

    void Initialize(IReadOnlyList<StoreProductDefinition> products);

    event Action<IReadOnlyList<StoreProduct>>? Initialized;

    event Action<string>? InitializeFailed;

    /// <summary>The game's grant step; true finishes the transaction.</summary>
    Func<StorePurchase, bool>? ProcessPurchase { get; set; }

    event Action<string, PurchaseFailureReason>? PurchaseFailed;

    void Purchase(string productId);

    /// <summary>Delivers owned non-consumables whose transactions were never finished; reports success.</summary>
    void RestoreTransactions(Action<bool> done);

    /// <summary>Delivers again every purchase still pending (the app was closed before it was granted).</summary>
    void RedeliverPending();
}
