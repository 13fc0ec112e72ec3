using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

public enum ListDirection
{
    Vertical,
    Horizontal,
}

/// <summary>
/// A scroll list that only has views for the cells in sight. The owner (<see cref="Source"/>) gives
/// the number of cells, each cell's size along the scroll axis and the bound view for a data index;
/// views are made from templates and reused per template: a view that leaves the sight is disabled
/// and parked, and re-enabled before it is bound again. The scroll position is the distance from the
/// start of the content (top or left) to the start of the view. Sits on the object of its
/// <see cref="UIScrollView"/>.
/// </summary>
public sealed partial class RecyclingList : Component
{
    private readonly List<float> m_sizes = new();
    private readonly List<float> m_starts = new();
    private readonly List<UIListCell> m_active = new();
    private readonly Dictionary<UICellTemplate, Stack<UIListCell>> m_parked = new();
    private float m_contentSize;
    private float m_refreshedViewSize;
    private bool m_scrolling;
    private bool m_quiet;

    public IRecyclingListSource? Source { get; set; }

    public ListDirection Direction { get; set; } = ListDirection.Vertical;

    /// <summary>Gap between cells.</summary>
    public float Spacing { get; set; }

    /// <summary>Space before the first cell and after the last.</summary>
    public float PaddingStart { get; set; }

    public float PaddingEnd { get; set; }

    /// <summary>Extra distance beyond each edge of the view kept bound, so cells are ready before they show.</summary>
    public float LookAhead { get; set; }

    public UIScrollView ScrollView { get; private set; } = null!;

    public int CellCount => m_sizes.Count;

    /// <summary>The total length of the content along the scroll axis.</summary>
    public float ContentSize => m_contentSize;

    /// <summary>The bound views, in data order.</summary>
    public IReadOnlyList<UIListCell> ActiveCells => m_active;

    /// <summary>Views made so far, bound or parked (for tests and the test card).</summary>
    public int ViewsMade { get; private set; }

    /// <summary>Raised with true when the list starts moving and false when it comes to rest.</summary>
    public event Action<RecyclingList, bool>? ScrollingChanged;

    public bool IsScrolling => m_scrolling;

    private int Axis => Direction == ListDirection.Vertical ? 1 : 0;

    /// <summary>The view's length along the scroll axis.</summary>
    public float ViewSize => ScrollView.ViewRect.Size.Get(Axis);

    public float MaxScrollPosition => MathF.Max(0f, m_contentSize - ViewSize);

    public float ScrollPosition
    {
        get
        {
            var p = ScrollView.Content.AnchoredPosition;
            return Direction == ListDirection.Vertical ? p.Y : -p.X;
        }
        set => SetScrollPosition(value);
    }

    protected override void Awake()
    {
        ScrollView = Object.GetComponent<UIScrollView>() ?? Object.AddComponent<UIScrollView>();
        ScrollView.ValueChanged += OnScrolled;
        ScrollView.DraggingChanged += OnDraggingChanged;
    }

    protected override void OnDestroy()
    {
        ScrollView.ValueChanged -= OnScrolled;
        ScrollView.DraggingChanged -= OnDraggingChanged;
    }

    /// <summary>A view made from the template: a parked one re-enabled, or a new one.</summary>
    public UIListCell GetCellView(UICellTemplate template)
    {
        if (m_parked.TryGetValue(template, out var stack) && stack.Count > 0)
        {
            var parked = stack.Pop();
            parked.Object.SetActive(true);
            return parked;
        }
        var obj = template.Build(Runtime);
        var cell = obj.GetComponent<UIListCell>()
                   ?? throw new InvalidOperationException($"Cell template {template.Name} has no UIListCell at its root");
        cell.Template = template;
        obj.Transform.SetParent(ScrollView.Content.Transform, false);
        ViewsMade++;
        return cell;
    }

    /// <summary>Asks the owner again for everything and rebinds; the position is kept (clamped).</summary>
    public void ReloadDataKeepPosition() => Reload(ScrollPosition);

    /// <summary>Asks the owner again for everything and rebinds at a share (0 start, 1 end) of the scroll range.</summary>
    public void ReloadData(float scrollPositionFactor = 0f)
    {
        Measure();
        Reload(Math.Clamp(scrollPositionFactor, 0f, 1f) * MaxScrollPosition);
    }

    /// <summary>Binds every view in sight again (data changed, sizes did not).</summary>
    public void RefreshActiveCells()
    {
        for (int i = 0; i < m_active.Count; i++) m_active[i].RefreshCellView();
    }

    /// <summary>Where a cell starts along the content, padding and spacing counted.</summary>
    public float GetCellStart(int dataIndex) => m_starts[dataIndex];

    public float GetCellSize(int dataIndex) => m_sizes[dataIndex];

