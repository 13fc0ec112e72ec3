/*
 * Sells products through a confirm overlay and records each bought transaction in a ledger until
 * the game has granted it. Initialize builds the product list after a delay, raises Initialized
 * and then redelivers what is pending. A purchase runs from the overlay to the ledger to Deliver,
 * which calls ProcessPurchase and finishes the transaction when that returns true. Restore and
 * redelivery end in the same Deliver. Set ProcessPurchase before the start completes, or pending
 * purchases wait for a later request.
 */
using System.Globalization;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Services;

/// <summary>
/// The store on the desktop. Prices come from <see cref="ServiceSettings.Prices"/> in
/// <see cref="ServiceSettings.StoreCurrency"/>; a purchase opens the store's confirm overlay (product,
/// price, Buy, Cancel). Transactions are kept in a <see cref="PurchaseLedger"/> in the data folder, so a
/// purchase the game did not finish is delivered again (at start and on request) and one it did
/// finish is never delivered twice.
/// </summary>
public sealed class LocalStore : IStoreService
{
    public const string LedgerFileName = "store-ledger.json";

    private readonly Runtime m_runtime;
    private readonly ServiceSettings m_settings;
    private readonly PurchaseLedger m_ledger;
    private readonly List<StoreProduct> m_products = new();
    private PurchaseConfirmOverlay? m_overlay;
    private bool m_starting;
    /// <summary>
    /// True while the confirm overlay waits for an answer; it limits the store to one purchase at a
    /// time.
    /// </summary>
    private bool m_purchasing;

    public LocalStore(Runtime runtime, ServiceSettings settings, string dataFolder)
    {
        m_runtime = runtime;
        m_settings = settings;
        m_ledger = new PurchaseLedger(Path.Combine(dataFolder, LedgerFileName), runtime.Log);
    }

    private ServiceRunner Runner => ServiceRunner.Of(m_runtime);

    public PurchaseLedger Ledger => m_ledger;

    /// <summary>The confirm overlay on screen, if any.</summary>
    public PurchaseConfirmOverlay? Overlay => m_overlay != null && m_overlay.IsOpen ? m_overlay : null;

    public bool IsReady { get; private set; }

    public IReadOnlyList<StoreProduct> Products => m_products;

    public Func<StorePurchase, bool>? ProcessPurchase { get; set; }

    public event Action<IReadOnlyList<StoreProduct>>? Initialized;
    public event Action<string>? InitializeFailed;
    public event Action<string, PurchaseFailureReason>? PurchaseFailed;

    public void Initialize(IReadOnlyList<StoreProductDefinition> products)
    {
        // After a failed start both flags are false, so Initialize can be called again.
        if (IsReady || m_starting) return;
        m_starting = true;
        // Copied because the caller may change its list during the delay.
        var list = new List<StoreProductDefinition>(products);
        Runner.After(m_settings.StoreStartSeconds, () =>
        {
            m_starting = false;
            if (m_settings.StoreStartFails)
            {
                Runner.Post(() => InitializeFailed?.Invoke("PurchasingUnavailable"));
                return;
            }
            m_products.Clear();
            foreach (var p in list) m_products.Add(MakeProduct(p));
            IsReady = true;
            Runner.Post(() =>
            {
                // The products are announced first, so the game knows them before a pending
                // purchase reaches its grant step.
                Initialized?.Invoke(m_products);
                RedeliverPending();
            });
        });
    }

    public void Purchase(string productId)
    {
        var product = Find(productId);
        // Readiness is tested first: before the start the product list is empty, and an unknown
        // product would otherwise hide the real reason.
        if (!IsReady) Fail(productId, PurchaseFailureReason.PurchasingUnavailable);
        else if (product == null) Fail(productId, PurchaseFailureReason.ProductUnavailable);
        else if (m_purchasing) Fail(productId, PurchaseFailureReason.ExistingPurchasePending);
        else if (product.Kind == StoreProductKind.NonConsumable && m_ledger.Owns(productId)) Fail(productId, PurchaseFailureReason.DuplicateTransaction);
        else
        {
            m_purchasing = true;
            m_overlay ??= PurchaseConfirmOverlay.Create(m_runtime);
            m_overlay.Open(product, bought =>
            {
                // Cleared before the outcome is handled, so a new purchase is possible after a
                // cancel as well as after a buy.
                m_purchasing = false;
                if (!bought)
                {
                    Fail(productId, PurchaseFailureReason.UserCancelled);
                    return;
                }
                // The id is "LOCAL-" and the first 16 hex digits of a new GUID, 22 characters in
                // all.
                var purchase = new StorePurchase(productId, "LOCAL-" + Guid.NewGuid().ToString("N")[..16].ToUpperInvariant(), m_runtime.Clock.Now);
                // Recorded before delivery, so a purchase survives the app closing before the game
                // has granted it.
                m_ledger.AddPending(purchase);
                Runner.Post(() => Deliver(purchase));
            });
        }
    }

