namespace Breakfield.Engine.Rendering;

/// <summary>A world renderer with its sorting keys as one frame collected it; the index is its hierarchy order.</summary>
internal readonly record struct DrawEntry(Renderer Renderer, int Layer, int Order, float Z, int Index);

/// <summary>
/// Puts the world renderers in drawing order: sorting layer, then order in layer, then far z
/// first, then hierarchy order. The entries come in hierarchy order and a frame holds only a few
/// (layer, order) pairs, so a stable pass into one bucket a pair does most of it; only a bucket
/// whose z's are not already far to near is sorted further. The order is total (hierarchy
/// indices are unique), so the result is the one a full sort gives.
/// </summary>
internal sealed class DrawOrder
{
    /// <summary>More pairs than this and the whole list is sorted at once.</summary>
    public const int MaxBuckets = 64;

    public static readonly Comparison<DrawEntry> Compare = static (a, b) =>
    {
        if (a.Layer != b.Layer) return a.Layer.CompareTo(b.Layer);
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        if (a.Z != b.Z) return b.Z.CompareTo(a.Z); // far (larger z) first
        return a.Index.CompareTo(b.Index);
    };

    private readonly (int Layer, int Order)[] m_keys = new (int, int)[MaxBuckets];
    private readonly int[] m_rank = new int[MaxBuckets];
    private readonly int[] m_start = new int[MaxBuckets + 1];
    private int[] m_bucketOf = new int[256];
    private DrawEntry[] m_scratch = new DrawEntry[256];

    /// <summary>Sorts <paramref name="entries"/>, given in hierarchy order (rising index), in place.</summary>
    public void Sort(Span<DrawEntry> entries)
    {
        int n = entries.Length;
        if (n < 2) return;
        if (m_bucketOf.Length < n)
        {
            m_bucketOf = new int[Math.Max(n, m_bucketOf.Length * 2)];
            m_scratch = new DrawEntry[m_bucketOf.Length];
        }

        // One bucket per (layer, order) pair, found by a look at the last pair and then a scan of the few there are.
        int keys = 0, last = -1;
        for (int i = 0; i < n; i++)
        {
            ref readonly var e = ref entries[i];
            if (last < 0 || m_keys[last].Layer != e.Layer || m_keys[last].Order != e.Order)
            {
                last = -1;
                for (int k = 0; k < keys; k++)
                {
                    if (m_keys[k].Layer == e.Layer && m_keys[k].Order == e.Order) { last = k; break; }
                }
                if (last < 0)
                {
                    if (keys == MaxBuckets)
                    {
                        entries.Sort(Compare);
                        return;
                    }
                    m_keys[keys] = (e.Layer, e.Order);
                    last = keys++;
                }
            }
            m_bucketOf[i] = last;
        }

        // Buckets in (layer, order) order: an insertion sort of the few pairs gives each its rank.
        Span<int> byKey = stackalloc int[keys];
        for (int k = 0; k < keys; k++)
        {
            int j = k - 1;
            while (j >= 0 && Before(m_keys[k], m_keys[byKey[j]]))
            {
                byKey[j + 1] = byKey[j];
                j--;
            }
            byKey[j + 1] = k;
        }
        for (int r = 0; r < keys; r++) m_rank[byKey[r]] = r;

        // A stable counting pass keeps hierarchy order inside each bucket.
        Array.Clear(m_start, 0, keys + 1);
        for (int i = 0; i < n; i++) m_start[m_rank[m_bucketOf[i]] + 1]++;
        for (int r = 0; r < keys; r++) m_start[r + 1] += m_start[r];
        Span<int> next = stackalloc int[keys];
        m_start.AsSpan(0, keys).CopyTo(next);
        for (int i = 0; i < n; i++) m_scratch[next[m_rank[m_bucketOf[i]]]++] = entries[i];

        var sorted = m_scratch.AsSpan(0, n);
        for (int r = 0; r < keys; r++)
        {
            var bucket = sorted[m_start[r]..m_start[r + 1]];
            for (int i = 1; i < bucket.Length; i++)
            {
                if (Compare(bucket[i - 1], bucket[i]) > 0)
                {
                    bucket.Sort(Compare);
                    break;
                }
            }
        }
        sorted.CopyTo(entries);
    }

    private static bool Before((int Layer, int Order) a, (int Layer, int Order) b) =>
        a.Layer != b.Layer ? a.Layer < b.Layer : a.Order < b.Order;
}
