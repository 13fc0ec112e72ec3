using Breakfield.Engine.Core;

namespace Breakfield.Engine.Rendering;

/// <summary>
/// The named sorting layers, back to front. "Default" is always there; the game defines its own
/// order once at start-up. An unknown name sorts as "Default" and is logged once.
/// </summary>
public sealed class SortingLayers
{
    public const string Default = "Default";

    private readonly List<string> m_names = new() { Default };
    private readonly HashSet<string> m_warned = new(StringComparer.Ordinal);
    private readonly Log m_log;

    internal SortingLayers(Log log) => m_log = log;

    public IReadOnlyList<string> Names => m_names;

    /// <summary>Sets the layer order, back to front; "Default" is kept where given, else first.</summary>
    public void Define(params string[] names)
    {
        m_names.Clear();
        if (Array.IndexOf(names, Default) < 0) m_names.Add(Default);
        foreach (var n in names)
        {
            if (!m_names.Contains(n)) m_names.Add(n);
        }
        Version++;
    }

    /// <summary>Bumped by <see cref="Define"/> so renderers refresh their cached index.</summary>
    internal int Version { get; private set; }

    public int IndexOf(string name)
    {
        int i = m_names.IndexOf(name);
        if (i >= 0) return i;
        if (m_warned.Add(name)) m_log.Warning($"Unknown sorting layer \"{name}\"; drawn as {Default}.");
        return m_names.IndexOf(Default);
    }
}
