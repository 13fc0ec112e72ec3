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
    protected static readonly Vector2 RoundButtonSize = new(120f, 120f);
    protected static readonly Vector2 WideButtonSize = new(290f, 116f);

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
        PopupLayout.Image(popup.m_canvasGruopNative.Transform, "NativeCard", PopupArt.PANEL_INNER, new Vector2(0f, -130f), new Vector2(600f, 240f), SpriteDrawMode.Sliced);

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

    private static CanvasGroup Group(Transform panel, string name)
    {
        var rect = UIBuilder.Rect(panel, name);
        rect.Stretch();
        return rect.Object.AddComponent<CanvasGroup>();
    }
}
