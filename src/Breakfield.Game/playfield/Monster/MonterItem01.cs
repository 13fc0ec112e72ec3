/*
 * Adds a fade-out to the shared look: DIS_APPEAR fades the pictures to transparent and then
 * reports its end, while other states go to the base class.
 */
using Breakfield.Foundation;
using Breakfield.State;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

/// <summary>The first monster's look; the only one that can fade away (DIS_APPEAR).</summary>
public sealed class MonterItem01 : MonterItemBase
{
    public const float DIS_APPEAR_TIME = 0.25f;

    private Action? m_callbackDisappear;
    private Action<Engine.Rendering.Color>? m_callbackColor;

    public override void ChangeState(MONSTER_STATE state)
    {
        if (state != MONSTER_STATE.DIS_APPEAR)
        {
            base.ChangeState(state);
            return;
        }
        m_state = state;
        StopTweens();
        if (!IsActiveAndEnabled) return;
        m_callbackDisappear ??= () =>
        {
            // Cleared before the report, because the receiver may start another state that sets
            // this field again.
            m_routineColor = null;
            Report(MONSTER_STATE.DIS_APPEAR);
        };
        m_callbackColor ??= ChangeColor;
        // Fades from the present colour, so a shadow starts at its own half opacity.
        var from = m_spriteRendererMonster.Color;
        m_routineColor = StartRoutine(Util.Tween.TweenColor(Time, from, from.WithAlpha(0f), DIS_APPEAR_TIME, EASING_TYPE.linear, m_callbackDisappear, m_callbackColor));
    }
}
