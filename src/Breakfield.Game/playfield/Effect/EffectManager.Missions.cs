/*
 * Runs the two longer flights, mission icons to their slots and wanted badges to the wanted slot.
 * Both follow one pattern: pop an effect, call its SetData, then let a routine on this manager
 * drive it step by step and hand it back at the end. The game hears of the result only after the
 * flight, through onComplete for a mission and SetArrestWanted for an alien. A missing slot skips
 * or shortens the movement but not that report.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

public sealed partial class EffectManager
{
    public const float TARGET_SPEED = 7f;
    public const float TARGET_POP_TIME = 0.1f;
    public const float TARGET_POP_WAIT = 0.1f;
    public const float TARGET_POP_SCALE = 2f;
    /// <summary>Where a caught wanted alien shows itself, in its root's frame.</summary>
    public const float WANTED_SHOW_Y = 4f;
    public const float WANTED_ARRIVE_TIME = 0.5f;
    public const float WANTED_SETTLE_TIME = 0.2f;
    public const float WANTED_SHOW_TIME = 2f;
    public const float WANTED_FADE_WAIT = 0.4f;
    public const float WANTED_LEAVE_TIME = 0.5f;

    /// <summary>
    /// The waits are made once and shared by all flights, so a flight allocates none.
    /// </summary>
    private static readonly WaitForSeconds s_waitTargetPop = new(TARGET_POP_WAIT);
    private static readonly WaitForSeconds s_waitWantedShow = new(WANTED_SHOW_TIME);
    private static readonly WaitForSeconds s_waitWantedFade = new(WANTED_FADE_WAIT);

    /// <summary>
    /// A mission icon flies to mission slot <paramref name="targetIndex"/>; on landing the caller's
    /// <paramref name="onComplete"/> runs and a small impact shows at the slot.
    /// </summary>
    public void ShowSendTargetEffect(LEVEL_MISSION target, Vector3 position, int targetIndex, Action? onComplete)
    {
        var effect = Pop(m_listTarget, m_transRoot200, position);
        if (effect == null) return;
        effect.SetData(target);
        // An index outside the array gives no slot; CoTarget then skips the flight and the impact.
        var slot = targetIndex >= 0 && targetIndex < m_arrayTransTargetIcons.Length ? m_arrayTransTargetIcons[targetIndex] : null;
        switch (target)
        {
            case LEVEL_MISSION.MITHRIL:
            case LEVEL_MISSION.DIAMOND:
            case LEVEL_MISSION.METEOR:
                // True asks for the pop: the icon swells before it leaves. The group below sets
                // off at once.
                StartRoutine(CoTarget(effect, slot, true, onComplete));
                break;
            case LEVEL_MISSION.POLLUTANT:
            case LEVEL_MISSION.FRAGMENT:
            case LEVEL_MISSION.RESCUE:
            case LEVEL_MISSION.MONSTER:
                StartRoutine(CoTarget(effect, slot, false, onComplete));
                break;
            // Any other mission has no flight: the icon stays until the level is released.
        }
    }

    /// <summary>
    /// Moves one icon from catch to slot. With pop it first grows to double size in 0.1 s and holds
    /// for another 0.1 s, then shrinks again on the way.
    /// </summary>
    private IEnumerator CoTarget(EffectGetTarget effect, Transform? slot, bool pop, Action? onComplete)
    {
        var t = effect.Transform;
        if (pop)
        {
            yield return Util.Tween.TweenScale(t, Vector3.One, new Vector3(TARGET_POP_SCALE, TARGET_POP_SCALE, 1f), TARGET_POP_TIME, EASING_TYPE.linear, null);
            yield return s_waitTargetPop;
        }
        if (slot != null)
        {
            var to = new Vector3(slot.Position.X, slot.Position.Y, DepthOf(m_transRoot200));
            var path = Util.Move.GetRandomBezierPos(Runtime.Random, t.Position, to);
            // As p runs from 0 to 1 the scale falls from 2 to 1, so the icon lands at normal size.
            // Halfway it is 1.5, and the trail's width is 0.7 - 0.2 = 0.5. Without pop, scale and
            // trail are left alone.
            Action<float>? onUpdate = pop ? p =>
            {
                t.LocalScale = new Vector3(TARGET_POP_SCALE - p, TARGET_POP_SCALE - p, 1f);
                effect.SetFlightProgress(p);
            } : null;
            yield return Util.Move.BezierMoveBySpeed(t, path, true, TARGET_SPEED, onUpdate, null);
        }
        // Runs even when there was no slot to fly to, so the caller's follow-up is not lost.
        onComplete?.Invoke();
        if (slot != null) ShowEffectImpact(slot.Position);
        Remove(effect);
    }

    /// <summary>A wanted alien is caught: it shows itself, then flies to the wanted slot, where the arrest is recorded.</summary>
    public void ShowWanted(int type, Vector3 position)
    {
        // Uses a different root from the mission icons; WANTED_SHOW_Y is measured in that root's
        // frame.
        var effect = Pop(m_listWanted, m_transRootNotChangeSize200, position);
        if (effect == null) return;
        effect.SetData(type);
        StartRoutine(CoWanted(effect, type, position));
    }

    /// <summary>
    /// Plays the arrest in about 3.4 s: 0.5 arriving, 2 on show, 0.4 fading and 0.5 leaving. Only
    /// the moves and waits are yielded on and set the pace; turns and scales run beside them on the
    /// effect.
    /// </summary>
    private IEnumerator CoWanted(EffectGetWanted effect, int type, Vector3 position)
    {
        var t = effect.Transform;
        // One full turn, so the badge is upright again on arrival. It lasts as long as the move
        // below, as does the scaling; change the three together.
        effect.StartRoutine(Util.Tween.TweenRotate(t, Vector3.Zero, new Vector3(0f, 0f, 360f), WANTED_ARRIVE_TIME, EASING_TYPE.linear, null));
        effect.StartRoutine(Util.Tween.TweenScale(t, new Vector3(0.2f, 0.2f, 1f), new Vector3(1.2f, 1.2f, 1.2f), WANTED_ARRIVE_TIME, EASING_TYPE.linear, null));
        yield return Util.Move.MoveByTime(t, t.LocalPosition, new Vector3(position.X, WANTED_SHOW_Y, 0f), false, WANTED_ARRIVE_TIME, EASING_TYPE.linear, null);

        // Settling takes 0.2 s and so ends well within the two seconds on show.
        effect.StartRoutine(Util.Tween.TweenScale(t, new Vector3(1.2f, 1.2f, 1.2f), Vector3.One, WANTED_SETTLE_TIME, EASING_TYPE.linear, null));
        effect.ShowArrested();
        yield return s_waitWantedShow;

        effect.HideArrested();
        // Must last at least FADE_OUT_TIME: the burst needs 0.3 s of this 0.4 s to vanish before
        // the badge leaves.
        yield return s_waitWantedFade;

        effect.StartRoutine(Util.Tween.TweenScale(t, Vector3.One, new Vector3(0.4f, 0.4f, 1f), WANTED_LEAVE_TIME, EASING_TYPE.linear, null));
        var slot = m_transWanted;
        // With no slot the target is the badge's own position, so it shrinks on the spot and the
        // arrest is still recorded.
        var to = slot == null ? t.Position : new Vector3(slot.Position.X, slot.Position.Y, DepthOf(m_transRoot200));
        yield return Util.Move.MoveByTime(t, t.Position, to, true, WANTED_LEAVE_TIME, EASING_TYPE.linear, null);

        Remove(effect);
        // Uses the routine's own type argument, not the effect, which has already been returned.
        Controller.Ingame.SetArrestWanted((QUEST_WANTED_TYPE)type);
    }

    public void Remove(EffectGetTarget effect) => Push(m_listTarget, effect);

    public void Remove(EffectGetWanted effect) => Push(m_listWanted, effect);
}
