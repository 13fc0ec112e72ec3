/*
 * Builds the enhancement list: a stretched tab holding a masked scroll view, whose content stacks
 * rows downwards. Build wires the scroll view and content into the tab, and the rows themselves
 * come later from LoadData. BuildRows is separate and returns its parts without needing a tab.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Lobby.Enchant;

public sealed partial class EnchantTabEnhancement
{
    public const float ROW_SPACING = 16f;

    /// <summary>Builds the list over the whole parent, inactive; it makes its rows when first shown.</summary>
    public static EnchantTabEnhancement Build(Transform parent)
    {
        var rt = UIBuilder.Rect(parent, nameof(EnchantTabEnhancement));
        // Inactive before the component is added, so Awake and OnEnable, which use the two fields
        // set below, wait until the tab is first shown.
        rt.Object.SetActive(false);
        rt.Stretch();
        var scroll = BuildRows(rt.Transform, out var content);
        scroll.ViewRect.Stretch();
        var tab = rt.Object.AddComponent<EnchantTabEnhancement>();
        tab.m_scrollView = scroll;
        tab.m_transformContent = content;
        return tab;
    }

    /// <summary>A clipped vertical scroll view whose content stacks enhancement rows from the top.</summary>
    internal static UIScrollView BuildRows(Transform parent, out RectTransform content)
    {
        var view = UIBuilder.Fill(parent, "ScrollView", Color.Clear);
        view.Object.AddComponent<UIRectMask>();
        var scroll = view.Object.AddComponent<UIScrollView>();
        content = UIBuilder.Rect(view.Transform, "RootScrollItem");
        // Anchored along the top edge with a top pivot, the content keeps the view's width and
        // grows downwards as rows are added.
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        var layout = content.Object.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = ROW_SPACING;
        layout.ChildAlignment = UIAlignment.UpperCenter;
        layout.ControlChildWidth = false;
        layout.ControlChildHeight = false;
        // Height follows the rows and their gaps: three rows add two gaps, 32 units, to their own
        // heights.
        content.Object.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = content;
        return scroll;
    }
}
