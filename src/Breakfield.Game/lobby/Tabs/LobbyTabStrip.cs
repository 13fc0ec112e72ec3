using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

/// <summary>
/// The tab buttons the quest and enhancement tabs share: a clear hit area over a dimmed cyan
/// normal look and a gold pressed look, each with its own label, and the lists under the strip.
/// </summary>
internal static class LobbyTabStrip
{
    public const float TAB_HEIGHT = 64f;
    public const float TAB_GAP = 10f;
    /// <summary>Between the strip and the lists under it.</summary>
    public const float LIST_GAP = 12f;
    public static readonly Color NORMAL_TINT = new(0.55f, 0.62f, 0.75f);

    /// <summary>One tab button; its looks and labels are handed back for the tab's arrays.</summary>
    public static UIButton Button(Transform parent, string name, Vector2 pos, float width,
        out SceneObject normal, out UIText normalText, out SceneObject press, out UIText pressText)
    {
        var size = new Vector2(width, TAB_HEIGHT);
        var hit = PopupLayout.Image(parent, name, PopupArt.BUTTON_CYAN, pos, size, SpriteDrawMode.Sliced);
        hit.Color = Color.White.WithAlpha(0f);
        hit.RaycastTarget = true;
        var button = hit.Object.AddComponent<UIButton>();
        button.TargetGraphic = hit;
        normal = Look(hit.Transform, "Normal", PopupArt.BUTTON_CYAN, size, NORMAL_TINT, out normalText);
        press = Look(hit.Transform, "Press", PopupArt.BUTTON_GOLD, size, Color.White, out pressText);
        return button;
    }

    /// <summary>The strip's centre height in a content rect of <paramref name="contentHeight"/>.</summary>
    public static float StripY(float contentHeight) => contentHeight * 0.5f - TAB_HEIGHT * 0.5f;

    /// <summary>The area under the strip, stretched over the rest of the content.</summary>
    public static RectTransform Lists(Transform parent)
    {
        var lists = UIBuilder.Rect(parent, "Lists");
        lists.AnchorMin = Vector2.Zero;
        lists.AnchorMax = Vector2.One;
        lists.Pivot = new Vector2(0.5f, 0.5f);
        lists.AnchoredPosition = new Vector2(0f, -(TAB_HEIGHT + LIST_GAP) * 0.5f);
        lists.SizeDelta = new Vector2(0f, -(TAB_HEIGHT + LIST_GAP));
        return lists;
    }

    private static SceneObject Look(Transform button, string name, string sprite, Vector2 size, Color tint, out UIText label)
    {
        var look = PopupLayout.Image(button, name, sprite, Vector2.Zero, size, SpriteDrawMode.Sliced);
        look.Color = tint;
        label = PopupLayout.Text(look.Transform, "Text", 28f, Color.White, new Vector2(0f, 4f), size - new Vector2(16f, 16f));
        label.Settings = label.Settings with { WordWrap = false, ShrinkToFit = true };
        return look.Object;
    }
}
