/*
 * Writes the effect of each ball and paddle item into the shared item state, then tells the play
 * field. The notifications carry no value, so the state has to be written before them for a
 * listener that reads it to see the new one. RemoveItem ends an effect by calling the same setters
 * with false or NORMAL. State must exist before any call.
 */
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Platform.SoundManager;

namespace Breakfield.Playfield;

public sealed partial class ItemManager
{
    public void SetBallSpeed(BALL_SPEED speed)
    {
        State.m_ballSpeed = speed;
        TellBallsSpeed();
        m_eventChangeBallSpeed?.Invoke();
    }

    public void SetBallSize(BALL_SIZE size)
    {
        // Compared before the write below: NORMAL to BIG sounds, while BIG to BIG or a return to
        // NORMAL is silent.
        if (size == BALL_SIZE.BIG && State.m_ballSize != BALL_SIZE.BIG) PlaySFX(SFX_TYPE.Big_ball_enlarger);
        State.m_ballSize = size;
        m_eventChangeBallSize?.Invoke();
        TellBallsSize();
    }

    public void SetPowerBall(bool isOn)
    {
        if (isOn && !State.m_isPowerBall) PlaySFX(SFX_TYPE.Power_ball);
        State.m_isPowerBall = isOn;
        // Bricks hear first, then event subscribers, then balls.
        TellPowerBallBlocks();
        m_eventChangePowerBall?.Invoke();
        TellBallsPowerBall();
    }

    /// <summary>A held ball waits for the player, so slow motion must not take the level meanwhile.</summary>
    public void SetMagnet(bool isOn)
    {
        if (isOn && !State.m_isMagnet) PlaySFX(SFX_TYPE.Magnet);
        // Runs for false too, so losing the magnet also ends slow motion.
        Controller.Ingame.SetSlowModeActive(false);
        State.m_isMagnet = isOn;
        m_eventChangeMagnet?.Invoke();
    }

    public void SetShotBullet(bool isOn)
    {
        State.m_isShotBullet = isOn;
        m_eventChangeShotBullet?.Invoke();
    }

    public void SetGuardianNet(bool isOn)
    {
        // Switching off a net that is already off is silent, yet the event is still raised.
        if (isOn && !State.m_isGuardianNet) PlaySFX(SFX_TYPE.Guardian_net);
        else if (!isOn && State.m_isGuardianNet) PlaySFX(SFX_TYPE.Guardian_net_disappear);
        State.m_isGuardianNet = isOn;
        m_eventChangeGuardianNet?.Invoke();
    }

    public void SetBallLightning(bool isOn)
    {
        State.m_isLigtningBall = isOn;
        m_eventChangeLightning?.Invoke();
    }

    public void SetPaddleTransparent(bool isOn)
    {
        State.m_isPaddleTransparent = isOn;
        m_eventChangePaddleTransparent?.Invoke();
    }

    public void SetPaddleReverse(bool isOn)
    {
        State.m_isReverse = isOn;
        m_eventChangePaddleReverse?.Invoke();
    }

    /// <summary>Auto play keeps the paddle moving without a touch, so slow motion stays off.</summary>
    public void SetPaddleAuto(bool isOn)
    {
        // The old state is not compared, so a repeated true sounds again.
        PlaySFX(isOn ? SFX_TYPE.AutoItem_get : SFX_TYPE.AutoItem_disappear2);
        Controller.Ingame.SetSlowModeActive(false);
        State.m_isAuto = isOn;
        m_eventChangeAuto?.Invoke();
    }

    public void SetPaddleWing(bool isOn)
    {
        // An unchanged value stops here, before sound, write and event.
        if (State.m_isWing == isOn) return;
        if (isOn) PlaySFX(SFX_TYPE.Wing);
        State.m_isWing = isOn;
        m_eventChangeWing?.Invoke();
    }

    private static void PlaySFX(SFX_TYPE type) => SoundManager.Instance.PlaySFX(type);
}
