using System.Runtime.InteropServices;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// The world renderers in drawing order (sorting layer, order in layer, far z first, hierarchy
/// order), kept from frame to frame. The hierarchy is walked and sorted on the first frame, when
/// the sorting layers change, and when more renderers changed than a walk costs; otherwise only the
/// renderers switched on or off, whose keys changed, or that sit under a transform that moved in
/// the hierarchy or in depth leave the list and go back in at their place.
/// </summary>
internal sealed class WorldDrawOrder
{
    /// <summary>More changed renderers than this in a frame and the hierarchy is walked instead.</summary>
    public const int WalkAbove = 512;

    private readonly Runtime m_runtime;
    private readonly SortingLayers m_layers;
    private List<DrawEntry> m_sorted = new();
    private readonly List<DrawEntry> m_check = new();
    private readonly List<DrawEntry> m_inserts = new();
    private List<DrawEntry> m_merged = new();
    private readonly List<Renderer> m_changed = new();
    private readonly List<Transform> m_moved = new();
    private readonly DrawOrder m_order = new();
    private bool m_walkNeeded = true;
    private int m_layersVersion = -1;

    public WorldDrawOrder(Runtime runtime, SortingLayers layers)
    {
        m_runtime = runtime;
        m_layers = layers;
    }

    /// <summary>The renderers in drawing order, as the last <see cref="Update"/> left them.</summary>
    public ReadOnlySpan<DrawEntry> Entries => CollectionsMarshal.AsSpan(m_sorted);

    /// <summary>Frames in which the order was built or changed.</summary>
    public int Sorts { get; private set; }

    /// <summary>Frames the hierarchy was walked in.</summary>
    public int Walks { get; private set; }

    /// <summary>Compares the kept order with a fresh walk every frame and throws on a difference (debug builds).</summary>
    public bool CheckEveryFrame { get; set; }

    /// <summary>Makes room for this many renderers in the order (and for the most changes a frame queues).</summary>
    public void Reserve(int renderers)
    {
        m_sorted.EnsureCapacity(renderers);
        m_merged.EnsureCapacity(renderers);
        m_inserts.EnsureCapacity(renderers);
        if (CheckEveryFrame) m_check.EnsureCapacity(renderers);
        m_changed.EnsureCapacity(WalkAbove);
        m_moved.EnsureCapacity(WalkAbove);
    }

    /// <summary>A renderer was switched on or off, or its sorting layer or order changed.</summary>
    public void Changed(Renderer renderer)
    {
        if (m_walkNeeded || renderer.DrawQueued) return;
        if (m_changed.Count >= WalkAbove)
        {
            WalkNextFrame();
            return;
        }
        renderer.DrawQueued = true;
        m_changed.Add(renderer);
    }

    /// <summary>A transform moved in the hierarchy or in depth: the renderers under it may sort elsewhere.</summary>
    public void Moved(Transform transform)
    {
        if (m_walkNeeded) return;
        if (m_moved.Count >= WalkAbove)
        {
            WalkNextFrame();
            return;
        }
        m_moved.Add(transform);
    }

    public void Update()
    {
        if (m_layers.Version != m_layersVersion)
        {
            m_layersVersion = m_layers.Version;
            WalkNextFrame();
        }
        for (int i = 0; i < m_moved.Count && !m_walkNeeded; i++) QueueTree(m_moved[i].Object);
        m_moved.Clear();
        if (m_walkNeeded)
        {
            Walk(m_sorted);
            m_walkNeeded = false;
            Sorts++;
            Walks++;
        }
        else if (m_changed.Count > 0)
        {
            Apply();
            Sorts++;
        }
        if (CheckEveryFrame) Check();
    }

    private void WalkNextFrame()
    {
        for (int i = 0; i < m_changed.Count; i++) m_changed[i].DrawQueued = false;
        m_changed.Clear();
        m_moved.Clear();
        m_walkNeeded = true;
    }

