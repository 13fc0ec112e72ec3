using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

public abstract partial class UIPopupGemFrame
{
    /// <summary>How far the gem counter's centre stands above the panel's top edge, and its size.</summary>
    public const float GEM_COUNTER_RISE = 82f;
    public static readonly Vector2 GEM_COUNTER_SIZE = new(180f, 64f);
    public const float GEM_ICON_SIZE = 48f;

    /// <summary>
    /// The shared frame on a popup's root: a tall panel with the gem counter centred above it (a
    /// press leads to the shop), the spending effect beside it and the exit button at the bottom.
    /// Returns the panel for the popup's own content.
    /// </summary>
    internal static Transform BuildFrame(SceneObject root, UIPopupGemFrame popup, Vector2 size)
    {
        ReadyIconArt.Register(root.Runtime);
        var panel = PopupLayout.Panel(root, size, new Vector2(0f, 10f)).Transform;
        popup.m_anim = PopupLayout.Animator(root);
        float top = size.Y * 0.5f;
        // The counter stands centred between the banner and the title plate, clear of the scene's
        // back button and shortcuts at the corners behind it.
        popup.m_btnGem = PopupLayout.Button(panel, "BtnGem", PopupArt.BUTTON_VIOLET, new Vector2(0f, top + GEM_COUNTER_RISE), GEM_COUNTER_SIZE, IconArt.GEM, out _, 0f);
        // The layout places children by their anchored position, so the icon moves through it, square.
        popup.m_btnGem.Transform.Find("Icon")?.Object.GetComponent<RectTransform>()?.Place(new Vector2(0.5f, 0.5f), new Vector2(-54f, 4f), new Vector2(GEM_ICON_SIZE, GEM_ICON_SIZE));
        popup.m_textGemStone = PopupLayout.Text(popup.m_btnGem.Transform, "TextGemStone", 32f, Color.White, new Vector2(24f, 4f), new Vector2(100f, 50f));
        popup.m_textGemStone.Settings = popup.m_textGemStone.Settings with { WordWrap = false, ShrinkToFit = true };

        var effect = UIBuilder.Rect(panel, "EffectGem");
        // What is spent shows beside the counter and sinks from it.
        effect.Place(new Vector2(0.5f, 0.5f), new Vector2(GEM_COUNTER_SIZE.X * 0.5f + 70f, top + GEM_COUNTER_RISE), new Vector2(140f, 50f));
        effect.Object.AddComponent<CanvasGroup>().Alpha = 0f;
        popup.m_effectGem = PopupLayout.Text(effect.Transform, "Text", 34f, Color.FromBytes(255, 110, 120), Vector2.Zero, new Vector2(140f, 50f));
        var anim = effect.Object.AddComponent<ClipAnimator>();
        anim.AddClip(new AnimationClip(EFFECT_CLIP) { UnscaledTime = true }
            .Position("Text", ClipEase.EaseOut, (0f, Vector3.Zero), (0.7f, new Vector3(0f, -50f, 0f)))
            .Float("", UIFeverEnhanceItem.SetAlpha, ClipEase.Linear, (0f, 1f), (0.45f, 1f), (0.7f, 0f)));
        popup.m_animatorEffectGem = anim;

        popup.m_btnExit = PopupLayout.Button(panel, "BtnExit", PopupArt.BUTTON_ROSE, new Vector2(0f, -top + 76f), new Vector2(320f, 100f), IconArt.CLOSE, out popup.m_textExit, 38f);
        return panel;
    }
}
