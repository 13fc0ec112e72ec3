/*
 * Builds the rows of the daily and achievement lists in code. Both cell templates run the same
 * BuildRow with a different component type, which creates the panel, title, gauge, reward, glow
 * and claim button and stores them in the row's fields. BuildButton is separate and takes the
 * plain content base, so it also serves rows without a gauge. The glow's two clips are only
 * defined here and are played by name through m_animator.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby.Quest;

public abstract partial class QuestScrollProgressBase
{
    public static readonly Vector2 ROW_SIZE = new(560f, 120f);
    private static readonly Vector2 s_button = new(136f, 84f);
    // The claim button at the right end; the reward's column between it and the gauge holds three digits.
    private static readonly Vector2 s_buttonAt = new(204f, 0f);
    /// <summary>
    /// The 68 wide reward text around 99 spans 65 to 133, and the 136 wide button around 204 begins
    /// at 136, so a wider text would run under the button.
    /// </summary>
    private const float REWARD_X = 99f;

    public static readonly UICellTemplate DAILY_TEMPLATE = new(nameof(QuestScrollDaily), BuildRow<QuestScrollDaily>);
    public static readonly UICellTemplate ACHIEVEMENT_TEMPLATE = new(nameof(QuestScrollAchievement), BuildRow<QuestScrollAchievement>);

    private static SceneObject BuildRow<T>(Runtime runtime) where T : QuestScrollProgressBase, new()
    {
        PopupArt.Register(runtime);
        var obj = new SceneObject(runtime, typeof(T).Name);
        // Kept inactive while it is assembled, so that the row component isn't enabled before its
        // fields are set; the SetActive at the end releases it.
        obj.SetActive(false);
        obj.AddComponent<RectTransform>();
        var row = obj.AddComponent<T>();
        var panel = PopupLayout.Image(obj.Transform, "Panel", PopupArt.PANEL_INNER, Vector2.Zero, ROW_SIZE, SpriteDrawMode.Sliced);

        row.m_textTitle = PopupLayout.Text(panel.Transform, "TextTitle", 28f, PopupArt.Gold, new Vector2(-98f, 26f), new Vector2(336f, 44f), TextAlignment.MiddleLeft);
        row.m_textTitle.Settings = row.m_textTitle.Settings with { WordWrap = false, ShrinkToFit = true };
        // The back is 4 wider than the full fill, which leaves a rim of 2 at each end.
        var gaugeBack = PopupLayout.Image(panel.Transform, "Gauge", PopupArt.GAUGE_BACK, new Vector2(-98f, -22f), new Vector2(row.MAX_GAUGESIZE + 4f, 26f), SpriteDrawMode.Sliced);
        row.m_imageGauge = PopupLayout.Image(gaugeBack.Transform, "Fill", PopupArt.GAUGE_FILL, Vector2.Zero, new Vector2(row.MAX_GAUGESIZE, 20f), SpriteDrawMode.Sliced);
        // Re-anchors the fill to the left middle of the back, 2 in from its edge, so the gauge is
        // measured from the left end.
        row.m_imageGauge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(2f, 0f), new Vector2(row.MAX_GAUGESIZE, 20f));
        row.m_textGauge = PopupLayout.Text(gaugeBack.Transform, "TextGauge", 20f, Color.White, Vector2.Zero, new Vector2(row.MAX_GAUGESIZE, 26f));

        PopupLayout.Image(panel.Transform, "Gem", IconArt.GEM, new Vector2(REWARD_X, 26f), new Vector2(34f, 34f));
        row.m_textReward = PopupLayout.Text(panel.Transform, "TextReward", 26f, Color.White, new Vector2(REWARD_X, -12f), new Vector2(68f, 36f));
        row.m_textReward.Settings = row.m_textReward.Settings with { WordWrap = false, ShrinkToFit = true };

        // Created before the button so that it lies behind it, and larger by 60 by 50, so it shows
        // as a rim around it.
        var glow = PopupLayout.Image(panel.Transform, "Glow", PopupArt.GLOW, s_buttonAt, s_button + new Vector2(60f, 50f));
        glow.Color = PopupArt.Gold;
        glow.RaycastTarget = false;
        var glowGroup = glow.Object.AddComponent<CanvasGroup>();
        // Invisible until a clip raises the alpha, and closed to raycasts so that it can't take
        // taps meant for the button or list.
        glowGroup.Alpha = 0f;
        glowGroup.BlocksRaycasts = false;
        BuildButton(panel.Transform, row, s_buttonAt, s_button);

        var anim = obj.AddComponent<ClipAnimator>();
        // Pulses from 0.25 up to 0.9 at 0.6 seconds and back by 1.2, ending on its starting value
        // so the loop has no jump. The path is made of object names: renaming Panel or Glow breaks
        // both clips.
        anim.AddClip(new AnimationClip(ANIM_OPEN) { UnscaledTime = true, Loop = true, Ambient = true }
            .Float("Panel/Glow", EnhanceRowLayout.SetAlpha, ClipEase.Linear, (0f, 0.25f), (0.6f, 0.9f), (1.2f, 0.25f)));
        // Holds the alpha at 0, which clears whatever brightness the pulse had reached when it was
        // interrupted.
        anim.AddClip(new AnimationClip(ANIM_NONE) { UnscaledTime = true }
            .Float("Panel/Glow", EnhanceRowLayout.SetAlpha, ClipEase.Linear, (0f, 0f), (0.01f, 0f)));
        row.m_animator = anim;
        obj.SetActive(true);
        return obj;
    }

    /// <summary>The claim button's three looks: claimed, in progress, ready to claim.</summary>
    internal static void BuildButton(Transform parent, QuestScrollContentBase row, Vector2 pos, Vector2 size)
    {
        row.m_buttonReceive = PopupLayout.Button(parent, "ButtonReceive", PopupArt.BUTTON_VIOLET, pos, size, null, out _, 0f);
        // The order is a contract: SetButtonState shows the look whose index equals the numeric
        // QUEST_STATE. Sprites, looks and labels share that index, so reordering the enum or this
        // array alone would show the wrong look.
        string[] sprites = { PopupArt.BUTTON_VIOLET, PopupArt.BUTTON_CYAN, PopupArt.BUTTON_GOLD };
        var looks = new SceneObject[sprites.Length];
        var labels = new UIText[sprites.Length];
        for (int i = 0; i < looks.Length; i++)
        {
            var look = PopupLayout.Image(row.m_buttonReceive.Transform, "State" + i, sprites[i], Vector2.Zero, size, SpriteDrawMode.Sliced);
            // Only the claimed look is tinted darker, to set it apart from the two still open.
            if (i == 0) look.Color = new Color(0.6f, 0.6f, 0.7f);
            looks[i] = look.Object;
            // The label is 20 smaller than the button each way, so 136 by 84 leaves 116 by 64;
            // longer words shrink instead of wrapping.
            labels[i] = PopupLayout.Text(look.Transform, "Text", 26f, Color.White, new Vector2(0f, 4f), size - new Vector2(20f, 20f));
            labels[i].Settings = labels[i].Settings with { WordWrap = false, ShrinkToFit = true };
        }
        row.m_arryObjButtonState = looks;
        row.m_textClose = labels[0];
        row.m_textOpen = labels[1];
        row.m_textComplete = labels[2];
    }
}
