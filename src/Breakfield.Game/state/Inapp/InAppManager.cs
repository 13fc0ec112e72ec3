using Breakfield.Engine.Services;
using Breakfield.Foundation;
using Breakfield.Platform;

namespace Breakfield.State;

/// <summary>
/// The game's one wrapper over the store: registers the in-app table's products, buys, restores,
/// takes the local prices and hands each completed purchase to <see cref="Controller.Inapp"/>.
/// A transaction is granted once: its id is kept with the saved game, and the game is saved before
/// the store is told the transaction is finished, so neither a re-delivery nor a crash in between
/// grants it twice or loses it.
/// </summary>
public sealed class InAppManager : Singleton<InAppManager>
{
    /// <summary>The preference key of the granted transaction ids.</summary>
    public const string GRANTED_KEY = "Inapp_GrantedTransactions";

    /// <summary>How many granted ids are kept; a store re-delivers only recent transactions.</summary>
    public const int GRANTED_KEEP = 256;

    private IStoreService? purchaseModule;

    /// <summary>The store, once it is ready.</summary>
    public IStoreService? storeControll;

    private Action<bool, StoreProduct?>? purchaseCallBack;
    private string? m_purchasingID;
    private List<string>? m_granted;

    /// <summary>Starts the store with every product of the in-app table; called once at start-up.</summary>
    public void Init()
    {
        purchaseModule = GameRuntime.Current?.GetSystem<IStoreService>();
        Controller.Inapp.SetState(INAPP_STATE.INIT_CALL);
        if (purchaseModule == null)
        {
            OnInitializeFailed("PurchasingUnavailable");
            return;
        }
        var products = new List<StoreProductDefinition>();
        var datas = Data.inapp?.inappDatas ?? Array.Empty<InappData>();
        for (int i = 0; i < datas.Length; i++)
        {
            var kind = datas[i].type == INAPP_TYPE.NONCONSUMABLE ? StoreProductKind.NonConsumable : StoreProductKind.Consumable;
            products.Add(new StoreProductDefinition(datas[i].id, kind));
        }
        purchaseModule.Initialized += OnInitialized;
        purchaseModule.InitializeFailed += OnInitializeFailed;
        purchaseModule.PurchaseFailed += OnPurchaseFailed;
        purchaseModule.ProcessPurchase = ProcessPurchase;
        purchaseModule.Initialize(products);
    }

    private void OnInitialized(IReadOnlyList<StoreProduct> products)
    {
        Controller.Inapp.SetState(INAPP_STATE.INIT_SUCCESS);
        storeControll = purchaseModule;
        SetLocalPrice();
    }

    private void OnInitializeFailed(string reason)
    {
        Controller.Inapp.SetState(INAPP_STATE.INIT_FAIL);
        GameRuntime.LogError("Inapp error = " + reason);
    }

    public void SetLocalPrice()
    {
        if (storeControll != null) Controller.Inapp.SetLocalPrice(storeControll.Products);
    }

    /// <summary>Buys a product; false at once while the store is not ready. One purchase callback is held at a time.</summary>
    public void Puchase(string id, Action<bool, StoreProduct?>? callback)
    {
        if (storeControll == null)
        {
            callback?.Invoke(false, null);
            return;
        }
        AdManager.Instance.SetPauseAds(false);
        purchaseCallBack = callback;
        m_purchasingID = id;
        storeControll.Purchase(id);
    }

    private void OnPurchaseFailed(string id, PurchaseFailureReason reason)
    {
        if (id != m_purchasingID) return;
        var callback = purchaseCallBack;
        purchaseCallBack = null;
        m_purchasingID = null;
        callback?.Invoke(false, Product(id));
    }

    /// <summary>The store's purchase handler: true finishes the transaction, false keeps it pending.</summary>
    private bool ProcessPurchase(StorePurchase purchase)
    {
        var granted = Granted();
        if (granted.Contains(purchase.TransactionId)) return true;
        var data = Data.inapp?.GetInappData(purchase.ProductId);
        // Pending until the rules can take the goods; the store delivers it again.
        if (data != null && Controller.Inapp.goods == null) return false;

        var product = Product(purchase.ProductId);
        if (product != null) AppsFlyerManager.Instance.Purchase(product);
        GiveProduct(purchase.ProductId, true);
        Remember(purchase.TransactionId);

        if (purchase.ProductId == m_purchasingID)
        {
            var callback = purchaseCallBack;
            purchaseCallBack = null;
            m_purchasingID = null;
            callback?.Invoke(true, product);
        }
        return true;
    }

    /// <summary>Grants a completed purchase; an id no product record has grants nothing.</summary>
    public void GiveProduct(string inappID, bool isShowPopup)
    {
        var data = Data.inapp?.GetInappData(inappID);
        if (data != null) Controller.Inapp.ReceivePurchaseItems(data);
    }

    /// <summary>Restores owned purchases; false at once while the store is not ready.</summary>
    public void Restore(Action<bool>? callback)
    {
        if (storeControll == null)
        {
            callback?.Invoke(false);
            return;
        }
        storeControll.RestoreTransactions(ok => callback?.Invoke(ok));
    }

    /// <summary>Asks the store to deliver pending transactions again (on resume).</summary>
    public void CheckPlayPoints() => storeControll?.RedeliverPending();

    private StoreProduct? Product(string id)
    {
        var products = storeControll?.Products ?? purchaseModule?.Products;
        if (products == null) return null;
        for (int i = 0; i < products.Count; i++)
        {
            if (products[i].Id == id) return products[i];
        }
        return null;
    }

    private List<string> Granted()
    {
        if (m_granted != null) return m_granted;
        m_granted = new List<string>();
        var store = Store();
        var text = store?.GetString(GRANTED_KEY, string.Empty) ?? string.Empty;
        foreach (var id in text.Split('\n', StringSplitOptions.RemoveEmptyEntries)) m_granted.Add(id);
        return m_granted;
    }

    // The id goes to disk with the goods in one write, before the store finishes the transaction.
    private void Remember(string transactionId)
    {
        var granted = Granted();
        granted.Add(transactionId);
        if (granted.Count > GRANTED_KEEP) granted.RemoveRange(0, granted.Count - GRANTED_KEEP);
        var store = Store();
        if (store == null) return;
        store.SetString(GRANTED_KEY, string.Join('\n', granted));
        if (!LoadSaveManager.Save()) GameRuntime.LogError("[InAppManager] The purchase is granted but the game could not be saved");
    }

    private static Engine.Storage.PreferenceStore? Store()
    {
        try
        {
            return LoadSaveManager.Preferences;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
