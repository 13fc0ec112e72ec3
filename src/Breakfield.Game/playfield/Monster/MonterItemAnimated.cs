using Breakfield.Engine.Rendering.Animation;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>
/// A look that opens before it fires and closes after: its clip "MonsterOpen" reports the end of
/// ACTION_READY, "MonsterClose" the end of ACTION_END, and "MonsterWait" plays in between.
/// </summary>
public abstract class MonterItemAnimated : MonterItemBase
{
    public const string CLIP_WAIT = "MonsterWait";
    public const string CLIP_OPEN = "MonsterOpen";
    public const string CLIP_CLOSE = "MonsterClose";

    public ClipAnimator m_anim = null!;

    public override void SetData(Action<MONSTER_STATE>? onComplete, bool isShadow)
    {
        base.SetData(onComplete, isShadow);
        m_anim.Play(CLIP_WAIT);
    }

    public override void ChangeState(MONSTER_STATE state)
    {
        switch (state)
        {
            case MONSTER_STATE.ACTION_READY:
                m_state = state;
                m_anim.Play(CLIP_OPEN);
                break;
            case MONSTER_STATE.ACTION_END:
                m_state = state;
                m_anim.Play(CLIP_CLOSE);
                break;
            case MONSTER_STATE.DIS_APPEAR:
                break;
            default:
                base.ChangeState(state);
                break;
        }
    }

    /// <summary>The open clip's end event.</summary>
    public void CallbackCompleteOpenAnimate()
    {
        if (m_state == MONSTER_STATE.ACTION_READY) Report(MONSTER_STATE.ACTION_READY);
    }

    /// <summary>The close clip's end event: back to waiting, then ACTION_END is over.</summary>
    public void CallbackCompleteCloseAnimate()
    {
        m_anim.Play(CLIP_WAIT);
        if (m_state == MONSTER_STATE.ACTION_END) Report(MONSTER_STATE.ACTION_END);
    }
}
