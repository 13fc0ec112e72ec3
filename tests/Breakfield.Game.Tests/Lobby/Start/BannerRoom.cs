using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Services;
using Breakfield.Engine.UI;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// Finds the controls a player could press that lie under the shown banner: every active button
/// and toggle on a canvas below the banner's, clipped by the masks above it, whose rectangle
/// reaches into the banner strip's.
/// </summary>
internal static class BannerRoom
{
    public static UIRect? BannerRect(Runtime runtime)
    {
        var strip = runtime.Objects.FindObjectOfType<AdBannerStrip>();
        if (strip == null || !strip.IsShown) return null;
        var back = strip.Object.Transform.Children[0].Object.GetComponent<RectTransform>()!;
        return CanvasRect(back);
    }

    /// <summary>A tap catcher at least this tall covers the screen; the banner takes only a strip of it.</summary>
    private const float SCREEN_CATCHER_HEIGHT = 640f;

    public static List<string> ControlsUnder(Runtime runtime, UIRect banner)
    {
        var found = new List<string>();
        var buttons = new List<UIButton>();
        var toggles = new List<UIToggle>();
        foreach (var root in runtime.Objects.Roots)
        {
            if (!root.ActiveInHierarchy || root.GetComponent<AdBannerStrip>() != null) continue;
            root.GetComponentsInChildren(buttons);
            root.GetComponentsInChildren(toggles);
            foreach (var b in buttons) Check(b, b.Interactable, banner, found);
            foreach (var t in toggles) Check(t, true, banner, found);
        }
        return found;
    }

    private static void Check(Component control, bool interactable, UIRect banner, List<string> found)
    {
        if (!control.IsActiveAndEnabled || !interactable) return;
        var rect = control.Object.GetComponent<RectTransform>();
        if (rect == null) return;
        var r = CanvasRect(rect);
        var clip = UIRectMask.ClipFor(control.Object);
        if (clip.HasValue) r = r.Intersect(clip.Value);
        if (r.Width <= 0f || r.Height <= 0f || r.Height >= SCREEN_CATCHER_HEIGHT) return;
        if (r.YMax > banner.Y && r.Intersect(banner) is { Width: > 0f, Height: > 0f }) found.Add(Path(control.Object) + $" top {r.YMax:0} > {banner.Y:0}");
    }

    private static UIRect CanvasRect(RectTransform rt)
    {
        var r = rt.Rect;
        var a = rt.LocalToCanvas(new Vector2(r.X, r.Y));
        var b = rt.LocalToCanvas(new Vector2(r.XMax, r.YMax));
        return new UIRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>Whether a component of the named class is running in the scene.</summary>
    public static bool IsShowing(Runtime runtime, string className)
    {
        var all = new List<Component>();
        foreach (var root in runtime.Objects.Roots)
        {
            if (!root.ActiveInHierarchy) continue;
            root.GetComponentsInChildren(all);
            if (all.Exists(c => c.IsActiveAndEnabled && c.GetType().Name == className)) return true;
        }
        return false;
    }

    private static string Path(SceneObject obj) => obj.Parent == null ? obj.Name : Path(obj.Parent) + "/" + obj.Name;
}
