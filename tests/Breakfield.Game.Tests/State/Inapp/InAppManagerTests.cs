/*
 * Follows purchases from the shop rule through `InAppManager` to the local store and back to the
 * goods. `Start` installs the services, hooks the listeners and waits for the store to start;
 * `Buy` then asks for a product and answers the confirm sheet. Two lists hold the outcome:
 * `m_goods` has what was granted, and `m_heard` has the events and callbacks in the order they
 * came. Nothing moves on by itself, so the tests step the rig until the store has reacted. Several
 * tests prepare or inspect the purchase ledger, which decides whether a transaction is delivered
 * again.
 */
using Breakfield.Engine.Services;
using Breakfield.Lobby.Shop;
using Breakfield.State;
using InappRules = Breakfield.State.Controller.Inapp;

namespace Breakfield.Game.Tests.State.Inapp;

[Collection("GameStatics")]
public sealed class InAppManagerTests : IDisposable
{
    /// <summary>Stands in for the rules that own the goods: writes each grant down.</summary>
    private sealed class RecordingGoods : IInappGoods
    {
        /// <summary>
        /// Kept in call order, since the tests compare the sequence as well as the goods.
        /// </summary>
        public readonly List<string> Grants = new();

        public void AddQuestAchievement(QUEST_ACHIEVEMENT_TYPE type, int count) => Grants.Add($"quest {type} {count}");

        public void SetPurchaseAdRemove(bool state) => Grants.Add($"remove ads {state}");

        public void SetPurchasePackageStarter(bool state) => Grants.Add($"starter {state}");

        public void AddGem(int gem) => Grants.Add($"gem {gem}");

        public void AddPrevGem(int gem) => Grants.Add($"waiting gem {gem}");

        public void AddItem(int index, int count) => Grants.Add($"item {index} x{count}");
    }

