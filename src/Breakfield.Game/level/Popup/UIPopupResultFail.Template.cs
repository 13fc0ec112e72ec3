/*
 * Builds the failed-level popup's object tree in code and registers the builder under the class
 * name. BuildTemplate lets BuildCommon lay the shared parts, then adds the title, level text and
 * two buttons, storing them in the popup's fields for its own code to fill and bind.
 */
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
        var card = BuildCommon(root, popup, new Vector2(600f, 240f));
        popup.m_textFailed = PopupLayout.TitlePlate(card, 120f, 340f, 48f);
        popup.m_textLevel = PopupLayout.Text(card, "TextLevel", 54f, PopupArt.Text, new Vector2(0f, -10f), new Vector2(520f, 90f));

        // BuildCommon must have run by now: the popup's button group is read here as the parent of
        // both buttons.
        var buttons = popup.m_canvasGruopButtons.Transform;
        popup.m_btnShop = PopupLayout.Button(buttons, "BtnShop", PopupArt.BUTTON_VIOLET, new Vector2(-95f, BUTTON_ROW_Y), RoundButtonSize, IconArt.SHOP, out _, 0f);
        popup.m_btnRetry = PopupLayout.Button(buttons, "BtnRetry", PopupArt.BUTTON_CYAN, new Vector2(120f, BUTTON_ROW_Y), WideButtonSize, IconArt.RETRY, out popup.m_textRetry, 36f);
        return root;
    }
}
