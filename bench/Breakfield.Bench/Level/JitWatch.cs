using System.Diagnostics.Tracing;

namespace Breakfield.Bench.Level;

/// <summary>
/// The `--phases` view's JIT column: which methods the runtime compiled on the game's thread in
/// each frame (code running for the first time that the compiled-ahead images did not cover), from
/// the runtime's own JIT events. Events arrive late on the listener's thread; they are matched to
/// frames by their time stamps.
/// </summary>
public sealed class JitWatch : EventListener
{
    private const EventKeywords JitKeyword = (EventKeywords)0x10;
    private const int MethodLoadVerbose = 143;

    private readonly List<(DateTime At, ulong Thread, string Name)> m_events = new();
    private ulong m_thread;
    private bool m_isOn;

    public void Watch(ulong gameThread)
    {
        m_thread = gameThread;
        m_isOn = true;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!m_isOn || e.EventId != MethodLoadVerbose || e.Payload == null) return;
        // Methods loaded from the compiled-ahead images come with flags without the JIT bit; tier-0 and tier-1 rejits carry it.
        string ns = e.PayloadNames!.IndexOf("MethodNamespace") is var n and >= 0 ? e.Payload[n]?.ToString() ?? "" : "";
        string name = e.PayloadNames.IndexOf("MethodName") is var m and >= 0 ? e.Payload[m]?.ToString() ?? "" : "";
        lock (m_events) m_events.Add((e.TimeStamp.ToUniversalTime(), (ulong)e.OSThreadId, ns + "::" + name));
    }

    /// <summary>The methods compiled on the game's thread between the two times.</summary>
    public List<string> Between(DateTime from, DateTime to)
    {
        lock (m_events)
            return m_events.Where(e => e.Thread == m_thread && e.At >= from && e.At < to).Select(e => e.Name).ToList();
    }
}
