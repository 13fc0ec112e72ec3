namespace Breakfield.Engine.Core;

/// <summary>
/// Counts the bytes the game's thread allocates inside each hook, routine step and contact call,
/// by the type that ran it, each call's own bytes apart from those of the calls it made. Off unless
/// a benchmark sets <see cref="Runtime.AllocationProbe"/>; it is how a frame's allocations are
/// traced to the code that made them.
/// </summary>
public sealed class AllocationProbe
{
    private readonly Dictionary<(Type Type, string Kind), long> m_bytes = new();
    private readonly Stack<(long Start, long Children)> m_open = new();

    /// <summary>Counting runs only while this is set (the benchmark's steady frames).</summary>
    public bool IsCounting { get; set; }

    public IReadOnlyDictionary<(Type Type, string Kind), long> Bytes => m_bytes;

    internal void Enter()
    {
        m_open.Push((GC.GetAllocatedBytesForCurrentThread(), 0));
    }

    internal void Exit(Type type, string kind)
    {
        long now = GC.GetAllocatedBytesForCurrentThread();
        var (start, children) = m_open.Pop();
        long inclusive = now - start;
        if (m_open.Count > 0)
        {
            var parent = m_open.Pop();
            m_open.Push((parent.Start, parent.Children + inclusive));
        }
        long own = inclusive - children;
        if (!IsCounting || own == 0) return;
        m_bytes.TryGetValue((type, kind), out long sum);
        m_bytes[(type, kind)] = sum + own;
    }
}
