/*
 * Builds the continue popup's object tree in code and registers the builder under the class name.
 * The builder hangs its views on one panel and stores in the popup's fields those that the logic
 * works on later. Texts, the video icon's visibility and the caption's position are left for
 * OnEnable to settle, because they depend on the language and on whether the free continue is
 * still open.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Platform;

namespace Breakfield.Level;

public sealed partial class UIPopupContinue
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupContinue), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupContinue));
        var panel = PopupLayout.Panel(root, new Vector2(580f, 560f), new Vector2(0f, 20f)).Transform;
        var popup = root.AddComponent<UIPopupContinue>();
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_audioContinue = root.AddComponent<AudioSource>();
        // The tick is the synthesised count sound; a game without sounds (tests) leaves the source empty.
        var sounds = runtime.Resources.Assets<AudioClip>();
        string tick = "Sounds/" + SoundManager.GetSFXName(SoundManager.SFX_TYPE.Continue321);
        // CoCountDown checks the clip for null before playing, so without it the count runs
        // silently.
        if (sounds.Contains(tick)) popup.m_audioContinue.Clip = sounds.Load(tick);

        PopupLayout.Image(panel, "TimerGlow", PopupArt.GLOW, new Vector2(0f, 150f), new Vector2(300f, 300f)).Color = PopupArt.Cyan.WithAlpha(0.6f);
        PopupLayout.Image(panel, "TimerRing", PopupArt.BUTTON_ROUND, new Vector2(0f, 150f), new Vector2(170f, 170f)).Color = new Color(0.5f, 0.6f, 0.8f, 0.5f);
        popup.m_textTimer = PopupLayout.Text(panel, "TextTimer", 110f, Color.White, new Vector2(0f, 154f), new Vector2(200f, 160f));
        popup.m_textTimer.Settings = popup.m_textTimer.Settings with { OutlineColor = new Color(0.04f, 0.3f, 0.6f), OutlineWidth = 4f };
        popup.m_textExplain = PopupLayout.Text(panel, "TextExplain", 34f, PopupArt.Text, new Vector2(0f, -10f), new Vector2(500f, 100f));

        popup.m_btnContinue = PopupLayout.Button(panel, "BtnContinue", PopupArt.BUTTON_GOLD, new Vector2(0f, -170f), new Vector2(420f, 116f), null, out _, 0f);
        popup.m_textContinue = PopupLayout.Text(popup.m_btnContinue.Transform, "TextContinue", 42f, Color.White, new Vector2(0f, 4f), new Vector2(300f, 80f));
        popup.m_textContinue.Settings = popup.m_textContinue.Settings with { WordWrap = false, OutlineColor = new Color(0.4f, 0.2f, 0f, 0.7f) };
        popup.m_rextTransContinue = popup.m_textContinue.RectTransform;
        // The icon is a child of the caption, so it moves along when CoSetContinePos shifts the
        // caption.
        var icon = PopupLayout.Image(popup.m_textContinue.Transform, "AdIcon", IconArt.VIDEO, Vector2.Zero, new Vector2(50f, 50f));
        // With the pivot on the right edge, the x that CoSetContinePos sets is where the icon
        // ends. For a caption 200 wide that is -(100 + 14) = -114, so the icon spans -164 to -114
        // and the text -100 to 100. The pair's middle is -32, which CAPTION_SHIFT cancels; a
        // different icon width needs a different shift.
        icon.RectTransform.Pivot = new Vector2(1f, 0.5f);
        popup.m_transAdIcon = icon.Transform;

        popup.m_btnClose = PopupLayout.Button(panel, "BtnClose", PopupArt.BUTTON_ROSE, new Vector2(250f, 240f), new Vector2(84f, 84f), IconArt.CLOSE, out _, 0f);
        return root;
    }
}
