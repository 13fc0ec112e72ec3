using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

/// <summary>
/// Fades, locks or lets touches through a whole subtree: alpha multiplies down the tree (nested groups
/// multiply), a non-interactable group makes its buttons and toggles inert, and a group that does not
/// block touches makes its graphics invisible to hit tests.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>The product of the enabled groups' alphas from this object up.</summary>
    public static float AlphaAt(SceneObject obj)
    {
        float a = 1f;
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var g = t.Object.GetComponent<CanvasGroup>();
            if (g != null && g.IsActiveAndEnabled) a *= Math.Clamp(g.Alpha, 0f, 1f);
        }
        return a;
    }

    /// <summary>Whether every enabled group from this object up is interactable.</summary>
    public static bool InteractableAt(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var g = t.Object.GetComponent<CanvasGroup>();
            if (g != null && g.IsActiveAndEnabled && !g.Interactable) return false;
        }
        return true;
    }

    /// <summary>Whether every enabled group from this object up blocks touches.</summary>
    public static bool BlocksRaycastsAt(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            var g = t.Object.GetComponent<CanvasGroup>();
            if (g != null && g.IsActiveAndEnabled && !g.BlocksRaycasts) return false;
        }
        return true;
    }
}