    /// <summary>The cell at a content position: the last one starting before it (half the gap counts to the cell after it).</summary>
    public int GetCellIndexAtPosition(float position)
    {
        int lo = 0, hi = m_starts.Count - 1, found = 0;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (m_starts[mid] - Spacing * 0.5f <= position)
            {
                found = mid;
                lo = mid + 1;
            }
            else hi = mid - 1;
        }
        return found;
    }

    private void Reload(float position)
    {
        Measure();
        for (int i = m_active.Count - 1; i >= 0; i--) Park(m_active[i]);
        m_active.Clear();
        StopTween();
        ScrollView.StopMovement();
        SetScrollPosition(position);
        Refresh();
    }

    private void Measure()
    {
        m_sizes.Clear();
        m_starts.Clear();
        int n = Source?.GetCellCount(this) ?? 0;
        float pos = PaddingStart;
        for (int i = 0; i < n; i++)
        {
            float size = MathF.Max(0f, Source!.GetCellSize(this, i));
            m_starts.Add(pos);
            m_sizes.Add(size);
            pos += size + (i < n - 1 ? Spacing : 0f);
        }
        m_contentSize = pos + PaddingEnd;
        var content = ScrollView.Content;
        if (Direction == ListDirection.Vertical)
        {
            ScrollView.Vertical = true;
            ScrollView.Horizontal = false;
            content.AnchorMin = new Vector2(0f, 1f);
            content.AnchorMax = new Vector2(1f, 1f);
            content.Pivot = new Vector2(0.5f, 1f);
            content.SizeDelta = new Vector2(0f, m_contentSize);
        }
        else
        {
            ScrollView.Vertical = false;
            ScrollView.Horizontal = true;
            content.AnchorMin = new Vector2(0f, 0f);
            content.AnchorMax = new Vector2(0f, 1f);
            content.Pivot = new Vector2(0f, 0.5f);
            content.SizeDelta = new Vector2(m_contentSize, 0f);
        }
    }

    private void SetScrollPosition(float value)
    {
        value = Math.Clamp(value, 0f, MaxScrollPosition);
        var p = ScrollView.Content.AnchoredPosition;
        var next = Direction == ListDirection.Vertical ? new Vector2(p.X, value) : new Vector2(-value, p.Y);
        m_quiet = true;
        try
        {
            ScrollView.ContentPosition = next;
        }
        finally
        {
            m_quiet = false;
        }
        Refresh();
    }

    private void OnScrolled(Vector2 position)
    {
        if (!m_quiet && !m_tweening) m_snapArmed = true;
        Refresh();
    }

    private void OnDraggingChanged(bool dragging)
    {
        if (dragging) StopTween();
        else m_snapArmed = true;
    }

    // Parks the views that left the sight and binds the ones that came in, keeping data order.
    private void Refresh()
    {
        if (Source == null || m_sizes.Count == 0)
        {
            for (int i = m_active.Count - 1; i >= 0; i--) Park(m_active[i]);
            m_active.Clear();
            return;
        }
        m_refreshedViewSize = ViewSize;
        float from = ScrollPosition - LookAhead;
        float to = ScrollPosition + m_refreshedViewSize + LookAhead;
        int first = FirstEndingAfter(from);
        int last = LastStartingBefore(to);
        for (int i = m_active.Count - 1; i >= 0; i--)
        {
            var c = m_active[i];
            if (c.DataIndex < first || c.DataIndex > last)
            {
                Park(c);
                m_active.RemoveAt(i);
            }
        }
        if (first > last) return;
        int boundFirst = m_active.Count > 0 ? m_active[0].DataIndex : last + 1;
        int boundLast = m_active.Count > 0 ? m_active[^1].DataIndex : last;
        for (int i = Math.Min(boundFirst, last + 1) - 1; i >= first; i--) m_active.Insert(0, Bind(i));
        for (int i = Math.Max(boundLast + 1, first); i <= last; i++) m_active.Add(Bind(i));
    }

    private UIListCell Bind(int dataIndex)
    {
        var cell = Source!.GetCellView(this, dataIndex, dataIndex);
        cell.DataIndex = dataIndex;
        cell.CellIndex = dataIndex;
        var rt = cell.Object.GetComponent<RectTransform>() ?? cell.Object.AddComponent<RectTransform>();
        if (cell.Transform.Parent != ScrollView.Content.Transform) cell.Transform.SetParent(ScrollView.Content.Transform, false);
        float start = m_starts[dataIndex], size = m_sizes[dataIndex];
        if (Direction == ListDirection.Vertical)
        {
            rt.AnchorMin = new Vector2(0f, 1f);
            rt.AnchorMax = new Vector2(1f, 1f);
            rt.Pivot = new Vector2(0.5f, 1f);
            rt.SizeDelta = new Vector2(0f, size);
            rt.AnchoredPosition = new Vector2(0f, -start);
        }
        else
        {
            rt.AnchorMin = new Vector2(0f, 0f);
            rt.AnchorMax = new Vector2(0f, 1f);
            rt.Pivot = new Vector2(0f, 0.5f);
            rt.SizeDelta = new Vector2(size, 0f);
            rt.AnchoredPosition = new Vector2(start, 0f);
        }
        return cell;
    }

    private void Park(UIListCell cell)
    {
        cell.DataIndex = -1;
        cell.CellIndex = -1;
        if (cell.IsUnset()) return;
        cell.Object.SetActive(false);
        if (cell.Template == null) return;
        if (!m_parked.TryGetValue(cell.Template, out var stack))
        {
            stack = new Stack<UIListCell>();
            m_parked[cell.Template] = stack;
        }
        stack.Push(cell);
    }

    private int FirstEndingAfter(float position)
    {
        int lo = 0, hi = m_sizes.Count - 1, found = m_sizes.Count;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (m_starts[mid] + m_sizes[mid] > position)
            {
                found = mid;
                hi = mid - 1;
            }
            else lo = mid + 1;
        }
        return found;
    }

    private int LastStartingBefore(float position)
    {
        int lo = 0, hi = m_sizes.Count - 1, found = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (m_starts[mid] < position)
            {
                found = mid;
                lo = mid + 1;
            }
            else hi = mid - 1;
        }
        return found;
    }

    protected override void LateUpdate()
    {
        // A resized window shows more or fewer cells.
        if (m_sizes.Count > 0 && ViewSize != m_refreshedViewSize) Refresh();
        StepTween();
        StepSnap();
        bool moving = ScrollView.IsDragging || m_tweening || ScrollView.Velocity.Get(Axis) != 0f;
        if (moving == m_scrolling) return;
        m_scrolling = moving;
        ScrollingChanged?.Invoke(this, moving);
    }
}
