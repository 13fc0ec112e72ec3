namespace Breakfield.Engine.Core;

/// <summary>
/// The root objects of the loaded scene in order, the deferred destroy queue and object queries.
/// Destroy requests are carried out at the end of the frame, children with their parent.
/// </summary>
public sealed class ObjectRegistry
{
    private readonly Runtime m_runtime;
    private readonly List<SceneObject> m_roots = new();
    private readonly List<SceneObject> m_destroyQueue = new();
    private readonly List<SceneObject> m_scratch = new();

    internal ObjectRegistry(Runtime runtime) => m_runtime = runtime;

    /// <summary>Bumped whenever the hierarchy's order changes (renderers re-sort on it).</summary>
    public int Version { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => m_roots;

    /// <summary>Where objects made without a parent go while <see cref="BuildUnder"/> runs; null makes them roots.</summary>
    internal Transform? NewObjectParent { get; private set; }

    /// <summary>
    /// Runs <paramref name="build"/> with objects made without a parent put under <paramref name="parent"/>:
    /// a template built under an inactive parent stays asleep (no component wakes, no body is made)
    /// until the object is first activated, as if it had been built then.
    /// </summary>
    public T BuildUnder<T>(Transform parent, Func<T> build)
    {
        var before = NewObjectParent;
        NewObjectParent = parent;
        try
        {
            return build();
        }
        finally
        {
            NewObjectParent = before;
        }
    }

    internal void AddRoot(SceneObject obj)
    {
        obj.SceneId = m_runtime.Scenes.CurrentSceneId;
        m_roots.Add(obj);
        Version++;
    }

    internal void RemoveRoot(SceneObject obj)
    {
        m_roots.Remove(obj);
        Version++;
    }

    internal int RootIndexOf(SceneObject obj) => m_roots.IndexOf(obj);

    internal void MoveRoot(SceneObject obj, int index)
    {
        if (!m_roots.Remove(obj)) return;
        m_roots.Insert(Math.Clamp(index, 0, m_roots.Count), obj);
        Version++;
        m_runtime.Rendering.WorldOrder.Moved(obj.Transform);
    }

    /// <summary>First enabled component of a type on an object active in the hierarchy, depth first in root order.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        for (int i = 0; i < m_roots.Count; i++)
        {
            var found = FindActive<T>(m_roots[i]);
            if (found != null) return found;
        }
        return null;
    }

    // Walks the whole subtree: a disabled match must not hide an enabled one after it.
    private static T? FindActive<T>(SceneObject obj) where T : class
    {
        if (!obj.ActiveInHierarchy) return null;
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            // Enabled rather than running: a component waking up (in its Awake) is found too.
            if (comps[i] is T t && comps[i].Enabled && !comps[i].IsDestroyed) return t;
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = FindActive<T>(children[i].Object);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>A root object by name, or null.</summary>
    public SceneObject? FindRoot(string name)
    {
        for (int i = 0; i < m_roots.Count; i++)
        {
            if (m_roots[i].Name == name && !m_roots[i].IsDestroyed) return m_roots[i];
        }
        return null;
    }

    internal void RequestDestroy(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.IsDestroyPending) return;
        obj.IsDestroyPending = true;
        m_destroyQueue.Add(obj);
    }

    internal void FlushDestroyed()
    {
        for (int i = 0; i < m_destroyQueue.Count; i++) DestroyNow(m_destroyQueue[i]);
        m_destroyQueue.Clear();
    }

    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        // Disable the whole subtree first, then destroy, so OnDestroy handlers see a quiet tree.
        DisableTree(obj);
        DestroyTree(obj);
        var parent = obj.Transform.Parent;
        if (parent != null) parent.RemoveChildForDestroy(obj.Transform);
        else m_roots.Remove(obj);
        Version++;
    }

    /// <summary>Destroys every root that is not kept across loads (used by scene loading).</summary>
    internal void DestroyAllButKept()
    {
        m_scratch.Clear();
        for (int i = 0; i < m_roots.Count; i++)
        {
            if (!m_roots[i].KeepAcrossLoads) m_scratch.Add(m_roots[i]);
        }
        for (int i = 0; i < m_scratch.Count; i++) DestroyNow(m_scratch[i]);
        m_scratch.Clear();
    }

    private void DisableTree(SceneObject obj)
    {
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++) m_runtime.Components.Deactivate(comps[i]);
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) DisableTree(children[i].Object);
    }

    private void DestroyTree(SceneObject obj)
    {
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) DestroyTree(children[i].Object);
        var comps = obj.Components;
        for (int i = 0; i < comps.Count; i++) m_runtime.Components.Destroy(comps[i]);
        obj.MarkDestroyed();
    }
}
