using Breakfield.Engine.Core;

namespace Breakfield.Engine.Resources;

/// <summary>Assets of one kind (sprites, sounds, …) made by registered recipes on first use and cached.</summary>
public sealed class AssetRegistry<T> where T : class
{
    private readonly Log m_log;
    private readonly Dictionary<string, Func<T?>> m_recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, T> m_cache = new(StringComparer.Ordinal);

    internal AssetRegistry(Log log) => m_log = log;

    public IEnumerable<string> Paths => m_recipes.Keys;

    public void Register(string path, Func<T?> recipe)
    {
        m_recipes[path] = recipe;
        m_cache.Remove(path);
    }

    public bool Contains(string path) => m_recipes.ContainsKey(path) || m_cache.ContainsKey(path);

    /// <summary>The asset at a path, or null with "No Resources = " and the path in the log.</summary>
    public T? Load(string path)
    {
        if (m_cache.TryGetValue(path, out var cached)) return cached;
        if (m_recipes.TryGetValue(path, out var recipe))
        {
            var made = recipe();
            if (made != null)
            {
                m_cache[path] = made;
                return made;
            }
        }
        m_log.Info("No Resources = " + path);
        return null;
    }

    /// <summary>Adds an already made asset.</summary>
    public void Add(string path, T asset)
    {
        m_cache[path] = asset;
        m_recipes.TryAdd(path, () => asset);
    }
}
