/*
 * Covers the field with black at INIT and uncovers it at PLAY_FIRST. ChangePVEState does both,
 * called by the state event and once by OnEnable to catch up with the current state; other states
 * leave the curtain as it is. CoFade lowers the back image's alpha while the hide animation plays,
 * then switches m_objReady off.
 */
using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>The black curtain over the field while the level starts; it lifts at the first serve.</summary>
public sealed class UIPVEReady : Component
{
    public const string SHOW_ANIMATION = "IngameStartEffectShowAnimation";
    public const string HIDE_ANIMATION = "IngameStartEffectHideAnimation";
    public const float FADE_TIME = 0.5f;

    public SceneObject? m_objReady;
    public UIImage? m_imgBack;
    public ClipAnimator? m_animAppear;

    private Routine? m_routineFade;

    protected override void OnEnable()
    {
        Controller.Ingame.eventChangePVEState += ChangePVEState;
        ChangePVEState(Data.ingame?.pveState ?? PVE_STATE.INIT);
    }

    protected override void OnDisable() => Controller.Ingame.eventChangePVEState -= ChangePVEState;

    private void ChangePVEState(PVE_STATE state)
    {
        if (state == PVE_STATE.INIT)
        {
            // A fade still running would thin the new curtain and then switch it off.
            StopRoutine(m_routineFade);
            if (m_imgBack != null) m_imgBack.Color = new Color(0f, 0f, 0f, 1f);
            m_objReady?.SetActive(true);
            m_animAppear?.Play(SHOW_ANIMATION);
        }
        else if (state == PVE_STATE.PLAY_FIRST)
        {
            m_animAppear?.Play(HIDE_ANIMATION);
            StopRoutine(m_routineFade);
            m_routineFade = StartRoutine(CoFade());
        }
    }

    private IEnumerator CoFade()
    {
        float t = 0f;
        while (t < 1f)
        {
            // A 0.125 s frame adds 0.25, so alpha goes 0.75, 0.5, 0.25, 0; the clamp keeps it from
            // falling below zero.
            t = MathF.Min(1f, t + Time.DeltaTime / FADE_TIME);
            if (m_imgBack != null) m_imgBack.Color = new Color(0f, 0f, 0f, 1f - t);
            yield return null;
        }
        m_objReady?.SetActive(false);
    }
}
