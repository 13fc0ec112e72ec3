/*
 * Builds the attendance calendar in code and registers it as the scene's template. BuildTemplate
 * creates the panel, gem counter, seven slots, claim button and cover, and stores each in the
 * field that the scene's runtime half reads. The animation clips made here are played by name from
 * elsewhere: the scene plays ANIM_OPEN, and each DailySlot switches between its two backlight
 * clips. Object names matter, because the clips find their targets by them.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class SceneDailyBonus
{
    /// <summary>Days the calendar has room for: two rows of three and the big last day.</summary>
    public const int SLOT_COUNT = 7;

    /// <summary>
    /// Columns are 212 apart, so tiles 200 wide leave gaps of 12.
    /// </summary>
    private static readonly Vector2 s_slotSize = new(200f, 236f);

    public static void RegisterTemplate(Runtime runtime) => Register<SceneDailyBonus>(runtime, BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        // Registered first, because the slots below look their sprites up in this art.
        DailyArt.Register(runtime);
        var canvas = LobbyLayout.Screen(runtime, nameof(SceneDailyBonus));
        var root = canvas.Object;

        var scene = root.AddComponent<SceneDailyBonus>();
        var panel = PopupLayout.Panel(root, new Vector2(680f, 960f), new Vector2(0f, -60f));
        scene.m_animator = PopupLayout.Animator(root);
        scene.m_animator.AddClip(OpenClip());
        scene.m_textTitle = PopupLayout.TitlePlate(panel.Transform, 480f, 460f);

        scene.m_textGem = LadderLayout.GemCounter(canvas.Transform);

        // Slot order is day order: Initialize puts day i into slot i.
        scene.m_dailySlots = new DailySlot[SLOT_COUNT];
        for (int i = 0; i < SLOT_COUNT; i++) scene.m_dailySlots[i] = BuildSlot(runtime, panel.Transform, i);

        var claimGroup = UIBuilder.Rect(panel.Transform, "ClaimGroup");
        claimGroup.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -400f), new Vector2(420f, 120f));
        // The button has its own CanvasGroup so that Initialize can hide and disable it, and
        // ShowClaimButton can fade it in, without touching the rest of the panel.
        scene.m_canvasGruopClaim = claimGroup.Object.AddComponent<CanvasGroup>();
        scene.m_buttonClaim = PopupLayout.Button(claimGroup.Transform, "BtnClaim", PopupArt.BUTTON_GOLD, Vector2.Zero, new Vector2(400f, 112f), null, out var claim, 42f);
        scene.m_textClaim = claim!;

        // A fully transparent image over the whole screen that catches taps. It stays inactive
        // until OnCloseRewardItemPopup turns it on for the change to the lobby.
        scene.m_imageCover = UIBuilder.Fill(canvas.Transform, "Cover", Color.Black.WithAlpha(0f));
        scene.m_imageCover.RectTransform.Stretch();
        scene.m_imageCover.RaycastTarget = true;
        scene.m_imageCover.Object.SetActive(false);
        // Switched on after the fields above are assigned, since the OnEnable methods of the scene
        // and its slots use them without null checks.
        root.SetActive(true);
        return root;
    }

    // Rows of three, then the last day across the row; the day of slot i sits at its tab.
    private static Vector2 SlotPosition(int i) => i < 6
        ? new Vector2((i % 3 - 1) * 212f, 276f - i / 3 * 254f)
        : new Vector2(0f, -226f);

    private static DailySlot BuildSlot(Runtime runtime, Transform panel, int i)
    {
        // The last tile spans the three columns: 3 * 200 plus two gaps of 12 is 624. For
        // placement, slot 4 is column 1 of row 1 and lands at (0, 22), while slot 6 takes the
        // fixed place below both rows.
        var size = i < 6 ? s_slotSize : new Vector2(624f, 190f);
        var frame = PopupLayout.Image(panel, "Day" + (i + 1), DailyArt.DAY_TILE, SlotPosition(i), size, SpriteDrawMode.Sliced);
        frame.RaycastTarget = true;
        var slot = frame.Object.AddComponent<DailySlot>();
        slot.m_imageRewardFrame = frame;
        // Plain sprite first, due sprite second, the order in which DailySlot.SetActiveMode picks
        // them.
        slot.SpritesRewardFrame = new[] { DailyArt.Get(runtime, DailyArt.DAY_TILE), DailyArt.Get(runtime, DailyArt.DAY_TILE_DUE) };
        slot.SpritesDayFrame = new[] { DailyArt.Get(runtime, DailyArt.DAY_TAB), DailyArt.Get(runtime, DailyArt.DAY_TAB_DUE) };
        slot.m_btnClaim = frame.Object.AddComponent<UIButton>();
        slot.m_btnClaim.TargetGraphic = frame;
        slot.m_btnClaim.PressedTint = new Color(0.8f, 0.84f, 0.9f);

        var glow = PopupLayout.Image(frame.Transform, "Backlight", PopupArt.GLOW, new Vector2(0f, 14f), new Vector2(190f, 190f));
        slot.m_animatorBacklight = frame.Object.AddComponent<ClipAnimator>();
        // The animator sits on the tile and the clips address the glow by object name, so the name
        // is taken from the object itself to keep them in step.
        AddBacklightClips(slot.m_animatorBacklight, glow.Object.Name);

        // Tab and reward text are placed from the tile's edges, so they fit both heights: top is
        // 118 on a normal tile, putting the tab at 112 and the reward at -80, and 95 on the last
        // day, giving 89 and -57.
        float top = size.Y * 0.5f;
        slot.m_imageDayFrame = PopupLayout.Image(frame.Transform, "DayTab", DailyArt.DAY_TAB, new Vector2(0f, top - 6f), new Vector2(128f, 44f), SpriteDrawMode.Sliced);
        var dayWord = PopupLayout.Text(slot.m_imageDayFrame.Transform, "DayWord", 22f, Color.White, new Vector2(-18f, 1f), new Vector2(64f, 36f));
        var dayNumber = PopupLayout.Text(slot.m_imageDayFrame.Transform, "DayNumber", 28f, Color.White, new Vector2(32f, 1f), new Vector2(40f, 36f));
        slot.m_textsDay = new[] { dayWord, dayNumber };

        slot.m_imageItemBack = PopupLayout.Image(frame.Transform, "ItemBack", DailyArt.ITEM_BACK, new Vector2(0f, 18f), new Vector2(104f, 104f));
        slot.m_imageIcon = PopupLayout.Image(frame.Transform, "Icon", IconArt.GEM, new Vector2(0f, 15f), new Vector2(96f, 96f));
        slot.m_particleGem = PopupLayout.Sparkles(frame.Transform, "GemParticle", new Vector2(0f, 18f), 56f, 6);
        slot.m_textReward = PopupLayout.Text(frame.Transform, "Reward", 36f, PopupArt.Gold, new Vector2(0f, -top + 38f), new Vector2(size.X - 24f, 48f));
        return slot;
    }

    /// <summary>
    /// The open clip pulses over 1.6 seconds and ends on the scale and alpha it began with, so the
    /// loop has no jump. Each clip also sets whether the glow is active: the none clip has zero
    /// length and only turns it off, and open must turn it back on.
    /// </summary>
    private static void AddBacklightClips(ClipAnimator anim, string glow)
    {
        var open = new AnimationClip(DailySlot.BACKLIGHT_OPEN) { Loop = true, UnscaledTime = true, Ambient = true };
        open.Active(glow, (0f, true));
        open.Scale(glow, ClipEase.EaseInOut, (0f, Vector3.One * 0.9f), (0.8f, Vector3.One * 1.1f), (1.6f, Vector3.One * 0.9f));
        open.Alpha(glow, (0f, 0.7f), (0.8f, 1f), (1.6f, 0.7f));
        anim.AddClip(open);
        var none = new AnimationClip(DailySlot.BACKLIGHT_NONE, 0f);
        none.Active(glow, (0f, false));
        anim.AddClip(none);
    }

    // The panel grows in as the popups do; the claim button waits for its own fade.
    private static AnimationClip OpenClip()
    {
        var clip = new AnimationClip(ANIM_OPEN) { UnscaledTime = true };
        // The panel overshoots to 1.04 at 0.3 seconds before settling at full size, and is fully
        // opaque by 0.25.
        clip.Scale(PopupLayout.PANEL, ClipEase.EaseOut, (0f, Vector3.One * 0.6f), (0.3f, Vector3.One * 1.04f), (0.4f, Vector3.One));
        clip.Alpha(PopupLayout.PANEL, (0f, 0f), (0.25f, 1f));
        return clip;
    }
}
