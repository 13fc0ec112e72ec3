/*
 * Builds a screen of UI widgets and connects it to the local ad and store services. Build lays out
 * the panel, then the list on the left and the column on the right; the column hands back its
 * status label, which Wire uses to report what the services do. Wire subscribes to the events
 * first and starts the services last. After that, button clicks only send requests, and their
 * results come back through those handlers. Without local services the widgets are still built,
 * but nothing is wired.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.Services;
using Breakfield.Engine.UI;

namespace Breakfield.Desktop;

/// <summary>
/// The UI half of the test card: a panel with each widget (buttons, a toggle, a locked canvas group,
/// a shining image, a counter, a layout group fitted to its content), a recycling list of 200 cells
/// of two sizes, and buttons that show a rewarded ad and a test purchase through the local services.
/// </summary>
internal static class TestCardPanel
{
    public const string ProductId = "testcard.gems";

    /// <summary>Opens the ad break ("ad") or the purchase confirmation ("purchase") as soon as it can.</summary>
    public const string OverlayOption = "testcard-overlay";

    /// <summary>The overlays the option can open.</summary>
    public static readonly string[] Overlays = { "ad", "purchase" };

    public static void Build(Runtime runtime)
    {
        var services = runtime.GetSystem<LocalServices>();
        var canvas = UICanvas.Create(runtime, "TestCardUI", sortOrder: 0);
        var panel = UIBuilder.Panel(canvas.Transform, "Panel", Color.FromHex("#0E1736").WithAlpha(0.88f));
        // Anchored to the top centre. Inside its 680 width the list takes 20 to 320 and the column
        // 340 to 660, which leaves margins of 20 all across.
        panel.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0, -24), new Vector2(680, 600));
        UIBuilder.Rect(panel.Transform, "Blocker").Object.AddComponent<UIInputBlocker>();
        var title = UIBuilder.Label(panel.Transform, "Title", "UI toolkit", 34, Color.FromHex("#3FD8F0"), TextAlignment.MiddleLeft);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(24, -14), new Vector2(300, 50));

        BuildList(panel.Transform);
        var status = BuildColumn(runtime, panel.Transform, services);
        // Needs the label from BuildColumn, so it comes after the layout. When the services are
        // missing, the label already says so.
        if (services != null) Wire(runtime, services, status);
    }

    /// <summary>
    /// Puts mask, scroll view and list on one object, with the scrolled content as its child. The
    /// cells alone add up to 100 * 64 + 100 * 104 = 16800 units against a view of 506, so the list
    /// has plenty to recycle.
    /// </summary>
    private static void BuildList(Transform parent)
    {
        var view = UIBuilder.Fill(parent, "List", Color.FromHex("#070C22"));
        view.RectTransform.Place(new Vector2(0f, 1f), new Vector2(20, -74), new Vector2(300, 506));
        view.Object.AddComponent<UIRectMask>();
        var scroll = view.Object.AddComponent<UIScrollView>();
        scroll.Content = UIBuilder.Rect(view.Transform, "Content");
        var list = view.Object.AddComponent<RecyclingList>();
        list.Spacing = 6f;
        list.PaddingStart = list.PaddingEnd = 6f;
        list.Snapping = true;
        list.SnapWatchOffset = list.SnapJumpToOffset = list.SnapCellCenterOffset = 0f;
        var source = view.Object.AddComponent<CellSource>();
        list.Source = source;
        // Comes last, once the spacing, padding and source that the list works from are in place.
        list.ReloadData();
    }

    private static UIText BuildColumn(Runtime runtime, Transform parent, LocalServices? services)
    {
        var column = UIBuilder.Rect(parent, "Column");
        // The height of 0 is only a start: the fitter below sets it from the children. Six rows of
        // 72, 72, 56, 64, 60 and 80 with five gaps of 10 make 454, which fits under the title.
        column.Place(new Vector2(1f, 1f), new Vector2(-20, -74), new Vector2(320, 0));
        var group = column.Object.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10f;
        group.ControlChildWidth = true;
        group.ChildForceExpandWidth = true;
        column.Object.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        var ad = UIBuilder.Button(column.Transform, "ShowAd", "Watch an ad", Color.FromHex("#E8A92A"), null, 28);
        Height(ad.Object, 72);
        var buy = UIBuilder.Button(column.Transform, "Buy", "Test purchase", Color.FromHex("#2F7BF2"), null, 28);
        Height(buy.Object, 72);

        var row = UIBuilder.Rect(column.Transform, "ToggleRow");
        Height(row.Object, 56);
        var toggleBack = UIBuilder.Panel(row.Transform, "Toggle", Color.FromHex("#24336E"));
        toggleBack.RectTransform.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(56, 56));
        var toggle = toggleBack.Object.AddComponent<UIToggle>();
        var tick = UIBuilder.Panel(toggleBack.Transform, "Tick", Color.FromHex("#3FD8F0"));
        tick.RectTransform.Stretch(12f);
        toggle.Checkmark = tick.Object;
        // The listener is added further down, so nothing reacts to this first value; the label's
        // starting text has to match it by hand.
        toggle.SetIsOnWithoutNotify(true);
        var toggleLabel = UIBuilder.Label(row.Transform, "Label", "Shine on", 26, Color.White, TextAlignment.MiddleLeft);
        toggleLabel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(72, 0), new Vector2(240, 56));

        var gem = UIBuilder.Panel(column.Transform, "Shiny", Color.FromHex("#1FA8C9"));
        Height(gem.Object, 64);
        var shine = gem.Object.AddComponent<UIShine>();
        var counter = UIBuilder.Label(gem.Transform, "Counter", "0", 36, Color.White);
        counter.RectTransform.Stretch(6f);
        counter.Object.AddComponent<UINumberText>();
        // Counter finds the number text among this object's children, so the label has to stay
        // below the gem.
        gem.Object.AddComponent<Counter>();
        toggle.OnValueChanged.AddListener(on =>
        {
            shine.IsOn = on;
            toggleLabel.Text = on ? "Shine on" : "Shine off";
        });

        var locked = UIBuilder.Rect(column.Transform, "Locked");
        Height(locked.Object, 60);
        // Alpha and Interactable are set on the group, not on the button, to show that a child
        // takes them from its parent.
        var lockGroup = locked.Object.AddComponent<CanvasGroup>();
        lockGroup.Alpha = 0.45f;
        lockGroup.Interactable = false;
        UIBuilder.Button(locked.Transform, "LockedButton", "Locked group", Color.FromHex("#8C93AA"), null, 24).RectTransform.Stretch();

        var status = UIBuilder.Label(column.Transform, "Status", services == null ? "Services off" : "Starting services…", 22, new Color(0.75f, 0.8f, 0.95f));
        Height(status.Object, 80);

        // The buttons were created with no handler and get theirs here. Both handlers look their
        // service up at each click, so they can be attached even when services is null.
        ad.OnClick.AddListener(() => ShowAd(runtime));
        buy.OnClick.AddListener(() => Buy(runtime));
        return status;
    }

    /// <summary>
    /// Gives a column row its height both as the layout's preferred value and as the rect's own
    /// size. The width of 0 is left to the layout group, which controls it. The object must have a
    /// RectTransform; an existing LayoutElement is reused, not doubled.
    /// </summary>
    private static void Height(SceneObject obj, float height)
    {
        var e = obj.GetComponent<LayoutElement>() ?? obj.AddComponent<LayoutElement>();
        e.PreferredHeight = height;
        obj.GetComponent<RectTransform>()!.SizeDelta = new Vector2(0, height);
    }

    /// <summary>
    /// Shows the ad if one is ready and otherwise only asks for one. In that case a click does not
    /// lead to an ad by itself: the user clicks again once the status says it has loaded, unless
    /// the overlay option opens it.
    /// </summary>
    private static void ShowAd(Runtime runtime)
    {
        var ads = runtime.GetSystem<IAdMediationService>();
        if (ads == null) return;
        if (ads.IsRewardedReady(AdUnit)) ads.ShowRewarded(AdUnit);
        else ads.LoadRewarded(AdUnit);
    }

    /// <summary>
    /// Does nothing without a store. The outcome arrives through the handlers set in Wire.
    /// </summary>
    private static void Buy(Runtime runtime) => runtime.GetSystem<IStoreService>()?.Purchase(ProductId);

    /// <summary>
    /// Loading, the ready check and showing all have to name the same unit, so they share this
    /// constant.
    /// </summary>
    private const string AdUnit = "testcard-rewarded";

    private static void Wire(Runtime runtime, LocalServices services, UIText status)
    {
        // Starts as null because the lookup is skipped when there are no host options; null then
        // matches neither overlay. The handlers below capture the variable.
        string? open = null;
        runtime.GetSystem<Engine.Hosting.HostOptions>()?.Values.TryGetValue(OverlayOption, out open);
        var ads = services.Ads;
        ads.Initialized += () =>
        {
            status.Text = "Ads ready; loading a rewarded ad";
            ads.LoadRewarded(AdUnit);
        };
        ads.RewardedLoaded += _ =>
        {
            status.Text = "Rewarded ad loaded";
            if (open == "ad") ads.ShowRewarded(AdUnit);
        };
        ads.RewardedLoadFailed += (_, e) => status.Text = $"Ad failed to load ({e.Code})";
        ads.RewardedReceivedReward += (_, r) => status.Text = $"Reward collected: {r.Amount}";
        ads.RewardedHidden += _ =>
        {
            // A reward arriving before the ad closes leaves its text in place, and this check
            // keeps it. It relies on the wording in the reward handler above, so change both
            // together. The next successful load replaces the text, so an old reward does not hide
            // a later early close.
            if (!status.Text.StartsWith("Reward collected", StringComparison.Ordinal)) status.Text = "Ad closed early: no reward";
            // Fetches the next ad straight away, so the button can find one ready.
            ads.LoadRewarded(AdUnit);
        };
        // Called after the ad handlers are attached, so an event raised during start-up is not
        // missed.
        ads.Initialize("testcard");

        var store = services.Store;
        // Price and title are filled in before the store starts, under the same id that is passed
        // to Initialize below.
        services.Settings.Prices[ProductId] = 1.99m;
        services.Settings.ProductTitles[ProductId] = "500 Test Gems";
        // Assigned, not added like the events around it, so it replaces a handler set earlier.
        store.ProcessPurchase = p =>
        {
            status.Text = $"Granted {p.ProductId}";
            return true;
        };
        store.PurchaseFailed += (_, reason) => status.Text = $"Purchase failed: {reason}";
        store.Initialized += _ =>
        {
            if (open == "purchase") store.Purchase(ProductId);
        };
        store.Initialize(new[] { new StoreProductDefinition(ProductId, StoreProductKind.Consumable) });
    }

    /// <summary>Answers the list: 200 cells, even ones short, odd ones tall, on two templates.</summary>
    private sealed class CellSource : Component, IRecyclingListSource
    {
        /// <summary>
        /// One template for each cell height, so that a recycled cell already has the right colour
        /// and kind for its row.
        /// </summary>
        private readonly UICellTemplate m_short = new("ShortCell", runtime => MakeCell(runtime, "#24336E"));
        private readonly UICellTemplate m_tall = new("TallCell", runtime => MakeCell(runtime, "#5A2E8C"));

        public int GetCellCount(RecyclingList list) => 200;

        /// <summary>
        /// Uses the same even and odd rule as GetCellView, and the two must agree: index 4 is 64
        /// high on the short template, index 5 is 104 high on the tall one.
        /// </summary>
        public float GetCellSize(RecyclingList list, int dataIndex) => dataIndex % 2 == 0 ? 64f : 104f;

        public UIListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            // The cast holds because MakeCell puts a Cell on what both templates make. The view
            // may have shown another row before, so its text is set on each call.
            var cell = (Cell)list.GetCellView(dataIndex % 2 == 0 ? m_short : m_tall);
            cell.Label.Text = dataIndex % 2 == 0 ? $"Cell {dataIndex}" : $"Cell {dataIndex}\n<color=#F2B630>tall</color>";
            return cell;
        }

        /// <summary>
        /// Called by the templates when a new cell is needed. It must add a Cell and set its Label,
        /// as GetCellView uses both without a check.
        /// </summary>
        private static SceneObject MakeCell(Runtime runtime, string colour)
        {
            var obj = new SceneObject(runtime, "Cell");
            obj.AddComponent<RectTransform>();
            var cell = obj.AddComponent<Cell>();
            var back = UIBuilder.Panel(obj.Transform, "Back", Color.FromHex(colour));
            back.RectTransform.Stretch();
            // On a stretched rect the size delta is relative to the parent, so the background is
            // 12 units narrower than the cell and just as high.
            back.RectTransform.SizeDelta = new Vector2(-12, 0);
            back.RaycastTarget = true;
            cell.Label = UIBuilder.Label(obj.Transform, "Label", "", 26, Color.White);
            cell.Label.RectTransform.Stretch(8f);
            return obj;
        }
    }

    private sealed class Cell : UIListCell
    {
        /// <summary>
        /// Null until MakeCell assigns it, right after adding the component.
        /// </summary>
        public UIText Label = null!;
    }

    /// <summary>Counts up so the number text's shrink-to-fit shows.</summary>
    private sealed class Counter : Component
    {
        private UINumberText? m_number;
        /// <summary>
        /// Kept as a double so that the fractions of each step add up; only the displayed value is
        /// cut to a whole number.
        /// </summary>
        private double m_value = 1234;

        protected override void Update()
        {
            // Looked up on first use and then kept; until a number text is found, the count stands
            // still.
            m_number ??= Object.GetComponentInChildren<UINumberText>();
            if (m_number == null) return;
            // Grows by about 80% a second, plus 1 a frame. At 60 frames a second the first step
            // gives 1234 * 1.0133 + 1, shown as 1251. Unscaled time keeps it running when game
            // time is slowed or paused.
            m_value = m_value * (1 + Time.UnscaledDeltaTime * 0.8) + 1;
            // Starts over after roughly 28 s, which shows the widths from 4 to 13 digits and stays
            // far inside the range of long.
            if (m_value > 9e12) m_value = 1234;
            m_number.Value = (long)m_value;
        }
    }
}
