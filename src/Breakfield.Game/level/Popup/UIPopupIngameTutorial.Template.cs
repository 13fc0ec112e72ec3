/*
 * Builds the tutorial card's scene object and registers the builder under the class name.
 * BuildTemplate fills the popup's fields as it lays out the panel, then puts the tap button on the
 * root. The wording comes later, when SetText runs on the popup, so the texts created here only
 * get size, colour and place.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPopupIngameTutorial
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupIngameTutorial), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupIngameTutorial));
        var panel = PopupLayout.Panel(root, new Vector2(600f, 560f), new Vector2(0f, 20f)).Transform;
        var popup = root.AddComponent<UIPopupIngameTutorial>();
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_textTitle = PopupLayout.TitlePlate(panel, 270f, 360f, 44f);
        popup.m_textSubTitle = PopupLayout.Text(panel, "TextSubTitle", 36f, PopupArt.Gold, new Vector2(0f, 170f), new Vector2(540f, 56f));
        PopupLayout.Image(panel, "ContentsBack", PopupArt.PANEL_INNER, new Vector2(0f, -10f), new Vector2(540f, 280f), Engine.Rendering.SpriteDrawMode.Sliced);
        popup.m_textContents = PopupLayout.Text(panel, "TextContents", 34f, PopupArt.Text, new Vector2(0f, -10f), new Vector2(500f, 250f));
        popup.m_textTaptoContinue = PopupLayout.Text(panel, "TextTaptoContinue", 30f, PopupArt.Cyan, new Vector2(0f, -215f), new Vector2(540f, 50f));
        // The caption breathes so the player sees the card waits for a tap.
        var anim = popup.m_textTaptoContinue.Object.AddComponent<ClipAnimator>();
        // Alpha goes from 1 to 0.35 at 0.7 s and is back at 1 at 1.4 s; equal ends let the loop
        // repeat without a jump. Unscaled time keeps it moving if game time is stopped.
        anim.AddClip(new AnimationClip("Breathe") { Loop = true, UnscaledTime = true }.Alpha("", (0f, 1f), (0.7f, 0.35f), (1.4f, 1f)));
        anim.DefaultClip = "Breathe";

        // A clear button over the whole screen: a tap anywhere goes on.
        var tap = UIBuilder.Rect(root.Transform, "BtnTap");
        // Stretched to the root, so the tap area is not limited to the 600 by 560 panel.
        tap.Stretch();
        var catcher = tap.Object.AddComponent<UIImage>();
        catcher.Color = Engine.Rendering.Color.Clear;
        popup.m_btnTap = tap.Object.AddComponent<UIButton>();
        popup.m_btnTap.TargetGraphic = catcher;
        return root;
    }
}
