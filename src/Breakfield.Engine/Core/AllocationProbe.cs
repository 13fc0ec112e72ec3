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
    private readonly Stack<(long Start, long Children)> m_clock = new();
    private readonly Dictionary<(Type Type, string Kind), long> m_ticks = new();

    /// <summary>Counting runs only while this is set (the benchmark's steady frames).</summary>
    public bool IsCounting { get; set; }

    public IReadOnlyDictionary<(Type Type, string Kind), long> Bytes => m_bytes;

    /// <summary>Wall-clock stopwatch ticks of each call's own time since <see cref="ClearTimes"/>, by the same keys (a frame's split).</summary>
    public IReadOnlyDictionary<(Type Type, string Kind), long> Ticks => m_ticks;

    public void ClearTimes() => m_ticks.Clear();

    internal void Enter()
    {
        m_open.Push((GC.GetAllocatedBytesForCurrentThread(), 0));
        m_clock.Push((System.Diagnostics.Stopwatch.GetTimestamp(), 0));
    }

    internal void Exit(Type type, string kind)
    {
        long at = System.Diagnostics.Stopwatch.GetTimestamp();
        var (began, inner) = m_clock.Pop();
        if (m_clock.Count > 0)
        {
            var parent = m_clock.Pop();
            m_clock.Push((parent.Start, parent.Children + at - began));
        }
        m_ticks.TryGetValue((type, kind), out long spent);
        m_ticks[(type, kind)] = spent + at - began - inner;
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
