/*
 * Builds the ladder popup in code and registers it under the class name. BuildTemplate lays out
 * the title, explanation, step cells, gauge and buttons, and stores the parts in fields that the
 * popup's runtime half fills and moves. Cells and gauge share GAUGE_WIDTH, which keeps each step
 * above its part of the bar. Texts, gauge width and the final place of the ad button's icon and
 * caption are set only when the popup is enabled.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class UIPopupDailyFree
{
    /// <summary>Steps the ladder has cells for.</summary>
    public const int STEP_COUNT = 5;

    /// <summary>
    /// 540 / 5 gives each step 108 units of the gauge.
    /// </summary>
    private const float STEP_SPACING = GAUGE_WIDTH / STEP_COUNT;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupDailyFree), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        DailyArt.Register(runtime);
        var root = PopupLayout.Root(runtime, nameof(UIPopupDailyFree));
        var popup = root.AddComponent<UIPopupDailyFree>();
        popup.m_textGemStone = LadderLayout.GemCounter(root.Transform);
        var panel = PopupLayout.Panel(root, new Vector2(660f, 760f), new Vector2(0f, 10f)).Transform;
        popup.m_textTitle = PopupLayout.TitlePlate(panel, 380f, 420f);
        popup.m_btnClose = PopupLayout.Button(panel, "BtnClose", PopupArt.BUTTON_ROSE, new Vector2(290f, 340f), new Vector2(76f, 76f), IconArt.CLOSE, out _, 0f);
        popup.m_textExplain = PopupLayout.Text(panel, "Explain", 30f, PopupArt.Text, new Vector2(0f, 250f), new Vector2(580f, 110f));
        popup.m_textExplain.WordWrap = true;

        // Cell i shows step i of the reward data. Steps beyond the cells would not be drawn,
        // though the gauge and the ad button's count would still include them.
        popup.m_arrayRewardItem = new UIDailyFreeItem[STEP_COUNT];
        for (int i = 0; i < STEP_COUNT; i++) popup.m_arrayRewardItem[i] = BuildStep(panel, i);

        // The back is 8 units larger than the full fill in both directions, leaving a border of 4
        // on each side.
        var gaugeBack = PopupLayout.Image(panel, "Gauge", PopupArt.GAUGE_BACK, new Vector2(0f, -90f), new Vector2(GAUGE_WIDTH + 8f, GAUGE_HEIGHT + 8f), SpriteDrawMode.Sliced);
        var fill = PopupLayout.Image(gaugeBack.Transform, "Fill", PopupArt.GAUGE_FILL, Vector2.Zero, Vector2.Zero, SpriteDrawMode.Sliced);
        // Anchored at the left end, inside that border, with no width yet; SetSlider gives it one
        // from the day's progress.
        fill.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(0f, GAUGE_HEIGHT));
        popup.m_rectGauge = fill.RectTransform;

        popup.m_btnShowAds = PopupLayout.Button(panel, "BtnShowAds", PopupArt.BUTTON_VIOLET, new Vector2(0f, -200f), new Vector2(460f, 112f), null, out _, 0f);
        // Icon and caption are separate children instead of the button's own, so that
        // SetPosiWatchText can centre them as a pair. The positions here hold only until it runs.
        popup.m_rectAdsIcon = PopupLayout.Image(popup.m_btnShowAds.Transform, "AdsIcon", IconArt.VIDEO, new Vector2(-120f, -5f), new Vector2(56f, 56f)).RectTransform;
        popup.m_textWatchAds = PopupLayout.Text(popup.m_btnShowAds.Transform, "WatchAds", 36f, Color.White, new Vector2(30f, -5f), new Vector2(340f, 80f));
        // The caption carries a translated text plus the count, so it stays on one line and
        // shrinks if it is too long for its 340 units.
        popup.m_textWatchAds.Settings = popup.m_textWatchAds.Settings with { WordWrap = false, ShrinkToFit = true };

        popup.m_btnShop = PopupLayout.Button(panel, "BtnShop", PopupArt.BUTTON_CYAN, new Vector2(0f, -320f), new Vector2(300f, 84f), IconArt.SHOP, out _, 0f);
        popup.m_anim = PopupLayout.Animator(root);
        return root;
    }

    // Each step stands over its share of the gauge, so the gauge fills up to the last step earned.
    private static UIDailyFreeItem BuildStep(Transform panel, int i)
    {
        // Centres the row on the panel: step 0 is at -216, step 2 at 0 and step 4 at 216. Tiles
        // are 100 wide, which leaves 8 between them.
        float x = (i - (STEP_COUNT - 1) * 0.5f) * STEP_SPACING;
        var tile = PopupLayout.Image(panel, "Step" + (i + 1), DailyArt.DAY_TILE, new Vector2(x, 60f), new Vector2(STEP_SPACING - 8f, 190f), SpriteDrawMode.Sliced);
        var cell = tile.Object.AddComponent<UIDailyFreeItem>();
        // Both looks are built for each cell, and UIDailyFreeItem.SetBox later shows just one of
        // them.
        var box = UIBuilder.Rect(tile.Transform, "BoxLook");
        box.Stretch();
        PopupLayout.Image(box.Transform, "Box", DailyArt.BOX, new Vector2(0f, 10f), new Vector2(96f, 96f));
        cell.m_objBox = box.Object;

        var item = UIBuilder.Rect(tile.Transform, "ItemLook");
        item.Stretch();
        // Starts with the gem sprite; SetItem puts in the item's own icon when the step pays one.
        cell.m_item = PopupLayout.Image(item.Transform, "Item", IconArt.GEM, new Vector2(0f, 44f), new Vector2(64f, 64f));
        cell.m_textItemCount = PopupLayout.Text(item.Transform, "ItemCount", 24f, Color.White, new Vector2(30f, 18f), new Vector2(50f, 30f));
        PopupLayout.Image(item.Transform, "Gem", IconArt.GEM, new Vector2(-22f, -42f), new Vector2(40f, 40f));
        cell.m_textGemCount = PopupLayout.Text(item.Transform, "GemCount", 28f, PopupArt.Gold, new Vector2(22f, -42f), new Vector2(60f, 36f));
        cell.m_objItem = item.Object;

        // Earned: the step darkens under a tick.
        var earned = UIBuilder.Fill(tile.Transform, "Earned", new Color(0.01f, 0.02f, 0.06f, 0.6f));
        earned.RectTransform.Stretch(4f);
        earned.RaycastTarget = false;
        PopupLayout.Image(earned.Transform, "Tick", DailyArt.TICK, Vector2.Zero, new Vector2(72f, 72f));
        // The flag toggles this whole object, so the dark tint and the tick appear together.
        cell.m_objGetItem = earned.Object;
        return cell;
    }
}