    public void RestoreTransactions(Action<bool> done)
    {
        if (!IsReady)
        {
            Runner.Post(() => done(false));
            return;
        }
        Runner.Post(() =>
        {
            // Loops over a copy, because Deliver may finish entries in the ledger on the way.
            foreach (var e in m_ledger.Transactions.ToArray())
            {
                var product = Find(e.ProductId);
                // Consumables and products missing from the current list are skipped. The answer
                // is true even when nothing was left to deliver.
                if (product?.Kind == StoreProductKind.NonConsumable && !e.Finished) Deliver(ToPurchase(e));
            }
            done(true);
        });
    }

    public void RedeliverPending()
    {
        if (!IsReady) return;
        foreach (var e in m_ledger.Transactions.ToArray())
        {
            // Covers consumables too, unlike a restore. If two requests queue the same entry, the
            // second finds it finished in Deliver and stops, provided the first was granted.
            if (!e.Finished) Runner.Post(() => Deliver(ToPurchase(e)));
        }
    }

    private static StorePurchase ToPurchase(PurchaseLedger.Entry e) => new(e.ProductId, e.TransactionId, e.Time);

    // Hands a purchase to the game unless its transaction is already finished.
    private void Deliver(StorePurchase purchase)
    {
        if (m_ledger.IsFinished(purchase.TransactionId)) return;
        var handler = ProcessPurchase;
        if (handler == null) return; // stays pending until someone listens
        // If the handler returns false or throws, Finish is not reached and the transaction stays
        // pending.
        if (handler(purchase)) m_ledger.Finish(purchase.TransactionId);
    }

    /// <summary>
    /// Posted, so PurchaseFailed is raised after the call that caused it has returned.
    /// </summary>
    private void Fail(string productId, PurchaseFailureReason reason) => Runner.Post(() => PurchaseFailed?.Invoke(productId, reason));

    private StoreProduct? Find(string id)
    {
        foreach (var p in m_products)
        {
            if (p.Id == id) return p;
        }
        return null;
    }

    private StoreProduct MakeProduct(StoreProductDefinition d)
    {
        // A product without a configured price gets DefaultPrice, and one without a title shows
        // its id.
        decimal price = m_settings.Prices.TryGetValue(d.Id, out var p) ? p : m_settings.DefaultPrice;
        string title = m_settings.ProductTitles.TryGetValue(d.Id, out var t) ? t : d.Id;
        // FormatPrice matches codes in capitals, so a setting of "usd" has to become "USD" to get
        // its "$".
        string code = m_settings.StoreCurrency.ToUpperInvariant();
        return new StoreProduct(d.Id, d.Kind, title, FormatPrice(price, code), code, price);
    }

    /// <summary>A price as a store shows it: the currency's sign and its usual decimals, invariant digits.</summary>
    public static string FormatPrice(decimal price, string isoCurrencyCode)
    {
        // An unlisted code stands in front of the amount with a space: 3 in "CHF" gives "CHF
        // 3.00".
        var (sign, decimals) = isoCurrencyCode switch
        {
            "USD" => ("$", 2),
            "EUR" => ("€", 2),
            "GBP" => ("£", 2),
            "KRW" => ("₩", 0),
            "JPY" => ("¥", 0),
            "THB" => ("฿", 2),
            _ => (isoCurrencyCode + " ", 2),
        };
        // 1234.5 in USD gives "$1,234.50" and 1500 in KRW gives "₩1,500"; the 0 before the point
        // keeps 0.99 from showing as ".99".
        return sign + price.ToString(decimals == 0 ? "#,0" : "#,0.00", CultureInfo.InvariantCulture);
    }
}