    private void QueueTree(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        if (obj.RendererCount > 0)
        {
            var comps = obj.ComponentList;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Renderer r) Changed(r);
            }
        }
        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count && !m_walkNeeded; i++) QueueTree(children[i].Object);
    }

    // The changed renderers leave the list; those still drawn are sorted among themselves and merged
    // back in one pass, each at the place a binary search of the kept list finds for it.
    private void Apply()
    {
        int kept = 0;
        for (int i = 0; i < m_sorted.Count; i++)
        {
            if (!m_sorted[i].Renderer.DrawQueued) m_sorted[kept++] = m_sorted[i];
        }
        m_sorted.RemoveRange(kept, m_sorted.Count - kept);
        m_inserts.Clear();
        for (int i = 0; i < m_changed.Count; i++)
        {
            var r = m_changed[i];
            r.DrawQueued = false;
            if (r.IsActiveAndEnabled && r.Object.ActiveInHierarchy) m_inserts.Add(EntryOf(r, 0));
        }
        m_changed.Clear();
        if (m_inserts.Count == 0) return;
        m_inserts.Sort(s_compareLive);

        var old = CollectionsMarshal.AsSpan(m_sorted);
        m_merged.Clear();
        int from = 0;
        for (int i = 0; i < m_inserts.Count; i++)
        {
            var entry = m_inserts[i];
            int lo = from, hi = old.Length;
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (CompareLive(old[mid], entry) <= 0) lo = mid + 1;
                else hi = mid;
            }
            m_merged.AddRange(old[from..lo]);
            m_merged.Add(entry);
            from = lo;
        }
        m_merged.AddRange(old[from..]);
        (m_sorted, m_merged) = (m_merged, m_sorted);
        m_merged.Clear();
    }

    private static readonly Comparison<DrawEntry> s_compareLive = static (a, b) => CompareLive(a, b);

    private DrawEntry EntryOf(Renderer r, int index) =>
        new(r, r.SortingLayerIndex(m_layers), r.SortingOrder, r.Object.Transform.Position.Z, index);

    // The walk's order with the hierarchy compared as it stands now instead of by a walk's index.
    private static int CompareLive(in DrawEntry a, in DrawEntry b)
    {
        if (a.Layer != b.Layer) return a.Layer.CompareTo(b.Layer);
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        if (a.Z != b.Z) return b.Z.CompareTo(a.Z);
        var oa = a.Renderer.Object;
        var ob = b.Renderer.Object;
        if (oa != ob) return Transform.CompareHierarchy(oa.Transform, ob.Transform);
        var comps = oa.ComponentList;
        return comps.IndexOf(a.Renderer).CompareTo(comps.IndexOf(b.Renderer));
    }

    private void Walk(List<DrawEntry> into)
    {
        into.Clear();
        var roots = m_runtime.Objects.Roots;
        int index = 0;
        for (int i = 0; i < roots.Count; i++) Collect(into, roots[i], ref index);
        m_order.Sort(CollectionsMarshal.AsSpan(into));
    }

    // The walk reads the hierarchy's own lists and looks at components only where the object holds a renderer.
    private void Collect(List<DrawEntry> into, SceneObject obj, ref int index)
    {
        if (!obj.ActiveInHierarchy) return;
        if (obj.RendererCount > 0)
        {
            var comps = obj.ComponentList;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Renderer r && r.IsActiveAndEnabled) into.Add(EntryOf(r, index++));
            }
        }
        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++) Collect(into, children[i].Object, ref index);
    }

    private void Check()
    {
        Walk(m_check);
        var walked = CollectionsMarshal.AsSpan(m_check);
        var kept = CollectionsMarshal.AsSpan(m_sorted);
        for (int i = 0; i < Math.Max(walked.Length, kept.Length); i++)
        {
            if (i < walked.Length && i < kept.Length && ReferenceEquals(walked[i].Renderer, kept[i].Renderer)
                && walked[i].Layer == kept[i].Layer && walked[i].Order == kept[i].Order && walked[i].Z.Equals(kept[i].Z)) continue;
            string Name(ReadOnlySpan<DrawEntry> list) => i < list.Length ? $"{list[i].Renderer.Object.Name} ({list[i].Renderer.GetType().Name})" : "nothing";
            throw new InvalidOperationException($"The kept draw order differs from a walk at {i} of {walked.Length}: kept {Name(kept)}, walked {Name(walked)}.");
        }
        m_check.Clear();
    }
}
