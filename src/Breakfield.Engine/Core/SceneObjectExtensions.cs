namespace Breakfield.Engine.Core;

/// <summary>The "unset" test the game uses: null or destroyed.</summary>
public static class SceneObjectExtensions
{
    public static bool IsUnset(this SceneObject? obj) => obj == null || obj.IsDestroyed;

    public static bool IsUnset(this Component? component) => component == null || component.IsDestroyed;
}
