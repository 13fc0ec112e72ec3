/*
 * Builds the message box and registers it under the class name. Texts, buttons and animator are
 * all stored in the popup's fields here, so UINotice needs no search by name. SetMessageData fills
 * the texts for each message and hides both buttons when it closes itself.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class UINotice
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UINotice), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UINotice));
        var panel = PopupLayout.Panel(root, new Vector2(600f, 460f), new Vector2(0f, 20f)).Transform;
        var popup = root.AddComponent<UINotice>();
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_textTitle = PopupLayout.TitlePlate(panel, 230f, 340f, 40f);
        popup.m_textTitle.ShrinkToFit = true;
        popup.m_textMessage = PopupLayout.Text(panel, "TextMessage", 34f, PopupArt.Text, new Vector2(0f, 40f), new Vector2(520f, 230f));
        // The message is whatever text a screen queued, so its length is not known here; shrinking
        // keeps long ones inside the 520 by 230 box.
        popup.m_textMessage.ShrinkToFit = true;
        popup.m_buttonOK = PopupLayout.Button(panel, "ButtonOK", PopupArt.BUTTON_CYAN, new Vector2(0f, -150f), new Vector2(300f, 104f), null, out popup.m_textOK, 40f);
        popup.m_buttonClose = PopupLayout.Button(panel, "ButtonClose", PopupArt.BUTTON_ROSE, new Vector2(262f, 212f), new Vector2(80f, 80f), IconArt.CLOSE, out _, 0f);
        return root;
    }
}
