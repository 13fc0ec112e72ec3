/*
 * Builds the level's display in code, without a stored layout. Build registers the art, makes an
 * inactive canvas, adds the parts from back to front, then creates the world anchors that the
 * flying effects land on. Only when the fields are filled does it switch the canvas on, so the
 * parts' OnEnable code finds its references. The private Build methods lay out the parts that have
 * no builder of their own, and hand back a component with its fields set.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Level;

public sealed partial class UIPVEHud
{
    /// <summary>Heights from the window's bottom edge: the running items over the item bar.</summary>
    public const float ITEM_BAR_Y = 8f;
    public const float APPLIED_ITEMS_Y = 124f;
    /// <summary>
    /// This and the alarm's height are measured from HudLayout.CENTRE, not from the bottom edge.
    /// The two centres are 90 apart; with heights of 60 and 70 that leaves 25 units between the
    /// badge and the words.
    /// </summary>
    public const float AUTO_Y = -310f;
    public const float AUTO_ALARM_Y = -220f;

    /// <summary>Paints the display's art and registers the pooled item icon; safe to call again.</summary>
    public static void Register(Runtime runtime)
    {
        HudArt.Register(runtime);
        // The art call is repeated on each build, while the template is registered once per
        // runtime's resources.
        if (!runtime.Resources.HasTemplate(nameof(UIApplyItem))) UIApplyItem.RegisterTemplate(runtime);
    }

    /// <summary>Builds the whole display on its own canvas under <paramref name="parent"/>.</summary>
    public static UIPVEHud Build(Runtime runtime, Transform? parent, Playfield.EffectManager? effectManager = null)
    {
        Register(runtime);
        var canvas = UICanvas.Create(runtime, nameof(UIPVEHud), CANVAS_SORT_ORDER);
        // Kept off while it is put together: UIPVEInfo and UIPVEAutoAlarm use their texts, icons
        // and arrays in OnEnable, which would otherwise meet fields not yet set.
        canvas.Object.SetActive(false);
        if (parent != null) canvas.Transform.SetParent(parent, false);
        var root = canvas.Transform;
        var hud = canvas.Object.AddComponent<UIPVEHud>();
        hud.m_canvas = canvas;
        hud.m_effectManager = effectManager;

        // First, so the rest draws over it: the curtain covers the field, not the display.
        hud.m_ready = BuildReady(root);
        hud.m_top = UIPVETop.Build(root);
        // The score hangs from the canvas's top edge, so the bar's middle is negated to go down
        // from there. This part must exist before the anchors below, which are sized from its
        // targets and lives.
        hud.m_info = UIPVEInfo.Build(root, canvas, new Vector2(20f, -UIPVETop.BAR_MIDDLE));
        hud.m_arrestWanted = BuildWanted(root, out hud.m_rectWanted);
        hud.m_appliedItem = UIPVEAppliedItem.Build(root, APPLIED_ITEMS_Y);
        hud.m_leftItems = UIPVELeftItems.Build(root, ITEM_BAR_Y);
        hud.m_rewardAdsItem = UIPVERewardAdsItem.Build(root, ITEM_BAR_Y + 16f);
        hud.m_auto = BuildAuto(root);
        hud.m_autoAlarm = BuildAutoAlarm(root);

        // Landing points for the effects, in the world.
        var anchors = new SceneObject(runtime, "Anchors", parent);
        hud.m_transWanted = new SceneObject(runtime, "Wanted", anchors.Transform).Transform;
        var targets = hud.m_info.m_arrayTargetItems;
        // The two arrays are paired by index: anchor i follows icon i. A null icon leaves its
        // anchor where it is, since Follow returns early.
        hud.m_arrayRectTargetIcons = new RectTransform?[targets.Length];
        hud.m_arrayTransTargetIcons = new Transform?[targets.Length];
        for (int i = 0; i < targets.Length; i++)
        {
            hud.m_arrayRectTargetIcons[i] = targets[i]?.m_rectIcon;
            hud.m_arrayTransTargetIcons[i] = new SceneObject(runtime, "Target" + i, anchors.Transform).Transform;
        }
        var lifes = hud.m_info.m_arrayLifes;
        hud.m_arrayRectLife = new RectTransform?[lifes.Length];
        hud.m_arrayTransLife = new Transform?[lifes.Length];
        for (int i = 0; i < lifes.Length; i++)
        {
            hud.m_arrayRectLife[i] = lifes[i]?.GetComponent<RectTransform>();
            hud.m_arrayTransLife[i] = new SceneObject(runtime, "Life" + i, anchors.Transform).Transform;
        }
        // Runs the parts' OnEnable, and this display's own, which places the anchors and hands
        // them to the effects. It has to stay after the arrays are filled.
        canvas.Object.SetActive(true);
        return hud;
    }

    private static UIPVEReady BuildReady(Transform root)
    {
        var rect = UIBuilder.Rect(root, nameof(UIPVEReady));
        rect.Stretch();
        var ready = rect.Object.AddComponent<UIPVEReady>();
        var curtain = UIBuilder.Fill(rect.Transform, "Ready", Color.Black);
        curtain.RectTransform.Stretch();
        // The curtain covers the whole canvas, so it must let touches through to what lies under
        // it.
        curtain.RaycastTarget = false;
        ready.m_objReady = curtain.Object;
        ready.m_imgBack = curtain;
        ready.m_animAppear = curtain.Object.AddComponent<ClipAnimator>();
        // The curtain holds, then lifts with the first serve; the colour itself is faded by code.
        ready.m_animAppear.AddClip(new AnimationClip(UIPVEReady.SHOW_ANIMATION, 0.1f));
        // Lasts exactly FADE_TIME and swells the curtain by 4 percent in x and y, so a change to
        // that constant keeps the swell as long as the clip.
        ready.m_animAppear.AddClip(new AnimationClip(UIPVEReady.HIDE_ANIMATION, UIPVEReady.FADE_TIME)
            .Scale("", ClipEase.EaseIn, (0f, Vector3.One), (UIPVEReady.FADE_TIME, new Vector3(1.04f, 1.04f, 1f))));
        return ready;
    }

    private static UIPVEArrestWanted BuildWanted(Transform root, out RectTransform? slot)
    {
        var rect = UIBuilder.Rect(root, nameof(UIPVEArrestWanted));
        // Shares the height of the targets and lives. At 92 wide it spans 260 to 352, just clear
        // of the life plate, which ends at 256, and inside the row's edge at 360.
        rect.Place(HudLayout.CENTRE, new Vector2(306f, UIPVEInfo.ROW_Y), new Vector2(92f, 80f));
        var wanted = rect.Object.AddComponent<UIPVEArrestWanted>();
        // The slot stays where the capture lands, even while the portrait is hidden.
        slot = HudLayout.Rect(rect.Transform, "Slot", new Vector2(0f, 6f), new Vector2(52f, 52f));
        // A sibling of the slot, not its parent, so switching m_objRoot off does not touch the
        // rect that the wanted anchor follows.
        var shown = HudLayout.Rect(rect.Transform, "Root", Vector2.Zero, new Vector2(92f, 80f));
        wanted.m_objRoot = shown.Object;
        HudLayout.Plate(shown.Transform, "Plate", Vector2.Zero, new Vector2(92f, 80f));
        wanted.m_imgWanted = HudLayout.Image(shown.Transform, "ImageWanted", string.Empty, new Vector2(0f, 8f), new Vector2(50f, 50f));
        wanted.m_textWanted = HudLayout.Text(shown.Transform, "TextWanted", 15f, new Color(1f, 0.42f, 0.38f), new Vector2(0f, -28f), new Vector2(88f, 20f));
        return wanted;
    }

    private static UIPVEAuto BuildAuto(Transform root)
    {
        var rect = UIBuilder.Rect(root, nameof(UIPVEAuto));
        rect.Place(HudLayout.CENTRE, new Vector2(0f, AUTO_Y), new Vector2(136f, 60f));
        var auto = rect.Object.AddComponent<UIPVEAuto>();
        // The auto item's badge and its seconds; the alarm above says it in words.
        var banner = HudLayout.Plate(rect.Transform, "Auto", Vector2.Zero, new Vector2(136f, 60f));
        auto.m_objAuto = banner.Object;
        auto.m_canvasGroup = banner.Object.AddComponent<CanvasGroup>();
        // The badge sits over the field, and touches on it must reach what is beneath.
        auto.m_canvasGroup.BlocksRaycasts = false;
        // The icon covers -55 to -9 and the seconds 2 to 58, both inside the plate's half width of
        // 68.
        HudLayout.Image(banner.Transform, "Icon", ItemImage(ITEM_TYPE.AUTO), new Vector2(-32f, 0f), new Vector2(46f, 46f));
        auto.m_textRemainTime = HudLayout.Text(banner.Transform, "TextRemainTime", 34f, Color.White, new Vector2(30f, 0f), new Vector2(56f, 48f));
        return auto;
    }

    /// <summary>The item's badge, as the item table names it.</summary>
    internal static string ItemImage(ITEM_TYPE type) => Data.item?.GetItemData(type)?.image ?? string.Empty;

    private static UIPVEAutoAlarm BuildAutoAlarm(Transform root)
    {
        var rect = UIBuilder.Rect(root, nameof(UIPVEAutoAlarm));
        rect.Place(HudLayout.CENTRE, new Vector2(0f, AUTO_ALARM_Y), new Vector2(620f, 70f));
        var alarm = rect.Object.AddComponent<UIPVEAutoAlarm>();
        alarm.m_textExplain = HudLayout.Text(rect.Transform, "TextExplain", 40f, Color.White, Vector2.Zero, new Vector2(620f, 70f));
        // Settings is replaced whole: the copy keeps the size and the rest that HudLayout.Text
        // chose and changes the two outline values.
        alarm.m_textExplain.Settings = alarm.m_textExplain.Settings with { OutlineColor = new Color(0.02f, 0.25f, 0.45f, 0.95f), OutlineWidth = 3.5f };
        return alarm;
    }
}
