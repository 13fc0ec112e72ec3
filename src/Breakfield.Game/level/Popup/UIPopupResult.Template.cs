using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public abstract partial class UIPopupResult
{
    /// <summary>Where the contents card sits when a native ad shows under it; without one the group moves down.</summary>
    protected const float CARD_Y = 250f;
    protected const float ADS_BUTTON_Y = -330f;
    protected const float BUTTON_ROW_Y = -470f;
    private const float NATIVE_SCALE = 0.8f;
    protected static readonly Vector2 RoundButtonSize = new(120f, 120f);
    protected static readonly Vector2 WideButtonSize = new(290f, 116f);

    /// <summary>
    /// The pictures the result cards draw that the play field does not: painted while the level
    /// loads (<see cref="PaintCardSprites"/>), so the card's first frame paints none.
    /// </summary>
    internal static readonly string[] CARD_SPRITES =
    {
        PopupArt.BUTTON_CYAN, PopupArt.BUTTON_GOLD, PopupArt.BUTTON_VIOLET, PopupArt.BUTTON_ROSE,
        PopupArt.GAUGE_BACK, PopupArt.GAUGE_FILL, PopupArt.GAUGE_THUMB,
        IconArt.VIDEO, IconArt.GEM, IconArt.HOME, IconArt.STAR, IconArt.STAR_SLOT, IconArt.RETRY, IconArt.NEXT,
        RewardArt.BADGE, RewardArt.GEMSTONE_LARGE,
    };

    /// <summary>Paints <see cref="CARD_SPRITES"/> into the atlas (those registered; the reward art is registered here).</summary>
    internal static void PaintCardSprites(Runtime runtime)
    {
        RewardArt.Register(runtime);
        var sprites = runtime.Resources.Assets<Sprite>();
        foreach (var path in CARD_SPRITES)
        {
            if (sprites.Contains(path)) sprites.Load(path);
        }
    }

    /// <summary>
    /// The parts both result templates share: the panel the open clip moves, the three groups (the
    /// contents with its card), the native-ad group, the video offer and the daily-free button, and
    /// the lobby button. Returns the contents card.
    /// </summary>
    protected static Transform BuildCommon(SceneObject root, UIPopupResult popup, Vector2 cardSize)
    {
        var panel = PopupLayout.Panel(root, new Vector2(720f, 1280f), Vector2.Zero, null).Transform;
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_canvasGruopContents = Group(panel, "Contents");
        popup.m_canvasGruopNative = Group(panel, "Native");
        popup.m_canvasGruopButtons = Group(panel, "Buttons");
        var card = PopupLayout.Image(popup.m_canvasGruopContents.Transform, "Card", PopupArt.PANEL, new Vector2(0f, CARD_Y), cardSize, SpriteDrawMode.Sliced).Transform;
        popup.m_nativeADItem = BuildNative(popup.m_canvasGruopNative.Transform);

        var buttons = popup.m_canvasGruopButtons.Transform;
        popup.m_btnAds = PopupLayout.Button(buttons, "BtnAds", PopupArt.BUTTON_GOLD, new Vector2(0f, ADS_BUTTON_Y), new Vector2(460f, 108f), IconArt.VIDEO, out popup.m_textAds, 34f);
        popup.m_textAds!.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(-20f, 4f), new Vector2(220f, 70f));
        PopupLayout.Image(popup.m_btnAds.Transform, "Gem", IconArt.GEM, new Vector2(120f, 4f), new Vector2(48f, 48f));
        popup.m_textAdsGemValue = PopupLayout.Text(popup.m_btnAds.Transform, "TextAdsGemValue", 38f, Color.White, new Vector2(182f, 4f), new Vector2(80f, 60f), Engine.Rendering.Text.TextAlignment.MiddleLeft);
        popup.m_textAdsGemValue.Settings = popup.m_textAdsGemValue.Settings with { WordWrap = false, OutlineColor = new Color(0.4f, 0.2f, 0f, 0.7f) };
        popup.m_btnDailyFree = PopupLayout.Button(buttons, "BtnDailyFree", PopupArt.BUTTON_VIOLET, new Vector2(0f, ADS_BUTTON_Y), new Vector2(460f, 108f), IconArt.VIDEO, out popup.m_textDailyFree, 34f);
        popup.m_btnLobby = PopupLayout.Button(buttons, "BtnLobby", PopupArt.BUTTON_ROSE, new Vector2(-230f, BUTTON_ROW_Y), RoundButtonSize, IconArt.HOME, out _, 0f);
        return card;
    }

    /// <summary>The native ad's card, a little smaller than its own layout so it fits between the contents and the buttons.</summary>
    private static UINativeADItem BuildNative(Transform group)
    {
        var root = UIBuilder.Rect(group, "NativeAD");
        root.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -125f), new Vector2(640f, 340f));
        root.Transform.LocalScale = new Vector3(NATIVE_SCALE, NATIVE_SCALE, 1f);
        var item = root.Object.AddComponent<UINativeADItem>();
        var native = UIBuilder.Rect(root.Transform, "Native");
        native.Stretch();
        item.m_objNative = native.Object;
        var none = UIBuilder.Rect(root.Transform, "NoNative");
        none.Stretch();
        item.m_objNoNative = none.Object;

        var card = native.Transform;
        PopupLayout.Image(card, "Card", PopupArt.PANEL_INNER, Vector2.Zero, new Vector2(640f, 340f), SpriteDrawMode.Sliced);
        item.m_imgNativeMainImage = PopupLayout.Image(card, "MainImage", PopupArt.GLOW, new Vector2(0f, -40f), new Vector2(240f, UINativeADItem.MAIN_IMAGE_HEIGHT));
        item.m_rectNativeImage = item.m_imgNativeMainImage.RectTransform;
        item.m_imgNativeIcon = PopupLayout.Image(card, "Icon", PopupArt.GLOW, new Vector2(-262f, 125f), new Vector2(64f, 64f));
        item.m_imgNativeADChoice = PopupLayout.Image(card, "AdChoice", PopupArt.GLOW, new Vector2(296f, 150f), new Vector2(28f, 28f));
        item.m_textNativeHeadline = PopupLayout.Text(card, "Headline", 32f, PopupArt.Gold, new Vector2(-25f, 145f), new Vector2(400f, 37f), Engine.Rendering.Text.TextAlignment.MiddleLeft);
        item.m_rectNativeHeadline = item.m_textNativeHeadline.RectTransform;
        item.m_textNativeBody = PopupLayout.Text(card, "Body", 24f, PopupArt.Text, new Vector2(25f, 105f), new Vector2(500f, 30f), Engine.Rendering.Text.TextAlignment.MiddleLeft);
        item.m_rectNativeBody = item.m_textNativeBody.RectTransform;
        var action = PopupLayout.Image(card, "Action", PopupArt.BUTTON_CYAN, new Vector2(212f, -122f), new Vector2(180f, 64f), SpriteDrawMode.Sliced);
        item.m_textAction = PopupLayout.Text(action.Transform, "TextAction", 26f, Color.White, new Vector2(0f, 3f), new Vector2(160f, 44f));
        item.m_colIcon = item.m_imgNativeIcon;
        item.m_colAdChoice = item.m_imgNativeADChoice;
        item.m_colHeadline = item.m_textNativeHeadline;
        item.m_colBody = item.m_textNativeBody;
        item.m_colMainImage = item.m_imgNativeMainImage;
        return item;
    }

    private static CanvasGroup Group(Transform panel, string name)
    {
        var rect = UIBuilder.Rect(panel, name);
        rect.Stretch();
        return rect.Object.AddComponent<CanvasGroup>();
    }
}
