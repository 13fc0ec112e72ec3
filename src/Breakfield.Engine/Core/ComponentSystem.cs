namespace Breakfield.Engine.Core;

/// <summary>
/// Keeps the running components and calls their hooks. Components activated during a phase join
/// the per-frame lists at the start of the next phase; components that stop running leave them at
/// the end of the frame. Start runs before the fixed steps and again before the updates, so it
/// always comes before a component's first fixed update and first update.
/// </summary>
internal sealed class ComponentSystem
{
    private readonly Runtime m_runtime;
    private readonly List<Component> m_pending = new();
    private readonly List<Component> m_pendingStart = new();
    private readonly List<Component> m_update = new();
    private readonly List<Component> m_late = new();
    private readonly List<Component> m_fixed = new();
    private readonly HashSet<Component> m_listed = new(ReferenceEqualityComparer.Instance);

    public ComponentSystem(Runtime runtime) => m_runtime = runtime;

    public int RunningCount => m_update.Count + m_late.Count + m_fixed.Count;

    public void Activate(Component c)
    {
        if (c.IsDestroyed) return;
        if (!c.Awoken)
        {
            c.Awoken = true;
            Invoke(c, static x => x.CallAwake());
            if (c.IsDestroyed || !c.Object.ActiveInHierarchy) return;
        }
        if (!c.Enabled || c.IsRunning) return;
        c.IsRunning = true;
        if (c is Rendering.Renderer r) m_runtime.Rendering.WorldOrder.Changed(r);
        if (m_listed.Add(c)) m_pending.Add(c);
        if (!c.Started) m_pendingStart.Add(c);
        Invoke(c, static x => x.CallOnEnable());
    }

    public void Deactivate(Component c)
    {
        if (!c.IsRunning) return;
        c.IsRunning = false;
        if (c is Rendering.Renderer r) m_runtime.Rendering.WorldOrder.Changed(r);
        m_runtime.Routines.StopAll(c);
        Invoke(c, static x => x.CallOnDisable());
    }

    public void Destroy(Component c)
    {
        if (c.IsDestroyed) return;
        Deactivate(c);
        bool awoken = c.Awoken;
        c.IsDestroyed = true;
        if (awoken) Invoke(c, static x => x.CallOnDestroy());
    }

    public void RunFixedUpdate()
    {
        MergePending();
        int n = m_fixed.Count;
        for (int i = 0; i < n; i++)
        {
            var c = m_fixed[i];
            if (c.IsRunning && c.Started) Invoke(c, static x => x.CallFixedUpdate());
        }
    }

    /// <summary>
    /// Start for components that became active since the last pass. Runs before the fixed steps as
    /// well as before the updates, so a new component's first fixed update also follows its Start.
    /// </summary>
    public void RunPendingStarts()
    {
        if (m_pendingStart.Count == 0) return;
        for (int i = 0; i < m_pendingStart.Count; i++)
        {
            var c = m_pendingStart[i];
            if (c.IsRunning && !c.Started)
            {
                c.Started = true;
                Invoke(c, static x => x.CallStart());
            }
        }
        m_pendingStart.Clear();
    }

    public void RunStartAndUpdate()
    {
        RunPendingStarts();
        MergePending();
        int n = m_update.Count;
        for (int i = 0; i < n; i++)
        {
            var c = m_update[i];
            if (c.IsRunning && c.Started) Invoke(c, static x => x.CallUpdate());
        }
    }

    public void RunLateUpdate()
    {
        MergePending();
        int n = m_late.Count;
        for (int i = 0; i < n; i++)
        {
            var c = m_late[i];
            if (c.IsRunning && c.Started) Invoke(c, static x => x.CallLateUpdate());
        }
    }

    /// <summary>Drops components that stopped running from the per-frame lists.</summary>
    public void Compact()
    {
        Compact(m_update);
        Compact(m_late);
        Compact(m_fixed);
        for (int i = m_pending.Count - 1; i >= 0; i--)
        {
            if (!m_pending[i].IsRunning)
            {
                m_listed.Remove(m_pending[i]);
                m_pending.RemoveAt(i);
            }
        }
    }

    private void Compact(List<Component> list)
    {
        int w = 0;
        for (int r = 0; r < list.Count; r++)
        {
            var c = list[r];
            if (c.IsRunning) list[w++] = c;
            else m_listed.Remove(c);
        }
        if (w < list.Count) list.RemoveRange(w, list.Count - w);
    }

    private void MergePending()
    {
        if (m_pending.Count == 0) return;
        for (int i = 0; i < m_pending.Count; i++)
        {
            var c = m_pending[i];
            if (!c.IsRunning)
            {
                m_listed.Remove(c);
                continue;
            }
            var hooks = c.Hooks;
            if ((hooks & ComponentHooks.Update) != 0) m_update.Add(c);
            if ((hooks & ComponentHooks.LateUpdate) != 0) m_late.Add(c);
            if ((hooks & ComponentHooks.FixedUpdate) != 0) m_fixed.Add(c);
            if (hooks == ComponentHooks.None) m_listed.Remove(c);
        }
        m_pending.Clear();
    }

    private void Invoke(Component c, Action<Component> hook)
    {
        var probe = m_runtime.AllocationProbe;
        if (probe == null)
        {
            InvokeHook(c, hook);
            return;
        }
        probe.Enter();
        InvokeHook(c, hook);
        probe.Exit(c.GetType(), "hook");
    }

    private void InvokeHook(Component c, Action<Component> hook)
    {
        if (!m_runtime.CatchExceptions)
        {
            hook(c);
            return;
        }
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            m_runtime.Log.Error($"{c.GetType().Name} on {c.Object?.Name}: {e}");
        }
    }
}
