/*
 * Builds the item bar's object tree in code and hands each created object to the field that the
 * bar or slot component works with. Build makes a fixed root and, inside it, a sliding child that
 * holds the plate, the switch and the slots, so moving or fading that child carries the whole bar.
 * BuildSlot makes one slot without an item; the bar's FillSlots gives it one later.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPVELeftItems
{
    public const int SLOT_COUNT = 6;
    public const float SLOT_SIZE = 64f;
    public const float SLOT_GAP = 6f;

    /// <summary>
    /// The bar along the bottom right: the switch tab at its left end, then one slot per item.
    /// Switched off it slides right and its slots lock.
    /// </summary>
    internal static UIPVELeftItems Build(Transform canvas, float bottomY)
    {
        var root = UIBuilder.Rect(canvas, nameof(UIPVELeftItems));
        // 40 units for the switch, then six slots of 64 + 6 each: 40 + 6 * 70 = 460.
        float width = 40f + SLOT_COUNT * (SLOT_SIZE + SLOT_GAP);
        // The 20 added to the height cancels the -20 in ON_POSITION, so the switched-on bar rests
        // at bottomY.
        HudLayout.PlaceCentred(root, new Vector2(1f, 0f), new Vector2(-4f, bottomY + 20f), new Vector2(width, SLOT_SIZE + 8f));
        var bar = root.Object.AddComponent<UIPVELeftItems>();

        var slide = UIBuilder.Rect(root.Transform, "Items");
        slide.Place(HudLayout.CENTRE, new Vector2(ON_POSITION.X, ON_POSITION.Y), new Vector2(width, SLOT_SIZE + 8f));
        bar.m_transItem = slide.Transform;
        bar.m_canvasGroup = slide.Object.AddComponent<CanvasGroup>();
        HudLayout.Plate(slide.Transform, "Plate", Vector2.Zero, new Vector2(width, SLOT_SIZE + 8f));

        float left = -width * 0.5f;
        var onOff = HudLayout.Image(slide.Transform, "ButtonOnOff", HudArt.SLOT, new Vector2(left + 20f, 0f), new Vector2(34f, SLOT_SIZE - 4f), SpriteDrawMode.Sliced);
        onOff.RaycastTarget = true;
        bar.m_btnOnoff = onOff.Object.AddComponent<UIButton>();
        bar.m_btnOnoff.TargetGraphic = onOff;
        bar.m_transOnOffIcon = HudLayout.Image(onOff.Transform, "Icon", HudArt.ARROW, Vector2.Zero, new Vector2(26f, 26f)).Transform;

        bar.m_arrayUseItems = new UIPVEUseItem?[SLOT_COUNT];
        for (int i = 0; i < SLOT_COUNT; i++)
        {
            // Centre of slot i: past the switch's 40 units, half a gap and half a slot. With left
            // = -230 the first is at -155 and the last at -155 + 5 * 70 = 195; its right edge,
            // 227, leaves the other half gap before 230.
            float x = left + 40f + SLOT_GAP * 0.5f + SLOT_SIZE * 0.5f + i * (SLOT_SIZE + SLOT_GAP);
            bar.m_arrayUseItems[i] = BuildSlot(slide.Transform, i, new Vector2(x, 0f));
        }
        return bar;
    }

    /// <summary>One item slot (the bar's, and the slow-mode overlay's).</summary>
    internal static UIPVEUseItem BuildSlot(Transform parent, int index, Vector2 at)
    {
        var back = HudLayout.Image(parent, "UseItem" + index, HudArt.SLOT, at, new Vector2(SLOT_SIZE, SLOT_SIZE), SpriteDrawMode.Sliced);
        back.RaycastTarget = true;
        var slot = back.Object.AddComponent<UIPVEUseItem>();
        slot.m_btnUseItem = back.Object.AddComponent<UIButton>();
        slot.m_btnUseItem.TargetGraphic = back;
        slot.m_imgItemIcon = HudLayout.Image(back.Transform, "Icon", string.Empty, Vector2.Zero, new Vector2(52f, 52f));
        var shine = UIBuilder.Rect(back.Transform, "Shine");
        shine.Stretch(3f);
        slot.m_shine = shine.Object.AddComponent<UIShine>();
        // The shine covers the slot, so it must not take the taps meant for the button beneath.
        slot.m_shine.RaycastTarget = false;
        var selected = HudLayout.Image(back.Transform, "Selected", HudArt.GLOW, Vector2.Zero, new Vector2(SLOT_SIZE + 24f, SLOT_SIZE + 24f));
        selected.Color = HudArt.Gold.WithAlpha(0.85f);
        slot.m_objSelected = selected.Object;
        // The plus and the count share the lower right corner; the slot's SetCount shows one at a
        // time, the plus when the count is zero or less.
        slot.m_objPlus = HudLayout.Image(back.Transform, "Plus", HudArt.PLUS, new Vector2(20f, -20f), new Vector2(24f, 24f)).Object;
        slot.m_textCount = HudLayout.Text(back.Transform, "TextCount", 24f, Color.White, new Vector2(14f, -19f), new Vector2(34f, 26f), TextAlignment.MiddleRight);
        slot.m_textCount.Settings = slot.m_textCount.Settings with { OutlineWidth = 3f };
        return slot;
    }
}
