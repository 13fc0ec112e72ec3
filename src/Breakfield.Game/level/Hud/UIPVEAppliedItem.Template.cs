/*
 * Lays out the strip of running items: a row 60 units high across the canvas's bottom, with an
 * icon container at its left and two boost badges at its right. Build creates the objects and
 * stores the container and both badges in the component's fields, which OnEnable and AddApplyItem
 * work on. BuildBuff assembles one badge from a plate, an icon, a caption and a time label.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class UIPVEAppliedItem
{
    /// <summary>The row of running items along the bottom, left to right, with the boosts at its right end.</summary>
    internal static UIPVEAppliedItem Build(Transform canvas, float bottomY)
    {
        var root = UIBuilder.Rect(canvas, nameof(UIPVEAppliedItem));
        // Anchors at both bottom corners stretch the strip to the canvas width, so a SizeDelta of
        // 0 in x adds nothing to it, and bottomY runs from the canvas's bottom edge to the strip's
        // middle.
        root.AnchorMin = new Vector2(0f, 0f);
        root.AnchorMax = new Vector2(1f, 0f);
        root.Pivot = new Vector2(0.5f, 0.5f);
        root.AnchoredPosition = new Vector2(0f, bottomY);
        root.SizeDelta = new Vector2(0f, 60f);
        var applied = root.Object.AddComponent<UIPVEAppliedItem>();

        var items = UIBuilder.Rect(root.Transform, "RootItems");
        // Seven icons 56 wide with gaps of 4 take 416 of these 440 units; an eighth would need
        // 476.
        items.Place(new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(440f, 60f));
        var row = items.Object.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 4f;
        row.ChildAlignment = UIAlignment.MiddleLeft;
        applied.m_transRootItems = items.Transform;

        // The two offsets lie 62 apart and a badge is 58 wide, which leaves a gap of 4; a change
        // of width needs new offsets.
        applied.m_buffGem = BuildBuff(root.Transform, "BuffGem", new Vector2(-70f, 0f), "x2", HudArt.GEM);
        applied.m_buffItem = BuildBuff(root.Transform, "BuffItem", new Vector2(-8f, 0f), "x2", UIPVEHud.ItemImage(ITEM_TYPE.RANDOM));
        return applied;
    }

    private static UIPVEBuffItem BuildBuff(Transform root, string name, Vector2 fromRight, string badge, string icon)
    {
        var rect = UIBuilder.Rect(root, name);
        rect.Place(new Vector2(1f, 0.5f), fromRight, new Vector2(58f, 58f));
        var buff = rect.Object.AddComponent<UIPVEBuffItem>();
        HudLayout.Plate(rect.Transform, "Plate", Vector2.Zero, new Vector2(58f, 58f));
        HudLayout.Image(rect.Transform, "Icon", icon, new Vector2(0f, 8f), new Vector2(30f, 30f));
        HudLayout.Text(rect.Transform, "Badge", 16f, HudArt.Gold, new Vector2(16f, 18f), new Vector2(28f, 18f)).Text = badge;
        buff.m_textTime = HudLayout.Text(rect.Transform, "TextTime", 16f, Color.White, new Vector2(0f, -16f), new Vector2(54f, 20f), TextAlignment.MiddleCenter);
        return buff;
    }
}
