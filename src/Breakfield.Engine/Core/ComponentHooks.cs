using System.Collections.Concurrent;
using System.Reflection;

namespace Breakfield.Engine.Core;

/// <summary>Which per-frame hooks a component type overrides, so empty ones are never called.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}

internal static class ComponentHookCache
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> s_cache = new();

    public static ComponentHooks Get(Type type) => s_cache.GetOrAdd(type, Compute);

    /// <summary>The type's hooks are known already (tests).</summary>
    internal static bool IsKnown(Type type) => s_cache.ContainsKey(type);

    /// <summary>The types whose hooks are known (the frame harness lists those first met in play).</summary>
    internal static ICollection<Type> Known => s_cache.Keys;

    private static ComponentHooks Compute(Type type)
    {
        var hooks = ComponentHooks.None;
        if (Overrides(type, "Update")) hooks |= ComponentHooks.Update;
        if (Overrides(type, "LateUpdate")) hooks |= ComponentHooks.LateUpdate;
        if (Overrides(type, "FixedUpdate")) hooks |= ComponentHooks.FixedUpdate;
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
    }
}
