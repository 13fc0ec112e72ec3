/*
 * Builds the enhancement popup's frame, title and masked scroll view, and registers the builder
 * under the class's name. The scrolled content starts empty: CreateScollItem later parents the
 * rows to m_transRootScrollItem, where the layout group stacks them and the size fitter sets the
 * height to scroll.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class UIPopupEnchant
{
    public static readonly Vector2 SIZE = new(640f, 900f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupEnchant), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupEnchant));
        var popup = root.AddComponent<UIPopupEnchant>();
        var panel = BuildFrame(root, popup, SIZE);
        popup.m_textEnchant = PopupLayout.TitlePlate(panel, SIZE.Y * 0.5f, 380f, 40f);
        // The rows outgrow the frame: they scroll inside it.
        var view = UIBuilder.Fill(panel, "ScrollView", Color.Clear);
        // A window of 600 by 640, wide enough for the fever row's 580.
        view.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), SIZE - new Vector2(40f, 260f));
        view.Object.AddComponent<UIRectMask>();
        var scroll = view.Object.AddComponent<UIScrollView>();
        var rows = UIBuilder.Rect(view.Transform, "RootScrollItem");
        // Pinned to the view's top edge and stretched across its width; with the pivot also at the
        // top, added rows make the content grow downwards.
        rows.AnchorMin = new Vector2(0f, 1f);
        rows.AnchorMax = new Vector2(1f, 1f);
        rows.Pivot = new Vector2(0.5f, 1f);
        rows.AnchoredPosition = Vector2.Zero;
        rows.SizeDelta = Vector2.Zero;
        var layout = rows.Object.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 16f;
        layout.ChildAlignment = UIAlignment.UpperCenter;
        // The group only positions the rows; they keep the size their own templates gave them.
        layout.ControlChildWidth = false;
        layout.ControlChildHeight = false;
        rows.Object.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = rows;
        popup.m_scrollView = scroll;
        popup.m_transRootScrollItem = rows.Transform;
        return root;
    }
}
