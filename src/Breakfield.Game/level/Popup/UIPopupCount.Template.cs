/*
 * Builds the count's object tree: a glow, the number and a dark offset copy of it. Number makes
 * both labels with the same default clip, and CoCount hides, rewrites and shows them in one step,
 * so their clips restart together and the copy keeps pace with the number.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

public sealed partial class UIPopupCount
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupCount), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupCount));
        var popup = root.AddComponent<UIPopupCount>();
        PopupLayout.Image(root.Transform, "Glow", PopupArt.GLOW, new Vector2(0f, 40f), new Vector2(360f, 360f)).Color = PopupArt.Cyan.WithAlpha(0.55f);
        popup.m_textCountShadow = Number(root.Transform, "TextCountShadow", new Vector2(6f, 32f), new Color(0f, 0.1f, 0.25f, 0.6f));
        popup.m_textCount = Number(root.Transform, "TextCount", new Vector2(0f, 40f), Color.White);
        // Number strips the outline from both labels; only the white one gets it back.
        popup.m_textCount.Settings = popup.m_textCount.Settings with { OutlineColor = new Color(0.05f, 0.45f, 0.75f), OutlineWidth = 5f };
        return root;
    }

    // Each number pops in large and settles, on real time like the count.
    private static UIText Number(Transform parent, string name, Vector2 pos, Color colour)
    {
        var label = PopupLayout.Text(parent, name, 220f, colour, pos, new Vector2(300f, 300f));
        label.Settings = label.Settings with { OutlineWidth = 0f };
        var anim = label.Object.AddComponent<ClipAnimator>();
        // The clip lasts exactly one count step: opaque until 0.8 of it (about 0.53 s), then
        // fading to 0.2 at 0.67 s, when CoCount puts up the next number. The keys at 0.12 and 0.25
        // are fixed, so COUNT_STEP_TIME must stay above 0.25 to keep them in order.
        anim.AddClip(new AnimationClip("CountPop") { UnscaledTime = true }
            .Scale("", ClipEase.EaseOut, (0f, new Vector3(1.8f, 1.8f, 1f)), (0.25f, Vector3.One), (COUNT_STEP_TIME, new Vector3(0.9f, 0.9f, 1f)))
            .Alpha("", (0f, 0f), (0.12f, 1f), (COUNT_STEP_TIME * 0.8f, 1f), (COUNT_STEP_TIME, 0.2f)));
        anim.DefaultClip = "CountPop";
        return label;
    }
}
