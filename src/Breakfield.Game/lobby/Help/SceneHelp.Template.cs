/*
 * Builds the help scene's screen: a framed scroll view whose content grows with its entries, and
 * the back button. RegisterTemplate registers the entry templates along with the scene, since
 * SceneHelp instantiates them as it wakes. BuildTemplate wires the scene's fields before it
 * activates the canvas.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class SceneHelp
{
    /// <summary>Canvas units between two entries.</summary>
    public const float ENTRY_SPACING = 14f;

    public static void RegisterTemplate(Runtime runtime)
    {
        HelpTemplates.Register(runtime);
        SceneBase.Register<SceneHelp>(runtime, BuildTemplate);
    }

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = MetaLayout.Screen(runtime, nameof(SceneHelp), out var title);
        var root = canvas.Object.Transform;
        var scene = canvas.Object.AddComponent<SceneHelp>();
        scene.m_textTitle = title;

        var frame = PopupLayout.Image(root, "Frame", PopupArt.PANEL, Vector2.Zero, Vector2.One, SpriteDrawMode.Sliced);
        frame.RectTransform.AnchorMin = Vector2.Zero;
        frame.RectTransform.AnchorMax = Vector2.One;
        frame.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        frame.RectTransform.AnchoredPosition = new Vector2(0f, -50f);
        // With the shift of 50 down, the margins come to 18 at each side, 180 at the top and 80 at
        // the bottom.
        frame.RectTransform.SizeDelta = new Vector2(-36f, -260f);

        var view = UIBuilder.Fill(frame.Transform, "Scroll", Color.Clear);
        view.RectTransform.Stretch(14f);
        view.Object.AddComponent<UIRectMask>();
        scene.m_scroll = view.Object.AddComponent<UIScrollView>();
        var content = UIBuilder.Rect(view.Transform, "Content");
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        // Pinned by its top edge, the content grows downwards as entries are added.
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        var stack = content.Object.AddComponent<VerticalLayoutGroup>();
        stack.Spacing = ENTRY_SPACING;
        stack.Padding = new UIPadding(6f, 6f, 10f, 16f);
        // Entries take the stack's width in place of their own 600.
        stack.ControlChildWidth = true;
        stack.ChildForceExpandWidth = true;
        // Gives the scroll view its range: three item entries need 3 × 172 + 2 × 14 = 544 units,
        // plus padding.
        content.Object.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scene.m_scroll.Content = content;

        scene.m_buttonTopBack = PopupLayout.Button(root, "ButtonTopBack", PopupArt.BUTTON_ROSE, Vector2.Zero, new Vector2(96f, 88f), MenuArt.BACK, out _, 0f);
        scene.m_buttonTopBack.RectTransform.Place(new Vector2(0f, 1f), new Vector2(76f, -96f), new Vector2(96f, 88f));
        // Activated last: Awake parents entries to m_scroll.Content, and OnEnable uses the back
        // button unchecked.
        canvas.Object.SetActive(true);
        return canvas.Object;
    }
}
