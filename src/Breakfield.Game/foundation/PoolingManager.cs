using Breakfield.Engine.Core;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Foundation;

/// <summary>
/// Keeps play-field objects, effects and reward sprites for reuse. A caller pops an object of a
/// class, uses it and pushes it back; parked objects wait under the inactive child "Hide", filed
/// by their exact class (or, in the text-keyed pair, by object name). The pool is made on first use
/// and kept across scene loads; every fifth <see cref="RemoveAllItem"/> destroys what is parked.
/// </summary>
public class PoolingManager : MonoSingleton<PoolingManager>
{
    private const int PURGE_EVERY = 5;

    private SceneTransform? _transHide;
    private readonly Dictionary<Type, Stack<Component>> m_dicPoolingItem = new();
    private readonly Dictionary<string, Stack<SceneObject>> m_dicPoolingItemString = new(StringComparer.Ordinal);
    private int m_removeItemCallCount;
    // Built asleep by CreateParkedItem and not yet taken out.
    private readonly HashSet<Component> m_asleep = new();

    /// <summary>The hidden parent, made (again) when unset.</summary>
    public SceneTransform m_transHide
    {
        get
        {
            if (_transHide == null || _transHide.Object.IsUnset()) CreateHide();
            return _transHide!;
        }
    }

    private void CreateHide()
    {
        var hide = new SceneObject(Runtime, "Hide", Transform);
        hide.SetActive(false);
        _transHide = hide.Transform;
    }

    /// <summary>A parked T, where it was parked (still under "Hide"), or a new one from T's template.</summary>
    public T? PopItem<T>() where T : Component
    {
        var stack = GetStackByType(typeof(T));
        while (stack.Count > 0)
        {
            var item = stack.Pop();
            // A parked object destroyed since (with the hidden parent, say) is dropped, not handed out.
            if (item.IsUnset()) continue;
            // One built asleep wakes where a new one would: a root at the origin.
            if (m_asleep.Remove(item)) item.Transform.SetParent(null, false);
            return item as T;
        }
        return CreateItem<T>();
    }

    /// <summary>Parks t under its runtime class; an object pushed twice is filed once.</summary>
    public void PushItem<T>(T t) where T : Component
    {
        if (t.IsUnset())
        {
            LogError(string.Format("Push Item Fail {0} is null", typeof(T).Name));
            return;
        }
        var stack = GetStackByType(t.GetType());
        t.Transform.SetParent(m_transHide, true);
        if (!stack.Contains(t)) stack.Push(t);
    }

    /// <summary>
    /// Parks t beneath everything parked of its class, so the objects parked before stay the ones
    /// handed out first (the pool filled to a peak a level may never reach).
    /// </summary>
    internal void PushItemBeneath(Component t)
    {
        if (t.IsUnset()) return;
        var stack = GetStackByType(t.GetType());
        t.Transform.SetParent(m_transHide, true);
        if (stack.Contains(t)) return;
        m_reorder.Clear();
        while (stack.Count > 0) m_reorder.Add(stack.Pop());
        stack.Push(t);
        for (int i = m_reorder.Count - 1; i >= 0; i--) stack.Push(m_reorder[i]);
        m_reorder.Clear();
    }

    private readonly List<Component> m_reorder = new();

    /// <summary>A new object from the template named after T, not pooled; null when there is none.</summary>
    public T? CreateItem<T>() where T : Component
    {
        var obj = CreateItem(typeof(T).Name);
        if (obj == null) return null;
        var item = obj.GetComponent<T>();
        if (item == null)
        {
            LogError(string.Format("Create Item Fail {0} has no {0}", typeof(T).Name));
            obj.Destroy();
        }
        return item;
    }

    /// <summary>
    /// A new T built asleep under "Hide", not pooled: none of its parts wakes (no hooks run, no
    /// physics body is made) until it is first taken out, so it then joins the world as one built
    /// at that moment would.
    /// </summary>
    public T? CreateParkedItem<T>() where T : Component
    {
        var item = Runtime.Objects.BuildUnder(m_transHide, CreateItem<T>);
        if (item != null) m_asleep.Add(item);
        return item;
    }

    /// <summary>A new object from the template at <paramref name="path"/>; null (and "No Resources = ") when missing.</summary>
    public SceneObject? CreateItem(string path) => Runtime.Resources.Instantiate(path);

    /// <summary>The object parked under <paramref name="path"/>, or a new one from the template at that path.</summary>
    public SceneObject? PopItem(string path)
    {
        var stack = GetStackByString(path);
        while (stack.Count > 0)
        {
            var item = stack.Pop();
            if (!item.IsUnset()) return item;
        }
        return CreateItem(path);
    }

    /// <summary>Parks obj under its object name.</summary>
    public void PushItem(SceneObject obj)
    {
        if (obj.IsUnset())
        {
            LogError("Push Item Fail obj is null");
            return;
        }
        var stack = GetStackByString(obj.Name);
        obj.Transform.SetParent(m_transHide, true);
        if (!stack.Contains(obj)) stack.Push(obj);
    }

    /// <summary>The purge: calls 1 to 4 do nothing, the fifth destroys everything parked and starts counting again.</summary>
    public void RemoveAllItem()
    {
        m_removeItemCallCount++;
        if (m_removeItemCallCount < PURGE_EVERY) return;
        m_removeItemCallCount = 0;

        foreach (var stack in m_dicPoolingItem.Values)
        {
            while (stack.Count > 0)
            {
                var item = stack.Pop();
                if (!item.IsUnset()) item.Object.Destroy();
            }
        }
        m_dicPoolingItem.Clear();
        m_asleep.Clear();

        foreach (var stack in m_dicPoolingItemString.Values)
        {
            while (stack.Count > 0)
            {
                var obj = stack.Pop();
                if (!obj.IsUnset()) obj.Destroy();
            }
        }
        m_dicPoolingItemString.Clear();
    }

    internal Stack<Component> GetStackByType(Type type)
    {
        if (!m_dicPoolingItem.TryGetValue(type, out var stack))
        {
            stack = new Stack<Component>();
            m_dicPoolingItem.Add(type, stack);
        }
        return stack;
    }

    internal Stack<SceneObject> GetStackByString(string key)
    {
        if (!m_dicPoolingItemString.TryGetValue(key, out var stack))
        {
            stack = new Stack<SceneObject>();
            m_dicPoolingItemString.Add(key, stack);
        }
        return stack;
    }

    private void LogError(string message) => Runtime.Log.Error(message);
}
