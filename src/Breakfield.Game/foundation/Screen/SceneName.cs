using System.Reflection;

namespace Breakfield.Foundation;

/// <summary>The engine scene that a scene class is loaded from.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SceneName : Attribute
{
    public readonly string name;

    public SceneName(string name) => this.name = name;

    /// <summary>The scene name of a scene class, or null when it carries none.</summary>
    public static string? Of(Type sceneType) => sceneType.GetCustomAttribute<SceneName>(false)?.name;
}
