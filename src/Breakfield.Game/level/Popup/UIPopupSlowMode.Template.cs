/*
 * Builds the slow-mode overlay and registers the builder under the class name. BuildTemplate makes
 * two groups, the title and the item slots, each with its own CanvasGroup so that OnEnable can
 * fade them with different delays. The slots come from UIPVELeftItems, so its slot size and count
 * set the layout here.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPopupSlowMode
{
    /// <summary>As many slots as the item bar, drawn larger, on a row under the title.</summary>
    public const int SLOT_COUNT = UIPVELeftItems.SLOT_COUNT;
    public const float SLOT_SCALE = 1.3f;
    /// <summary>
    /// Centre-to-centre distance before scaling: a slot plus a gap of 14, which SLOT_SCALE draws as
    /// 18.2.
    /// </summary>
    public const float SLOT_STEP = UIPVELeftItems.SLOT_SIZE + 14f;
    public const float SLOTS_Y = 90f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupSlowMode), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        // The item slots are the display's own, painted with its art.
        UIPVEHud.Register(runtime);
        var root = PopupLayout.Root(runtime, nameof(UIPopupSlowMode));
        var popup = root.AddComponent<UIPopupSlowMode>();

        var top = UIBuilder.Rect(root.Transform, "Top");
        top.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 220f), new Vector2(640f, 140f));
        popup.m_canvasGroupTop = top.Object.AddComponent<CanvasGroup>();
        // The title band only shows things, so touches over it pass through to what lies
        // underneath.
        popup.m_canvasGroupTop.BlocksRaycasts = false;
        PopupLayout.Image(top.Transform, "Glow", PopupArt.GLOW, Vector2.Zero, new Vector2(640f, 220f)).Color = PopupArt.Cyan.WithAlpha(0.45f);
        popup.m_textTitle = PopupLayout.Text(top.Transform, "TextTitle", 58f, Color.White, Vector2.Zero, new Vector2(620f, 110f));
        popup.m_textTitle.Settings = popup.m_textTitle.Settings with { OutlineColor = new Color(0.02f, 0.3f, 0.55f, 0.9f), OutlineWidth = 3f };

        // The item slots under the title, clear of the paddle's line; the group fades in after the title.
        var bottom = UIBuilder.Rect(root.Transform, "Bottom");
        bottom.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, SLOTS_Y), new Vector2(680f, 120f));
        popup.m_canvasGroupBottom = bottom.Object.AddComponent<CanvasGroup>();
        var row = UIBuilder.Rect(bottom.Transform, "Slots");
        row.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(SLOT_COUNT * SLOT_STEP, UIPVELeftItems.SLOT_SIZE));
        // Scaling the row enlarges slots and gaps together, so the slot positions below stay in
        // unscaled units.
        row.Transform.LocalScale = new Vector3(SLOT_SCALE, SLOT_SCALE, 1f);
        // SetItems pairs slot i with item i, so the array order is also the left-to-right order of
        // the items.
        popup.m_arrayEquipItemSlots = new UIPVEUseItem[SLOT_COUNT];
        for (int i = 0; i < SLOT_COUNT; i++)
        {
            // Centres the row on zero: counted in steps, three slots would sit at -1, 0 and 1, and
            // four at -1.5 to 1.5.
            popup.m_arrayEquipItemSlots[i] = UIPVELeftItems.BuildSlot(row.Transform, i, new Vector2((i - (SLOT_COUNT - 1) * 0.5f) * SLOT_STEP, 0f));
        }
        return root;
    }
}
