namespace Breakfield.Engine.UI;

/// <summary>
/// A multicast event of a widget (a button's click). Listeners run in the order they were added;
/// adding or removing one while the event runs takes effect from its next run.
/// </summary>
public sealed class UIEvent
{
    private Action[] m_listeners = Array.Empty<Action>();

    public int ListenerCount => m_listeners.Length;

    public void AddListener(Action listener)
    {
        var next = new Action[m_listeners.Length + 1];
        m_listeners.CopyTo(next, 0);
        next[^1] = listener;
        m_listeners = next;
    }

    /// <summary>Removes the last added copy of the listener, if any.</summary>
    public void RemoveListener(Action listener)
    {
        int at = Array.LastIndexOf(m_listeners, listener);
        if (at < 0) return;
        var next = new Action[m_listeners.Length - 1];
        Array.Copy(m_listeners, 0, next, 0, at);
        Array.Copy(m_listeners, at + 1, next, at, m_listeners.Length - at - 1);
        m_listeners = next;
    }

    public void RemoveAllListeners() => m_listeners = Array.Empty<Action>();

    public void Invoke()
    {
        var snapshot = m_listeners;
        for (int i = 0; i < snapshot.Length; i++) snapshot[i]();
    }
}

/// <summary>A multicast event with an argument (a toggle's new value).</summary>
public sealed class UIEvent<T>
{
    private Action<T>[] m_listeners = Array.Empty<Action<T>>();

    public int ListenerCount => m_listeners.Length;

    public void AddListener(Action<T> listener)
    {
        var next = new Action<T>[m_listeners.Length + 1];
        m_listeners.CopyTo(next, 0);
        next[^1] = listener;
        m_listeners = next;
    }

    public void RemoveListener(Action<T> listener)
    {
        int at = Array.LastIndexOf(m_listeners, listener);
        if (at < 0) return;
        var next = new Action<T>[m_listeners.Length - 1];
        Array.Copy(m_listeners, 0, next, 0, at);
        Array.Copy(m_listeners, at + 1, next, at, m_listeners.Length - at - 1);
        m_listeners = next;
    }

    public void RemoveAllListeners() => m_listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        var snapshot = m_listeners;
        for (int i = 0; i < snapshot.Length; i++) snapshot[i](value);
    }
}
