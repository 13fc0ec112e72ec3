namespace Breakfield.Engine.Core;

/// <summary>
/// A named object in the scene: a transform in the hierarchy, an own active flag, a tag, a physics
/// layer and an ordered list of components. Destruction is deferred to the end of the frame.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> m_components = new();
    private bool m_activeSelf = true;
    private bool m_activeInHierarchy;

    /// <summary>Makes a root object in the runtime's current scene.</summary>
    public SceneObject(Runtime runtime, string name = "SceneObject", Transform? parent = null)
    {
        Runtime = runtime;
        Name = name;
        Transform = new Transform(this);
        parent ??= runtime.Objects.NewObjectParent;
        if (parent == null)
        {
            runtime.Objects.AddRoot(this);
            m_activeInHierarchy = true;
        }
        else
        {
            runtime.Objects.AddRoot(this);
            m_activeInHierarchy = true;
            Transform.SetParent(parent, false);
        }
    }

    public Runtime Runtime { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Physics layer index (see the physics layer table).</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool ActiveSelf => m_activeSelf;

    public bool ActiveInHierarchy => m_activeInHierarchy;

    /// <summary>True once the object has been destroyed at the end of a frame.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True between a destroy request and its end-of-frame execution.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Root objects marked so survive scene loads.</summary>
    public bool KeepAcrossLoads { get; set; }

    /// <summary>Free slot for a scene loader to know which scene built this object.</summary>
    public int SceneId { get; internal set; }

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>The components as the list itself, for walks that run every frame.</summary>
    internal List<Component> ComponentList => m_components;

    /// <summary>Renderers among the components, so the frame's walk skips the objects without one.</summary>
    internal int RendererCount { get; private set; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component instance; it wakes at once when the object is active in the hierarchy.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add a component to destroyed object {Name}.");
        if (component.Object != null) throw new InvalidOperationException("Component already attached.");
        component.Attach(this);
        m_components.Add(component);
        if (component is Rendering.Renderer) RendererCount++;
        if (m_activeInHierarchy) Runtime.Components.Activate(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < m_components.Count; i++)
        {
            if (m_components[i] is T t && !m_components[i].IsDestroyed) return t;
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        var c = GetComponent<T>();
        component = c!;
        return c != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < m_components.Count; i++)
        {
            if (m_components[i] is T t && !m_components[i].IsDestroyed) results.Add(t);
        }
    }

    /// <summary>Depth-first search of this object and its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !m_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].Object.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !m_activeInHierarchy) return;
        GetComponents(results);
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].Object.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.Object.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Sets the own active flag; enables or disables the subtree's components as needed.</summary>
    public void SetActive(bool value)
    {
        if (m_activeSelf == value || IsDestroyed) return;
        m_activeSelf = value;
        bool parentActive = Parent == null || Parent.m_activeInHierarchy;
        UpdateHierarchyActive(parentActive && m_activeSelf);
    }

    /// <summary>Destroys the object and its children at the end of this frame.</summary>
    public void Destroy() => Runtime.Objects.RequestDestroy(this);

    /// <summary>Destroys at once (edit-time use and tear-down); prefer <see cref="Destroy"/>.</summary>
    public void DestroyImmediate() => Runtime.Objects.DestroyNow(this);

    internal void OnHierarchyChanged(bool wasActive)
    {
        bool parentActive = Parent == null || Parent.m_activeInHierarchy;
        bool now = parentActive && m_activeSelf;
        if (now != wasActive) UpdateHierarchyActive(now);
        else m_activeInHierarchy = now;
    }

    private void UpdateHierarchyActive(bool active)
    {
        if (m_activeInHierarchy == active) return;
        m_activeInHierarchy = active;
        // Components first, then children, so a parent wakes before what it contains.
        for (int i = 0; i < m_components.Count; i++)
        {
            var c = m_components[i];
            if (c.IsDestroyed) continue;
            if (active) Runtime.Components.Activate(c);
            else Runtime.Components.Deactivate(c);
            if (m_activeInHierarchy != active) return; // a handler flipped us back
        }
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (child.m_activeSelf) child.UpdateHierarchyActive(active);
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        m_activeInHierarchy = false;
    }

    internal void RemoveComponentInternal(Component c)
    {
        if (m_components.Remove(c) && c is Rendering.Renderer) RendererCount--;
    }

    public override string ToString() => Name;
}
