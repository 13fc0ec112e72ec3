/*
 * Builds the scene objects of an enhancement row and returns them as a bundle of references, which
 * EnhanceRowBase.Bind copies into the row component. Build creates the background, icon, texts and
 * button looks, then the sparkle and the level-up effect, and leaves the row inactive. After that
 * the instance plays no part in updates: the row component calls the static ShowButtonState with
 * its own arrays to switch looks and prices. The index order of those arrays is the contract
 * between the two.
 */
using Breakfield.State;
using System.Globalization;
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

/// <summary>
/// The look the fever row and the equipment enhancement rows share: icon with a level badge,
/// title, the time now and next, and the level-up button in three looks (too few gems, can level
/// up, top level) with a level-up effect that rises over the row.
/// </summary>
public sealed class EnhanceRowLayout
{
    /// <summary>
    /// EnhanceRowBase.PlayEffect starts the clip by this name, so the clip has to be registered
    /// under the same constant.
    /// </summary>
    public const string EFFECT_CLIP = "Open";
    public static readonly Vector2 SIZE = new(580f, 200f);
    /// <summary>
    /// The next value and the effect's value share this colour; PlayEffect copies the one text into
    /// the other.
    /// </summary>
    public static readonly Color NEXT_COLOUR = Color.FromBytes(236, 227, 70);
    /// <summary>
    /// The button and its three looks all take this size, so switching looks does not change the
    /// button's extent.
    /// </summary>
    private static readonly Vector2 s_button = new(180f, 104f);

    public SceneObject Object = null!;
    public ClipAnimator AnimatorEffect = null!;
    public UIText? TextEffectLevel;
    public UIText? TextEffectTime;
    public UIButton ButtonLevelUp = null!;
    public SceneObject[] ButtonStates = Array.Empty<SceneObject>();
    public UIText TextTitle = null!;
    public UIText[] TextPrices = Array.Empty<UIText>();
    public UIText[] TextPricesFree = Array.Empty<UIText>();
    public UIText TextComplete = null!;
    public UIImage ImageItemIcon = null!;
    public UIImage ImageItemBack = null!;
    public UIText TextLevel = null!;
    public UIText TextTimeTitle = null!;
    public UIText TextCurrentTime = null!;
    public UIText TextNextTime = null!;
    public SceneObject Particle = null!;

    /// <summary>Builds the row, inactive; the caller adds its component and activates it.</summary>
    public static EnhanceRowLayout Build(Runtime runtime, string name, string icon)
    {
        ReadyIconArt.Register(runtime);
        var parts = new EnhanceRowLayout();
        var obj = new SceneObject(runtime, name);
        parts.Object = obj;
        // The caller still has to add its component and hand it these parts.
        // EnhanceRowBase.OnEnable uses the level-up button, so it must not run before that.
        obj.SetActive(false);
        var back = obj.AddComponent<RectTransform>().Object.AddComponent<UIImage>();
        back.Sprite = PopupArt.Get(runtime, PopupArt.PANEL_INNER);
        back.DrawMode = SpriteDrawMode.Sliced;
        // The background takes no pointer hits.
        back.RaycastTarget = false;
        back.RectTransform.SizeDelta = SIZE;
        // Gives a parent layout the row's height of 200, matching SIZE.
        obj.AddComponent<LayoutElement>().PreferredHeight = SIZE.Y;
        var row = obj.Transform;

        parts.ImageItemBack = PopupLayout.Image(row, "IconBack", ReadyIconArt.NOTICE, new Vector2(-222f, 10f), new Vector2(116f, 116f));
        parts.ImageItemBack.Color = PopupArt.Cyan.WithAlpha(0.18f);
        parts.ImageItemIcon = PopupLayout.Image(row, "Icon", icon, new Vector2(-222f, 10f), new Vector2(96f, 96f));
        var badge = PopupLayout.Image(row, "LevelBadge", ReadyIconArt.NOTICE, new Vector2(-186f, -46f), new Vector2(52f, 52f));
        badge.Color = PopupArt.Cyan;
        parts.TextLevel = PopupLayout.Text(badge.Transform, "TextLevel", 28f, Color.White, new Vector2(0f, 1f), new Vector2(48f, 40f));
        parts.TextTitle = PopupLayout.Text(row, "TextTitle", 34f, PopupArt.Gold, new Vector2(-30f, 52f), new Vector2(300f, 50f), TextAlignment.MiddleLeft);
        parts.TextTitle.Settings = parts.TextTitle.Settings with { WordWrap = false, ShrinkToFit = true };
        parts.TextTimeTitle = PopupLayout.Text(row, "TextTimeTitle", 26f, PopupArt.TextDim, new Vector2(-30f, 4f), new Vector2(300f, 40f), TextAlignment.MiddleLeft);
        parts.TextCurrentTime = PopupLayout.Text(row, "TextCurrentTime", 34f, Color.White, new Vector2(-80f, -44f), new Vector2(110f, 50f));
        PopupLayout.Image(row, "Arrow", IconArt.NEXT, new Vector2(-10f, -44f), new Vector2(34f, 34f)).Color = PopupArt.TextDim;
        parts.TextNextTime = PopupLayout.Text(row, "TextNextTime", 34f, NEXT_COLOUR, new Vector2(60f, -44f), new Vector2(110f, 50f));

        // The looks are children of this one button, so a single click listener serves all three.
        parts.ButtonLevelUp = PopupLayout.Button(row, "ButtonLevelUp", PopupArt.BUTTON_CYAN, new Vector2(188f, 0f), s_button, null, out _, 0f);
        var looks = new SceneObject[3];
        // Two entries are enough, because the top-level look has neither a price nor a free label.
        var prices = new UIText[2];
        var frees = new UIText[2];
        string[] sprites = { PopupArt.BUTTON_VIOLET, PopupArt.BUTTON_GOLD, PopupArt.BUTTON_CYAN };
        for (int i = 0; i < looks.Length; i++)
        {
            var look = PopupLayout.Image(parts.ButtonLevelUp.Transform, "State" + i, sprites[i], Vector2.Zero, s_button, SpriteDrawMode.Sliced);
            looks[i] = look.Object;
            // Look 2 gets the completion text and leaves the loop early; going on would index
            // prices[2] and frees[2], past the end of both arrays.
            if (i == 2)
            {
                parts.TextComplete = PopupLayout.Text(look.Transform, "TextComplete", 30f, Color.White, new Vector2(0f, 4f), s_button - new Vector2(24f, 24f));
                parts.TextComplete.Settings = parts.TextComplete.Settings with { WordWrap = false, ShrinkToFit = true };
                continue;
            }
            prices[i] = PopupLayout.Text(look.Transform, "TextPrice", 34f, Color.White, new Vector2(18f, 4f), new Vector2(100f, 50f));
            // The gem goes with the price, so a free level shows no gem.
            PopupLayout.Image(prices[i].Transform, "Gem", IconArt.GEM, new Vector2(-70f, 0f), new Vector2(44f, 44f));
            // Price and free label overlap in the same look, and ShowButtonState makes sure that
            // only one of them is active.
            frees[i] = PopupLayout.Text(look.Transform, "TextFree", 30f, Color.White, new Vector2(0f, 4f), s_button - new Vector2(24f, 24f));
            frees[i].Settings = frees[i].Settings with { WordWrap = false, ShrinkToFit = true };
        }
        parts.ButtonStates = looks;
        parts.TextPrices = prices;
        parts.TextPricesFree = frees;

        // Centred on the icon, at the same position of (-222, 10).
        parts.Particle = PopupLayout.Sparkles(row, "Particle", new Vector2(-222f, 10f), 70f, 6);
        parts.AnimatorEffect = LevelUpEffect(row, out parts.TextEffectLevel, out parts.TextEffectTime);
        return parts;
    }

