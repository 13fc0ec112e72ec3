using Breakfield.Engine.Core;

namespace Breakfield.Engine.Resources;

/// <summary>
/// Resource lookups by path: object templates (registered builders), text assets read from the
/// Resources folder beside the program, and typed asset registries for sprites, sounds and the like.
/// A missing resource gives null and logs "No Resources = " with the path.
/// </summary>
public sealed class ResourceRegistry
{
    private static readonly string[] s_textExtensions = { "", ".json", ".txt", ".bytes" };
    private readonly Runtime m_runtime;
    private readonly Dictionary<string, Func<Runtime, SceneObject>> m_templates = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, object> m_registries = new();

    internal ResourceRegistry(Runtime runtime, string root)
    {
        m_runtime = runtime;
        Root = root;
    }

    /// <summary>The folder text assets are read from.</summary>
    public string Root { get; set; }

    public void RegisterTemplate(string path, Func<Runtime, SceneObject> builder) => m_templates[path] = builder;

    public bool HasTemplate(string path) => m_templates.ContainsKey(path);

    /// <summary>Builds a new object from the template at a path, under a parent if given.</summary>
    public SceneObject? Instantiate(string path, Transform? parent = null)
    {
        if (!m_templates.TryGetValue(path, out var builder))
        {
            m_runtime.Log.Info("No Resources = " + path);
            return null;
        }
        var obj = builder(m_runtime);
        if (parent != null) obj.Transform.SetParent(parent, false);
        return obj;
    }

    /// <summary>A text asset under the Resources folder, path without extension; null when missing.</summary>
    public string? LoadText(string path)
    {
        var file = ResolveText(path);
        if (file == null)
        {
            m_runtime.Log.Info("No Resources = " + path);
            return null;
        }
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            m_runtime.Log.Error($"Cannot read {file}: {e.Message}");
            return null;
        }
    }

    /// <summary>The registry for one asset kind.</summary>
    public AssetRegistry<T> Assets<T>() where T : class
    {
        if (!m_registries.TryGetValue(typeof(T), out var reg))
        {
            reg = new AssetRegistry<T>(m_runtime.Log);
            m_registries[typeof(T)] = reg;
        }
        return (AssetRegistry<T>)reg;
    }

    private string? ResolveText(string path)
    {
        if (path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(path)) return null;
        foreach (var ext in s_textExtensions)
        {
            var candidate = Path.Combine(Root, path + ext);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
