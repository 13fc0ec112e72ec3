/*
 * Checks which lines AnalyticsManager sends on for each game report, by registering a recording
 * service in a headless runtime and comparing the text it wrote. The constructor binds the
 * runtime, clears the singletons, registers the recorder and then calls Init, so a test starts
 * with a single "init" line already recorded. Dispose clears the same static state again for the
 * next test. Two tests change that setup: one binds a second runtime that has no analytics
 * service, the other installs the local services and reads the attribution file back from disk.
 */
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Platform.AnalyticsManager;

namespace Breakfield.Game.Tests.Platform;

/// <summary>
/// xUnit does not run tests of one collection in parallel, which matters here because the bound
/// runtime and the singletons are shared by the whole process.
/// </summary>
[Collection("GameStatics")]
public sealed class AnalyticsManagerTests : IDisposable
{
    /// <summary>Writes each event down as one line of text, in arrival order.</summary>
    private sealed class RecordingAnalytics : IAnalyticsService
    {
        public readonly List<string> Events = new();

        public void Initialize() => Events.Add("init");

        /// <summary>
        /// Parameters are joined in the order the dictionary yields them, so an expected line such
        /// as "CLEAR=12 STAR=3" pins that order too.
        /// </summary>
        public void LogCustomEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
            Events.Add($"custom {name} " + string.Join(" ", parameters.Select(p => $"{p.Key}={p.Value}")));

        public void LogResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
            Events.Add($"resource {flow} {currency} {amount} {itemType} {itemId}");

        /// <summary>
        /// A null part prints as nothing but leaves its space behind, so the end is trimmed: level
        /// 7 without a score gives "progression Start LEVEL 0007".
        /// </summary>
        public void LogProgressionEvent(ProgressionStatus status, string progression1, string? progression2 = null, int? score = null) =>
            Events.Add($"progression {status} {progression1} {progression2} {score}".TrimEnd());

        public void LogDesignEvent(string eventId) => Events.Add($"design {eventId}");
    }

    private readonly HeadlessHost m_host = new();
    private readonly RecordingAnalytics m_analytics = new();

    public AnalyticsManagerTests()
    {
        GameRuntime.Bind(m_host.Runtime);
        SingletonReset.ResetAll();
        // The recorder has to be registered before Init, because Init is what writes the "init"
        // line the tests expect first.
        m_host.Runtime.SetSystem<IAnalyticsService>(m_analytics);
        AnalyticsManager.Instance.Init();
    }

    public void Dispose()
    {
        SingletonReset.ResetAll();
        FirebaseManager.Reset();
        GameRuntime.Reset();
        // Disposed last, so the resets above still run against a live host.
        m_host.Dispose();
    }

    /// <summary>
    /// Each row pairs a report with its exact lines. UseGem takes a negative amount and reports its
    /// size, so -30 gives USE=30 and a Sink of 30, while 0 gives the custom event alone. Level
    /// numbers are padded to four digits in the progression event but not in the custom one: 12 is
    /// sent as 0012 and as 12.
    /// </summary>
    public static TheoryData<Action<AnalyticsManager>, string[]> Reports => new()
    {
        { a => a.UseGem(-30), new[] { "custom GEM USE=30", "resource Sink gem 30 gem gem" } },
        { a => a.AddGem(70), new[] { "custom GEM ADD=70", "resource Source gem 70 gem gem" } },
        { a => a.UseGem(0), new[] { "custom GEM USE=0" } },
        { a => a.StartLevel(7), new[] { "custom LEVEL START=7", "progression Start LEVEL 0007" } },
        { a => a.ClearLevel(12, 3), new[] { "custom LEVEL CLEAR=12 STAR=3", "progression Complete LEVEL 0012 3" } },
        { a => a.FailLevel(123), new[] { "custom LEVEL FAIL=123", "progression Fail LEVEL 0123" } },
        {
            a => a.ShowReward(REWARD_ADS_REASON.GET_GEM, REWARD_ADS_PLACE.LOBBY),
            new[] { "custom REWARD_ADS GET_GEM=LOBBY", "design SHOW_REWARD:GET_GEM:LOBBY" }
        },
        { a => a.UseItem(ITEM_TYPE.PADDLE_MAGNET), new[] { "custom ITEM USE=PADDLE_MAGNET", "design ITEM:USE:PADDLE_MAGNET" } },
        { a => a.EnchantItem(ITEM_TYPE.PADDLE_MAGNET, 4), new[] { "custom ENCHANT PADDLE_MAGNET=4", "progression Undefined ENCHANT PADDLE_MAGNET 4" } },
        { a => a.LoadedAdsNetword(ADS_TYPE.REWARD, "Local"), new[] { "custom Ads Loaded REWARD=Local", "design AD:Loaded:REWARD:Local" } },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void EachReportReachesBothBackEndsInListOrder(Action<AnalyticsManager> report, string[] expected)
    {
        // Init's own line is checked and then cleared, so the final comparison covers the report's
        // lines alone, in order.
        Assert.Equal(new[] { "init" }, m_analytics.Events);
        m_analytics.Events.Clear();
        report(AnalyticsManager.Instance);
        Assert.Equal(expected, m_analytics.Events);
    }

    [Fact]
    public void WithoutAnAnalyticsServiceEveryReportIsDropped()
    {
        // The constructor has already initialised the manager with the recorder, so the singletons
        // are cleared to let a new one start on a runtime without the service.
        SingletonReset.ResetAll();
        var host = new HeadlessHost();
        GameRuntime.Bind(host.Runtime);
        using (host)
        {
            AnalyticsManager.Instance.Init();
            AnalyticsManager.Instance.ClearLevel(1, 3);
            Assert.Empty(AnalyticsManager.Instance.Analytics);
            FirebaseManager.Init();
            Assert.False(FirebaseManager.IsCollectionEnabled);
        }
        // The second host is disposed but still bound, and the answer stays false. Binding the
        // first runtime, which holds the recorder, turns it true, so Init looks at the bound
        // runtime again on each call.
        FirebaseManager.Init();
        Assert.False(FirebaseManager.IsCollectionEnabled);
        GameRuntime.Bind(m_host.Runtime);
        FirebaseManager.Init();
        Assert.True(FirebaseManager.IsCollectionEnabled);
    }

    [Fact]
    public void APurchaseReachesTheAttributionFileWithItsPriceAndNeverTheKey()
    {
        var folder = Path.Combine(Path.GetTempPath(), "bf-attr-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var services = LocalServices.Install(m_host.Runtime, folder);
            AppsFlyerManager.Instance.Init();
            AppsFlyerManager.Instance.Purchase(new StoreProduct("breakfield.gem.500", StoreProductKind.Consumable, "Gems", "$1.99", "USD", 1.99m));

            // No frame is stepped after Purchase, so the event must already be on disk when the
            // call returns.
            var text = File.ReadAllText(services.Attribution.FilePath);
            Assert.Contains("\"af_purchase\"", text);
            Assert.Contains("\"af_content_id\":\"breakfield.gem.500\"", text);
            Assert.Contains("\"af_currency\":\"USD\"", text);
            Assert.Contains("\"af_quantity\":\"1\"", text);
            Assert.Contains("\"af_revenue\":\"1.99\"", text);
            var key = SDKSettings.Load().GetAppsFlyerKey;
            // A key must exist in the settings first, or its absence from the file would say
            // nothing.
            Assert.False(string.IsNullOrEmpty(key));
            Assert.DoesNotContain(key, text);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
