using System.Diagnostics;

namespace Breakfield.Foundation;

/// <summary>Names the asset a field links to, under "Assets/"; kept only in debug builds.</summary>
[Conditional("DEBUG")]
[AttributeUsage(AttributeTargets.Field)]
public sealed class LinkObjectByAssetPath : Attribute
{
    private const string ASSET_PATH_FORMAT = "Assets/{0}";

    public readonly List<string> path = new();

    public LinkObjectByAssetPath(params string[] paths)
    {
        foreach (var p in paths) path.Add(string.Format(ASSET_PATH_FORMAT, p));
    }
}

/// <summary>Names the scene object a field links to by its path in the hierarchy; kept only in debug builds.</summary>
[Conditional("DEBUG")]
[AttributeUsage(AttributeTargets.Field)]
public sealed class LinkObjectByHierarchyPath : Attribute
{
    public readonly List<string> path = new();

    public LinkObjectByHierarchyPath(params string[] paths) => path.AddRange(paths);
}
