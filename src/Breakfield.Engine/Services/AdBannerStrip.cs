/*
 * Shows or hides one strip at the top of the screen on behalf of any number of banner units. Show
 * and Hide keep the ids of the units now shown in a set, and the strip stays active while that set
 * holds at least one. Create builds it hidden and keeps it across scene loads.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Scenes;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Services;

/// <summary>The local banner: a thin strip across the top of the screen while a banner unit is shown.</summary>
public sealed class AdBannerStrip : Component
{
    public const int SortOrder = 900;
    public const float Height = 56f;

    private readonly HashSet<string> m_shown = new(StringComparer.Ordinal);

    public bool IsShown => m_shown.Count > 0;

    internal static AdBannerStrip Create(Runtime runtime)
    {
        var canvas = UICanvas.Create(runtime, "AdBanner", SortOrder);
        SceneManager.DontDestroyOnLoad(canvas.Object);
        var strip = canvas.Object.AddComponent<AdBannerStrip>();
        var back = UIBuilder.Fill(canvas.Transform, "Strip", Color.FromHex("#1B1F2E"));
        back.RectTransform.AnchorMin = new Vector2(0f, 1f);
        back.RectTransform.AnchorMax = new Vector2(1f, 1f);
        back.RectTransform.Pivot = new Vector2(0.5f, 1f);
        // The anchors already span the full width, so 0 adds nothing to it, while Height gives the
        // whole thickness.
        back.RectTransform.SizeDelta = new Vector2(0f, Height);
        var line = UIBuilder.Fill(back.Transform, "Edge", Color.FromHex("#F2B630"));
        line.RectTransform.AnchorMin = Vector2.Zero;
        line.RectTransform.AnchorMax = new Vector2(1f, 0f);
        line.RectTransform.Pivot = new Vector2(0.5f, 0f);
        line.RectTransform.SizeDelta = new Vector2(0f, 2f);
        var label = UIBuilder.Label(back.Transform, "Label", "Advertisement · local banner", 24, new Color(0.75f, 0.8f, 0.95f));
        label.RectTransform.Stretch(4f);
        canvas.Object.SetActive(false);
        return strip;
    }

    internal void Show(string unitId)
    {
        m_shown.Add(unitId);
        Object.SetActive(true);
    }

    internal void Hide(string unitId)
    {
        // With units A and B shown, hiding A leaves the strip up; an id that is not in the set
        // removes nothing.
        m_shown.Remove(unitId);
        if (m_shown.Count == 0) Object.SetActive(false);
    }
}
