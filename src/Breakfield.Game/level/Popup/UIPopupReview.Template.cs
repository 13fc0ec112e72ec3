/*
 * Builds the review prompt's object tree and registers the builder under the class name.
 * BuildTemplate creates the root, panel and popup component, then stores the texts and buttons in
 * the fields that SetText fills and AddButtonEvent binds.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Level;

public sealed partial class UIPopupReview
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupReview), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupReview));
        var panel = PopupLayout.Panel(root, new Vector2(580f, 520f), new Vector2(0f, 20f)).Transform;
        var popup = root.AddComponent<UIPopupReview>();
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_textTitle = PopupLayout.TitlePlate(panel, 250f, 360f, 44f);
        // Five stars in a row, 70 apart and even about x = 0: i = 0 gives -140, i = 2 gives 0 and
        // i = 4 gives 140. No reference to them is kept, so they are decoration and take no
        // rating.
        for (int i = 0; i < 5; i++)
        {
            PopupLayout.Image(panel, "Star" + i, IconArt.STAR, new Vector2(-140f + i * 70f, 150f), new Vector2(60f, 60f));
        }
        popup.m_textContents = PopupLayout.Text(panel, "TextContents", 32f, PopupArt.Text, new Vector2(0f, 30f), new Vector2(500f, 150f));
        popup.m_btnOK = PopupLayout.Button(panel, "BtnOK", PopupArt.BUTTON_GOLD, new Vector2(0f, -110f), new Vector2(400f, 104f), null, out popup.m_textOK, 38f);
        popup.m_btnLater = PopupLayout.Button(panel, "BtnLater", PopupArt.BUTTON_VIOLET, new Vector2(0f, -210f), new Vector2(300f, 80f), null, out popup.m_textLater, 30f);
        popup.m_btnExit = PopupLayout.Button(panel, "BtnExit", PopupArt.BUTTON_ROSE, new Vector2(250f, 220f), new Vector2(84f, 84f), IconArt.CLOSE, out _, 0f);
        return root;
    }
}
