/*
 * Builds the banner's object tree and registers it under the class name, leaving the label for
 * SetText to fill on each opening.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Level;

public sealed partial class UIPopupIngameComplete
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupIngameComplete), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupIngameComplete));
        var panel = PopupLayout.Panel(root, new Vector2(720f, 220f), new Vector2(0f, 80f), null).Transform;
        var popup = root.AddComponent<UIPopupIngameComplete>();
        popup.m_anim = PopupLayout.Animator(root);
        PopupLayout.Image(panel, "Glow", PopupArt.GLOW, Vector2.Zero, new Vector2(760f, 300f)).Color = PopupArt.Gold.WithAlpha(0.55f);
        PopupLayout.Image(panel, "Band", PopupArt.TITLE_PLATE, Vector2.Zero, new Vector2(660f, 120f), SpriteDrawMode.Sliced);
        popup.m_textComplete = PopupLayout.Text(panel, "TextComplete", 60f, Color.White, new Vector2(0f, 3f), new Vector2(600f, 100f));
        // Without wrapping, the two phrases that SetText joins stay on one line of the band.
        popup.m_textComplete.Settings = popup.m_textComplete.Settings with { WordWrap = false, OutlineColor = new Color(0.45f, 0.2f, 0f, 0.9f), OutlineWidth = 3f };
        // OnEnable hides the sparkles and CoShowParticle shows them shortly after the opening
        // animation ends, so the popup needs this reference to time them.
        popup.m_objParticle = PopupLayout.Sparkles(panel, "Particle", Vector2.Zero, 300f, 10);
        return root;
    }
}