    private readonly StateRig m_rig = new(levels: 30);
    /// <summary>
    /// A new name for each test keeps one test's ledger from delivering purchases in another.
    /// </summary>
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "bf-store-" + Guid.NewGuid().ToString("N"));
    private readonly RecordingGoods m_goods = new();
    private readonly List<string> m_heard = new();
    /// <summary>
    /// Stays null until `Start` runs, so `Store` cannot be used before that.
    /// </summary>
    private LocalServices m_services = null!;

    public InAppManagerTests()
    {
        Directory.CreateDirectory(m_folder);
        m_rig.Load();
    }

    public void Dispose()
    {
        InappRules.ClearEvent();
        m_rig.Dispose();
        // Deleted last, once the rig that ran the services has been disposed.
        Directory.Delete(m_folder, true);
    }

    private LocalStore Store => m_services.Store;

    /// <summary>
    /// Without `hookGoods` the rules have nobody to hand goods to, which lets a test hold a
    /// purchase back. Anything the store should find at startup must be in the folder or the rig's
    /// store before this call.
    /// </summary>
    private void Start(bool hookGoods = true, ServiceSettings? settings = null)
    {
        m_services = LocalServices.Install(m_rig.Runtime, m_folder, settings);
        InappRules.ClearEvent();
        if (hookGoods) InappRules.goods = m_goods;
        // The listeners go on before `Init`, or the first `INIT_CALL` state would be missed.
        InappRules.OnChangeInAPPState += s => m_heard.Add($"state {s}");
        InappRules.OnChangeShopState += ok => m_heard.Add($"shop {ok}");
        InappRules.OnChangePurchaseComplete += () => m_heard.Add("complete");
        Breakfield.Platform.AppsFlyerManager.Instance.Init();
        InAppManager.Instance.Init();
        // Leaving `INIT_CALL` covers success and failure alike, so this also serves the test in
        // which the store cannot start.
        m_rig.StepUntil(() => Data.inapp!.state != INAPP_STATE.INIT_CALL);
    }

    private static InappData Product(SHOP_ITEM_TYPE type) => Data.inapp!.GetInappData(type)!;

    /// <summary>Buys through the shop's rule and answers the store's confirm sheet.</summary>
    private void Buy(SHOP_ITEM_TYPE type, bool confirm = true)
    {
        // Only entries after this point end the wait below, so a "shop" entry from an earlier
        // purchase cannot be taken for this one.
        int heard = m_heard.Count;
        InappRules.PurchaseInappItem(Product(type), ok => m_heard.Add($"callback {ok}"));
        Assert.True(m_rig.StepUntil(() => Store.Overlay != null));
        // The sheet appears only after some steps, and the purchase goes no further until it is
        // answered here.
        Store.Overlay!.Finish(confirm);
        Assert.True(m_rig.StepUntil(() => m_heard.Skip(heard).Any(h => h.StartsWith("shop"))));
    }

    [Fact]
    public void TheStoreStartsWithEveryProductAndItsLocalPrice()
    {
        // The price is set by product id, so the test knows the local text, currency and amount to
        // expect.
        Start(settings: new ServiceSettings { Prices = { ["breakfield.gem.500"] = 1.99m } });
        Assert.Equal(new[] { "state INIT_CALL", "state INIT_SUCCESS" }, m_heard);
        Assert.Equal(Data.inapp!.inappDatas.Length, Data.inapp.listInappPriceData.Count);
        var gems = Data.inapp.GetInappPriceData("breakfield.gem.500")!;
        Assert.Equal("$1.99", gems.localPrice);
        Assert.Equal("USD", gems.isoCurrencyCode);
        Assert.Equal(1.99m, gems.itemPrice);
    }

    [Fact]
    public void AStoreThatCannotStartFailsEveryPurchaseAndRestoreAtOnce()
    {
        Start(settings: new ServiceSettings { StoreStartFails = true });
        Assert.Equal(new[] { "state INIT_CALL", "state INIT_FAIL" }, m_heard);
        Assert.Contains(m_rig.Errors, e => e == "Inapp error = PurchasingUnavailable");

        var results = new List<bool>();
        InappRules.PurchaseInappItem(Product(SHOP_ITEM_TYPE.Gem1), results.Add);
        InAppManager.Instance.Restore(results.Add);
        // No step is run between the calls and this check, so both refusals must arrive within the
        // calls themselves.
        Assert.Equal(new[] { false, false }, results);
        Assert.Equal("shop False", m_heard[^1]);
    }

    [Fact]
    public void BuyingTheAdRemovalPackageGrantsEverythingItHoldsThenTellsTheScreen()
    {
        Start();
        Buy(SHOP_ITEM_TYPE.Removeads_Package);
        Assert.Equal(new[] { "quest VISIT_INAPP_PURCHASE 1", "remove ads True", "gem 500", "item 11 x5", "item 8 x5" }, m_goods.Grants);
        // The first two entries are the store's startup states. The order after them matters:
        // completion is announced first, then the caller's callback runs, then the shop is told.
        Assert.Equal(new[] { "complete", "callback True", "shop True" }, m_heard.Skip(2));

        var attribution = File.ReadAllText(m_services.Attribution.FilePath);
        Assert.Contains("\"af_content_id\":\"breakfield.package.removeads\"", attribution);
        // The attribution file must carry the product id and the price paid, here 0.99 under the
        // default settings.
        Assert.Contains("\"af_revenue\":\"0.99\"", attribution);
    }

    [Theory]
    [InlineData(SHOP_ITEM_TYPE.Play_Points_Gem_500, new[] { "quest VISIT_INAPP_PURCHASE 1", "waiting gem 500" })]
    [InlineData(SHOP_ITEM_TYPE.Removeads, new[] { "quest VISIT_INAPP_PURCHASE 1", "remove ads True" })]
    [InlineData(SHOP_ITEM_TYPE.Starter, new[] { "quest VISIT_INAPP_PURCHASE 1", "starter True", "gem 300", "item 6 x5", "item 11 x5", "item 9 x3" })]
    [InlineData(SHOP_ITEM_TYPE.Gem2, new[] { "quest VISIT_INAPP_PURCHASE 1", "gem 1200" })]
    public void EachKindOfProductGrantsItsOwnGoods(SHOP_ITEM_TYPE type, string[] grants)
    {
        Start();
        Buy(type);
        Assert.Equal(grants, m_goods.Grants);
        var waiting = Data.inapp!.listPlayPointsData;
        // A Play Points product goes to the waiting list and is granted as a waiting gem; the
        // other kinds leave that list empty.
        Assert.Equal(InappRules.IsPlayPoints(type) ? 1 : 0, waiting.Count);
    }

    [Fact]
    public void ACancelledPurchaseGrantsNothingAndReportsFalse()
    {
        Start();
        Buy(SHOP_ITEM_TYPE.Gem3, confirm: false);
        Assert.Empty(m_goods.Grants);
        // The "complete" entry is missing here: a cancelled purchase reaches the callback and the
        // shop, but is not announced as completed.
        Assert.Equal(new[] { "callback False", "shop False" }, m_heard.Skip(2));
    }

    [Fact]
    public void APurchaseTheRulesCannotTakeYetStaysPendingAndIsGrantedOnceWhenDeliveredAgain()
    {
        Start(hookGoods: false);
        InappRules.PurchaseInappItem(Product(SHOP_ITEM_TYPE.Gem1), null);
        m_rig.StepUntil(() => Store.Overlay != null);
        Store.Overlay!.Finish(true);
        // The condition is never met, so this simply runs the rig up to the limit, long enough for
        // a grant to show if one were made.
        m_rig.StepUntil(() => false, 10);
        Assert.False(Store.Ledger.Transactions.Single().Finished);

        InappRules.goods = m_goods;
        // The first round can deliver the waiting purchase; the others would reveal a second grant
        // of the same transaction.
        for (int i = 0; i < 3; i++)
        {
            InAppManager.Instance.CheckPlayPoints();
            m_rig.StepUntil(() => false, 5);
        }
        Assert.Equal(new[] { "quest VISIT_INAPP_PURCHASE 1", "gem 500" }, m_goods.Grants);
        Assert.True(Store.Ledger.Transactions.Single().Finished);
    }

    [Fact]
    public void ATransactionGrantedBeforeTheStoreHeardOfItIsNeverGrantedAgain()
    {
        // The game saved the grant, then stopped before the store finished the transaction.
        var ledger = new PurchaseLedger(Path.Combine(m_folder, LocalStore.LedgerFileName), m_rig.Runtime.Log);
        // Both purchases are put into the ledger under the file name the store opens, before
        // `Start`, so the store finds them unfinished when it starts.
        ledger.AddPending(new StorePurchase("breakfield.gem.1200", "T-GRANTED", DateTime.Now));
        ledger.AddPending(new StorePurchase("breakfield.gem.500", "T-WAITING", DateTime.Now));
        // Only the first id is noted as granted, which is the single difference between the two
        // transactions.
        m_rig.Store.SetString(InAppManager.GRANTED_KEY, "T-GRANTED");

        Start();
        m_rig.StepUntil(() => false, 5);

        Assert.Equal(new[] { "quest VISIT_INAPP_PURCHASE 1", "gem 500" }, m_goods.Grants);
        // The granted one must be finished too, though it gave no goods; left unfinished it would
        // be delivered on later starts.
        Assert.All(Store.Ledger.Transactions, t => Assert.True(t.Finished));
    }

    [Fact]
    public void AGrantIsOnDiskWithItsTransactionBeforeTheStoreFinishesIt()
    {
        Start();
        Buy(SHOP_ITEM_TYPE.Gem1);
        // `Single` also proves that the purchase made exactly one transaction.
        var id = Store.Ledger.Transactions.Single().TransactionId;

        // A new run of the game reads the saved id back.
        m_rig.Restart();
        m_rig.Load();
        // The test itself never saves, so the id can be here after a restart only if the grant
        // wrote it. The key holds several ids, one to a line.
        Assert.Contains(id, m_rig.Store.GetString(InAppManager.GRANTED_KEY).Split('\n'));
    }

    [Fact]
    public void RestoreDeliversAnOwnedPurchaseOnceAndReportsSuccess()
    {
        var ledger = new PurchaseLedger(Path.Combine(m_folder, LocalStore.LedgerFileName), m_rig.Runtime.Log);
        ledger.AddPending(new StorePurchase("breakfield.removeads", "T-OWNED", DateTime.Now));
        // The store starts with no goods hooked, so the owned purchase is still ungranted when the
        // first restore asks for it.
        Start(hookGoods: false);
        InappRules.goods = m_goods;

        var results = new List<bool>();
        InAppManager.Instance.Restore(results.Add);
        m_rig.StepUntil(() => results.Count == 1);
        InAppManager.Instance.Restore(results.Add);
        m_rig.StepUntil(() => results.Count == 2);

        Assert.Equal(new[] { true, true }, results);
        // The second restore succeeds as well but adds no grant, because the transaction was
        // already handled.
        Assert.Equal(new[] { "quest VISIT_INAPP_PURCHASE 1", "remove ads True" }, m_goods.Grants);
    }

    [Fact]
    public void APurchaseOfAProductNoRecordHasGrantsNothingButReportsTrue()
    {
        Start();
        var data = Product(SHOP_ITEM_TYPE.Gem1);
        // The record is taken out after the store has started, so the store still sells the
        // product while the rules can no longer look it up.
        Data.inapp!.inappDatas = Data.inapp.inappDatas.Where(d => d != data).ToArray();
        InappRules.PurchaseInappItem(data, ok => m_heard.Add($"callback {ok}"));
        m_rig.StepUntil(() => Store.Overlay != null);
        Store.Overlay!.Finish(true);
        m_rig.StepUntil(() => m_heard.Contains("shop True"));

        Assert.Empty(m_goods.Grants);
        Assert.Equal(new[] { "callback True", "shop True" }, m_heard.Skip(2));
    }
}
