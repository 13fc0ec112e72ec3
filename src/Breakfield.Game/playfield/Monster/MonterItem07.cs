using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>The seventh monster's look: a saucer that opens like the fifth and spins while it fires.</summary>
public sealed class MonterItem07 : MonterItemAnimated
{
    /// <summary>Degrees a second of the spin while firing.</summary>
    public const float SPIN_SPEED = 360f;

    private Routine? m_routineSpin;

    protected override void OnDisable()
    {
        base.OnDisable();
        m_routineSpin = null;
    }

    public override void SetData(Action<MONSTER_STATE>? onComplete, bool isShadow)
    {
        StopSpin();
        base.SetData(onComplete, isShadow);
    }

    public override void ChangeState(MONSTER_STATE state)
    {
        if (state == MONSTER_STATE.ACTION)
        {
            m_state = state;
            StopSpin();
            if (IsActiveAndEnabled) m_routineSpin = StartRoutine(Spin());
            Report(MONSTER_STATE.ACTION);
            return;
        }
        // The spin stops where it stands before the look closes.
        if (state == MONSTER_STATE.ACTION_END) StopSpin();
        base.ChangeState(state);
    }

    private void StopSpin()
    {
        StopRoutine(m_routineSpin);
        m_routineSpin = null;
    }

    private IEnumerator Spin()
    {
        while (true)
        {
            m_transSprite.LocalRotation = (m_transSprite.LocalRotation + SPIN_SPEED * Time.DeltaTime) % 360f;
            yield return null;
        }
    }
}