    // "Lv N" and the new value rise over the row and fade.
    private static ClipAnimator LevelUpEffect(Transform row, out UIText? level, out UIText? time)
    {
        // The clip below finds this object by the name "Effect", so the two must change together.
        var rect = UIBuilder.Rect(row, "Effect");
        rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300f, 120f));
        // Starts transparent, so the effect stays unseen until the clip first plays.
        rect.Object.AddComponent<CanvasGroup>().Alpha = 0f;
        level = PopupLayout.Text(rect.Transform, "TextEffectLevel", 48f, PopupArt.Gold, new Vector2(0f, 24f), new Vector2(300f, 60f));
        time = PopupLayout.Text(rect.Transform, "TextEffectTime", 32f, NEXT_COLOUR, new Vector2(0f, -24f), new Vector2(300f, 50f));
        // The animator sits on the row itself, the parent of "Effect", because the clip addresses
        // its target by child name.
        var anim = row.Object.AddComponent<ClipAnimator>();
        // The texts rise 60 units in 0.8 seconds. They fade in by 0.15, hold until 0.6 and fade
        // out by 0.8, so at 0.7 the alpha is 0.5. Ending at 0 leaves nothing visible over the row.
        // Unscaled time keeps the effect independent of the game's time scale.
        anim.AddClip(new AnimationClip(EFFECT_CLIP) { UnscaledTime = true }
            .Position("Effect", ClipEase.EaseOut, (0f, Vector3.Zero), (0.8f, new Vector3(0f, 60f, 0f)))
            .Float("Effect", SetAlpha, ClipEase.Linear, (0f, 0f), (0.15f, 1f), (0.6f, 1f), (0.8f, 0f)));
        return anim;
    }

    /// <summary>
    /// Shows look <paramref name="state"/> of the button (0 too few gems, 1 can level up, 2 top
    /// level); below the top, a price of 0 or less reads as free.
    /// </summary>
    public static void ShowButtonState(SceneObject[] looks, int state, bool isComplete, int price, UIText? complete, UIText[] prices, UIText[] frees)
    {
        // Exactly one look stays active for a valid index; an index outside the array hides them
        // all.
        for (int i = 0; i < looks.Length; i++) looks[i].SetActive(i == state);
        // The price and free labels are left as they were, since they belong to looks 0 and 1,
        // which are hidden when the caller passes look 2 here.
        if (isComplete)
        {
            ScreenText.Set(complete, "Lobby_wanted3");
            return;
        }
        // A price of 50 shows "50" with its gem and hides the free labels; a price of 0 does the
        // reverse. Both lower looks are updated, whichever is active.
        bool isFree = price <= 0;
        string priceText = price.ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < frees.Length; i++)
        {
            if (isFree) ScreenText.Set(frees[i], "Lobby_wheel2");
            frees[i].Object.SetActive(isFree);
        }
        for (int i = 0; i < prices.Length; i++)
        {
            // When the level is free the old number stays in the hidden label, and the next price
            // above 0 overwrites it before the label is shown.
            if (!isFree) prices[i].Text = priceText;
            prices[i].Object.SetActive(!isFree);
        }
    }

    internal static void SetAlpha(SceneObject target, float alpha)
    {
        // Called by the clip for each alpha value; a target without a CanvasGroup is left alone.
        var group = target.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = alpha;
    }
}
