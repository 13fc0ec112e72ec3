using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>
/// The popups' three clips: "PopupOpen" (the panel grows in with a slight overshoot and fades
/// in), "Wait" (at rest) and "PopupClose" (it shrinks a little and fades out). They run on
/// unscaled time, so popups open and close while the game is paused or slowed. Each end event
/// names the hook that <see cref="PopupBaseAnimation"/> runs for it.
/// </summary>
public static class PopupClips
{
    public const string OPEN = "PopupOpen";
    public const string WAIT = "Wait";
    public const string CLOSE = "PopupClose";

    public const string EVENT_OPEN_COMPLETE = nameof(PopupBaseAnimation.OnCompleteOpenAniamtion);
    public const string EVENT_CLOSE_COMPLETE = nameof(PopupBaseAnimation.OnCompleteCloseAniamtion);

    /// <summary>Seconds of the open and close animations.</summary>
    public const float OPEN_TIME = 0.28f;
    public const float CLOSE_TIME = 0.18f;

    private const float OPEN_SCALE = 0.7f;
    private const float OVERSHOOT_SCALE = 1.05f;
    private const float CLOSE_SCALE = 0.85f;

    /// <summary>
    /// Adds the three clips to an animator; they move the scale and the canvas group's alpha of the
    /// object at <paramref name="panelPath"/> under the animator ("" is its own object).
    /// </summary>
    public static void AddTo(ClipAnimator anim, string panelPath)
    {
        anim.AddClip(new AnimationClip(OPEN) { UnscaledTime = true }
            .Scale(panelPath, ClipEase.EaseOut, (0f, Uniform(OPEN_SCALE)), (OPEN_TIME * 0.7f, Uniform(OVERSHOOT_SCALE)), (OPEN_TIME, Vector3.One))
            .Float(panelPath, SetGroupAlpha, ClipEase.Linear, (0f, 0f), (OPEN_TIME * 0.55f, 1f))
            .Event(OPEN_TIME, EVENT_OPEN_COMPLETE));
        anim.AddClip(new AnimationClip(WAIT) { UnscaledTime = true }
            .Scale(panelPath, (0f, Vector3.One))
            .Float(panelPath, SetGroupAlpha, ClipEase.Step, (0f, 1f)));
        anim.AddClip(new AnimationClip(CLOSE) { UnscaledTime = true }
            .Scale(panelPath, ClipEase.EaseIn, (0f, Vector3.One), (CLOSE_TIME, Uniform(CLOSE_SCALE)))
            .Float(panelPath, SetGroupAlpha, ClipEase.Linear, (0f, 1f), (CLOSE_TIME, 0f))
            .Event(CLOSE_TIME, EVENT_CLOSE_COMPLETE));
    }

    private static Vector3 Uniform(float s) => new(s, s, 1f);

    private static void SetGroupAlpha(SceneObject target, float alpha)
    {
        var group = target.GetComponent<CanvasGroup>();
        if (group != null) group.Alpha = alpha;
    }
}
