/*
 * Builds the quit question's object tree and registers the builder under the class name. The text
 * fields and animator are filled in here, while the three button fields stay unset until Awake
 * searches the children. SetText later writes the wording, so no text is given here.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class UIGameQuit
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIGameQuit), BuildTemplate);

    // The buttons are found by their names when the popup wakes.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIGameQuit));
        var panel = PopupLayout.Panel(root, new Vector2(600f, 420f), new Vector2(0f, 20f)).Transform;
        var popup = root.AddComponent<UIGameQuit>();
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_textTitle = PopupLayout.TitlePlate(panel, 210f, 360f, 40f);
        popup.m_textTitle.ShrinkToFit = true;
        popup.m_textDescription = PopupLayout.Text(panel, "TextDescription", 36f, PopupArt.Text, new Vector2(0f, 50f), new Vector2(520f, 150f));
        popup.m_textDescription.ShrinkToFit = true;
        // Awake matches these BUTTON_ constants against object names, so a button named otherwise
        // would stay null. Centres at -130 and 130 with a width of 230 leave a gap of 30.
        PopupLayout.Button(panel, BUTTON_YES, PopupArt.BUTTON_ROSE, new Vector2(-130f, -120f), new Vector2(230f, 100f), null, out popup.m_textButtonYes, 38f);
        PopupLayout.Button(panel, BUTTON_NO, PopupArt.BUTTON_CYAN, new Vector2(130f, -120f), new Vector2(230f, 100f), null, out popup.m_textButtonNo, 38f);
        PopupLayout.Button(panel, BUTTON_CLOSE, PopupArt.BUTTON_ROSE, new Vector2(262f, 192f), new Vector2(80f, 80f), IconArt.CLOSE, out _, 0f);
        return root;
    }
}
