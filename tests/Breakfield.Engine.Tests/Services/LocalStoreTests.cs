/*
 * Checks the local store: prices and titles taken from the settings, the purchase overlay, and the
 * ledger file that remembers which transactions are finished. A purchase runs from Purchase
 * through one frame to the overlay, then a press on its buy or cancel button, and on buying to
 * ProcessPurchase. When that handler returns true the transaction is finished; when it returns
 * false it stays pending and is delivered again later. Start sets the handler before Initialize,
 * so one is in place before the store can deliver anything.
 */
using Breakfield.Engine.Services;

namespace Breakfield.Engine.Tests.Services;

public class LocalStoreTests
{
    /// <summary>
    /// The tests buy the consumable; the other product has neither price nor title in Settings.
    /// </summary>
    private static readonly StoreProductDefinition[] Catalogue =
    {
        new("gem.500", StoreProductKind.Consumable),
        new("remove.ads", StoreProductKind.NonConsumable),
    };

    private static ServiceSettings Settings()
    {
        var s = new ServiceSettings();
        s.Prices["gem.500"] = 1.99m;
        s.ProductTitles["gem.500"] = "500 Gems";
        return s;
    }

    /// <summary>
    /// Only the default handler fills `granted`. A caller that passes its own `grant` has to do the
    /// recording itself, and chooses what to record.
    /// </summary>
    private static void Start(ServiceFixture f, List<string> granted, Func<StorePurchase, bool>? grant = null)
    {
        var store = f.Services.Store;
        store.ProcessPurchase = grant ?? (p =>
        {
            granted.Add(p.ProductId);
            return true;
        });
        store.Initialize(Catalogue);
        f.Host.StepSeconds(1);
        Assert.True(store.IsReady);
    }

    [Fact]
    public void ProductsCarryLocalPrices()
    {
        using var f = new ServiceFixture(Settings());
        Start(f, new List<string>());
        var gems = f.Services.Store.Products.Single(p => p.Id == "gem.500");
        Assert.Equal("$1.99", gems.LocalizedPriceString);
        Assert.Equal("500 Gems", gems.Title);
        // Won amounts have no decimals: 1200 becomes a grouped "1,200", where dollars keep two
        // places.
        Assert.Equal("₩1,200", LocalStore.FormatPrice(1200m, "KRW"));
    }

    [Fact]
    public void AFinishedPurchaseIsNeverDeliveredAgainButAPendingOneIsAfterARestart()
    {
        var settings = Settings();
        var granted = new List<string>();
        // The path is chosen here and handed to both fixtures, because a fixture deletes only a
        // folder whose path it chose itself. The ledger thus outlives the first fixture, and the
        // finally block removes it.
        var folder = ServiceFixture.NewFolder();
        try
        {
            using (var f = new ServiceFixture(settings, folder))
            {
                int calls = 0;
                // The first purchase is granted; the game "closes" before granting the second.
                Start(f, granted, p =>
                {
                    // Call 1 records and finishes its transaction; call 2 and later ones return
                    // false, so of the two purchases one ends finished and the other pending.
                    if (++calls > 1) return false;
                    granted.Add(p.TransactionId);
                    return true;
                });
                var store = f.Services.Store;
                for (int i = 0; i < 2; i++)
                {
                    store.Purchase("gem.500");
                    f.Host.Step();
                    f.Press(store.Overlay!.BuyButton);
                    f.Host.Step(2);
                }
                Assert.Single(granted);

                // This handler refuses too, so restoring and redelivering may offer the pending
                // purchase but cannot finish it before the restart.
                store.ProcessPurchase = p =>
                {
                    Assert.DoesNotContain(p.TransactionId, granted); // a finished one never comes back
                    return false;
                };
                store.RestoreTransactions(_ => { });
                store.RedeliverPending();
                f.Host.Step(3);
            }

            // A restart over the same ledger delivers the pending one once, and then nothing.
            using var restarted = new ServiceFixture(settings, folder);
            Start(restarted, granted, p =>
            {
                granted.Add(p.TransactionId);
                return true;
            });
            restarted.Host.Step(3);
            restarted.Services.Store.RedeliverPending();
            restarted.Host.Step(3);
            // Transaction ids were recorded, not product ids, so two purchases of the same product
            // stay distinct: one from the first run and one from the restart.
            Assert.Equal(2, granted.Count);
            Assert.Equal(2, granted.Distinct().Count());
        }
        finally
        {
            ServiceFixture.Delete(folder);
        }
    }

    [Fact]
    public void APendingPurchaseIsDeliveredAgainUntilGranted()
    {
        using var f = new ServiceFixture(Settings());
        int deliveries = 0;
        // The handler captures the variable itself, so setting it later changes the answer of the
        // handler already installed.
        bool accept = false;
        Start(f, new List<string>(), _ =>
        {
            deliveries++;
            return accept;
        });
        var store = f.Services.Store;
        store.Purchase("gem.500");
        f.Host.Step();
        f.Press(store.Overlay!.BuyButton);
        f.Host.Step(2);
        Assert.Equal(1, deliveries);

        // The first redelivery is now accepted and brings the count from 1 to 2; the second finds
        // nothing pending and leaves it at 2.
        accept = true;
        store.RedeliverPending();
        f.Host.Step(2);
        store.RedeliverPending();
        f.Host.Step(2);
        Assert.Equal(2, deliveries);
        Assert.True(store.Ledger.Transactions.Single().Finished);
    }

    [Fact]
    public void CancelAndUnknownProductsFailOnALaterFrame()
    {
        using var f = new ServiceFixture(Settings());
        var granted = new List<string>();
        Start(f, granted);
        var store = f.Services.Store;
        var failures = new List<(string, PurchaseFailureReason)>();
        store.PurchaseFailed += (id, r) => failures.Add((id, r));

        // An unknown id fails without a press on any button, yet not inside the call: the list is
        // still empty here and gets its entry with the next frame.
        store.Purchase("nope");
        Assert.Empty(failures);
        f.Host.Step();
        store.Purchase("gem.500");
        f.Host.Step();
        f.Press(store.Overlay!.CancelButton);
        f.Host.Step();

        Assert.Equal(new[] { ("nope", PurchaseFailureReason.ProductUnavailable), ("gem.500", PurchaseFailureReason.UserCancelled) }, failures);
        Assert.Empty(granted);
    }

    [Fact]
    public void ADamagedLedgerIsSetAside()
    {
        using var f = new ServiceFixture();
        var path = Path.Combine(f.DataFolder, LocalStore.LedgerFileName);
        File.WriteAllText(path, "{ not json");
        // Built after the damaged text is written, since the ledger reads its file on
        // construction. It must start empty instead of throwing, and leave exactly one copy under
        // a ".damaged-" name.
        var ledger = new PurchaseLedger(path, f.Runtime.Log);
        Assert.Empty(ledger.Transactions);
        Assert.Single(Directory.GetFiles(f.DataFolder, LocalStore.LedgerFileName + ".damaged-*"));
    }
}
