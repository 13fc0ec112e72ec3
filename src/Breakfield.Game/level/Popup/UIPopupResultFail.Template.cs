using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;

namespace Breakfield.Level;

public sealed partial class UIPopupResultFail
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupResultFail), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupResultFail));
        var popup = root.AddComponent<UIPopupResultFail>();
        var card = BuildCommon(root, popup, new Vector2(600f, 300f));
        popup.m_textFailed = PopupLayout.TitlePlate(card, 150f, 340f, 48f);
        popup.m_textLevel = PopupLayout.Text(card, "TextLevel", 50f, PopupArt.Text, new Vector2(0f, 10f), new Vector2(520f, 80f));
        PopupLayout.Image(card, "Gem", IconArt.GEM, new Vector2(0f, -90f), new Vector2(56f, 56f)).Color = new Engine.Rendering.Color(0.6f, 0.65f, 0.75f, 0.6f);

        var buttons = popup.m_canvasGruopButtons.Transform;
        popup.m_btnShop = PopupLayout.Button(buttons, "BtnShop", PopupArt.BUTTON_VIOLET, new Vector2(-95f, BUTTON_ROW_Y), RoundButtonSize, IconArt.SHOP, out _, 0f);
        popup.m_btnRetry = PopupLayout.Button(buttons, "BtnRetry", PopupArt.BUTTON_CYAN, new Vector2(120f, BUTTON_ROW_Y), WideButtonSize, IconArt.RETRY, out popup.m_textRetry, 36f);
        return root;
    }
}
