/*
 * Builds the scene object for one fever upgrade row and registers that builder under the class's
 * name, so that UIPopupEnchant can get the row from the pool. BuildTemplate lays out the icon,
 * level, times and upgrade button in code and hands each part to a field of the item, which the
 * rest of the class fills. LevelUpEffect adds a hidden group of texts and the clip that lifts and
 * fades it, with SetAlpha as the clip's way to reach the group's alpha. Positions are offsets
 * within a row of SIZE.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class UIFeverEnhanceItem
{
    public static readonly Vector2 SIZE = new(580f, 200f);
    private static readonly Vector2 s_button = new(180f, 104f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIFeverEnhanceItem), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        // The fever and notice icons below are looked up by name, so their art is registered
        // before any image asks for it.
        ReadyIconArt.Register(runtime);
        var obj = new SceneObject(runtime, nameof(UIFeverEnhanceItem));
        // The row stays inactive while its components are added and wakes at the end, once the
        // item's fields are set; woken earlier, the item could be enabled with fields still null.
        obj.SetActive(false);
        var back = obj.AddComponent<RectTransform>().Object.AddComponent<UIImage>();
        back.Sprite = PopupArt.Get(runtime, PopupArt.PANEL_INNER);
        back.DrawMode = SpriteDrawMode.Sliced;
        back.RaycastTarget = false;
        back.RectTransform.SizeDelta = SIZE;
        // The rect's height and the height reported to layout groups both come from SIZE.Y, so a
        // change to SIZE keeps them in step.
        obj.AddComponent<LayoutElement>().PreferredHeight = SIZE.Y;
        var row = obj.Transform;
        var item = obj.AddComponent<UIFeverEnhanceItem>();

        item.m_imageItemIcon = PopupLayout.Image(row, "Icon", ReadyIconArt.FEVER, new Vector2(-222f, 10f), new Vector2(96f, 96f));
        var badge = PopupLayout.Image(row, "LevelBadge", ReadyIconArt.NOTICE, new Vector2(-186f, -46f), new Vector2(52f, 52f));
        badge.Color = PopupArt.Cyan;
        item.m_textLevel = PopupLayout.Text(badge.Transform, "TextLevel", 28f, Color.White, new Vector2(0f, 1f), new Vector2(48f, 40f));
        item.m_textTitle = PopupLayout.Text(row, "TextTitle", 34f, PopupArt.Gold, new Vector2(-30f, 52f), new Vector2(300f, 50f), TextAlignment.MiddleLeft);
        item.m_textTimeTitle = PopupLayout.Text(row, "TextTimeTitle", 26f, PopupArt.TextDim, new Vector2(-30f, 4f), new Vector2(300f, 40f), TextAlignment.MiddleLeft);
        item.m_textCurrnetTime = PopupLayout.Text(row, "TextCurrentTime", 34f, Color.White, new Vector2(-80f, -44f), new Vector2(110f, 50f));
        PopupLayout.Image(row, "Arrow", IconArt.NEXT, new Vector2(-10f, -44f), new Vector2(34f, 34f)).Color = PopupArt.TextDim;
        item.m_textNextTime = PopupLayout.Text(row, "TextNextTime", 34f, UIFeverEnhanceItem.NEXT_COLOUR, new Vector2(60f, -44f), new Vector2(110f, 50f));

        // Three looks of the one button, by state: too few gems, can upgrade, top level.
        item.m_buttonLevelUp = PopupLayout.Button(row, "ButtonLevelUp", PopupArt.BUTTON_CYAN, new Vector2(188f, 0f), s_button, null, out _, 0f);
        // The index is the button state: looks has three entries, while prices and frees have two,
        // because the top level has nothing left to buy. The sprites follow the same order.
        var looks = new SceneObject[3];
        var prices = new UIText[2];
        var frees = new UIText[2];
        string[] sprites = { PopupArt.BUTTON_VIOLET, PopupArt.BUTTON_GOLD, PopupArt.BUTTON_CYAN };
        for (int i = 0; i < looks.Length; i++)
        {
            var look = PopupLayout.Image(item.m_buttonLevelUp.Transform, "State" + i, sprites[i], Vector2.Zero, s_button, SpriteDrawMode.Sliced);
            looks[i] = look.Object;
            // State 2 gets only the completion text. Skipping the rest also keeps i inside the
            // two-entry prices and frees arrays.
            if (i == 2)
            {
                item.m_textComplete = PopupLayout.Text(look.Transform, "TextComplete", 30f, Color.White, new Vector2(0f, 4f), s_button - new Vector2(24f, 24f));
                item.m_textComplete.Settings = item.m_textComplete.Settings with { WordWrap = false, ShrinkToFit = true };
                continue;
            }
            PopupLayout.Image(look.Transform, "Gem", IconArt.GEM, new Vector2(-52f, 4f), new Vector2(44f, 44f));
            prices[i] = PopupLayout.Text(look.Transform, "TextPrice", 34f, Color.White, new Vector2(18f, 4f), new Vector2(100f, 50f));
            // The free label lies over the gem and price: it is 156 wide and centred, so it covers
            // x from -78 to 78, while the gem starts at -74 and the price ends at 68. Whatever
            // fills the row has to show one or the other.
            frees[i] = PopupLayout.Text(look.Transform, "TextFree", 30f, Color.White, new Vector2(0f, 4f), s_button - new Vector2(24f, 24f));
            frees[i].Settings = frees[i].Settings with { WordWrap = false, ShrinkToFit = true };
        }
        item.m_arryObjButtonState = looks;
        item.m_textPrices = prices;
        item.m_textPricesFree = frees;

        // Centred on the same point as the item icon, so the sparkles surround it.
        item.m_particleEffect = PopupLayout.Sparkles(row, "Particle", new Vector2(-222f, 10f), 70f, 6);
        item.m_animatorEffect = LevelUpEffect(row, out item.m_textEffectLevel, out item.m_textEffectTime);
        obj.SetActive(true);
        return obj;
    }

    // "Lv N" and the new missile range rise over the row and fade.
    private static ClipAnimator LevelUpEffect(Transform row, out UIText? level, out UIText? time)
    {
        var rect = UIBuilder.Rect(row, "Effect");
        rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 120f));
        // Starts fully transparent, so the texts stay unseen until the clip raises the alpha.
        rect.Object.AddComponent<CanvasGroup>().Alpha = 0f;
        level = PopupLayout.Text(rect.Transform, "TextEffectLevel", 48f, PopupArt.Gold, new Vector2(0f, 24f), new Vector2(300f, 60f));
        time = PopupLayout.Text(rect.Transform, "TextEffectTime", 32f, UIFeverEnhanceItem.NEXT_COLOUR, new Vector2(0f, -24f), new Vector2(300f, 50f));
        // The animator sits on the row, not on the moving group, and its tracks find the group by
        // the name "Effect"; renaming that child means renaming it in both tracks.
        var anim = row.Object.AddComponent<ClipAnimator>();
        // Unscaled time lets the clip run while game time is slowed or stopped. The group climbs
        // 60 units in 0.8 seconds; its alpha reaches 1 at 0.15, holds until 0.6 and falls to 0 at
        // 0.8, so at 0.7 it is about half.
        anim.AddClip(new AnimationClip(EFFECT_CLIP) { UnscaledTime = true }
            .Position("Effect", ClipEase.EaseOut, (0f, Vector3.Zero), (0.8f, new Vector3(0f, 60f, 0f)))
            .Float("Effect", SetAlpha, ClipEase.Linear, (0f, 0f), (0.15f, 1f), (0.6f, 1f), (0.8f, 0f)));
        return anim;
    }

    /// <summary>
    /// Setter for the clip's alpha track, run on the object the track names; an object without a
    /// CanvasGroup is left as it is.
    /// </summary>
    internal static void SetAlpha(SceneObject target, float alpha)
    {
        var group = target.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = alpha;
    }
}
