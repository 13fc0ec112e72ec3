/*
 * Runs what a monster does because of its option, called each frame through CheckOption once the
 * monster has data. SHIELD and the two missile options share one countdown pattern, StepCycle,
 * while TELEPORT counts down by itself and pauses while the cloak is on. A missile attack goes
 * through the state machine: CheckOption asks for ACTION_READY, StartAttack comes when ACTION
 * ends, and the volley routine hands over to ACTION_END. Shield, volley and cloak each run as a
 * routine whose handle is kept, so that a restart or a release can stop it.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using EASING_TYPE = Breakfield.Foundation.Util.EasingCurve.EASING_TYPE;

namespace Breakfield.Playfield;

// The gate's option: a shield now and then, volleys of missiles at the paddle, or a cloak.
public sealed partial class GameMonster
{
    /// <summary>
    /// The cycle counts down, so the invoke range is time left, not time passed: with 20 s to run
    /// and a draw of 9, the attack comes about 11 s into the cycle.
    /// </summary>
    public const float ATTACK_LOOP_TIME = 20f;
    public const float ATTACK_INVOKE_MIN = 8f, ATTACK_INVOKE_MAX = 12f;
    public const float SHIELD_LOOP_TIME = 60f;
    public const float SHIELD_INVOKE_MIN = 7f, SHIELD_INVOKE_MAX = 53f;
    public const float SHIELD_TIME = 10f;
    public const float TELEPORT_LOOP_MIN = 10f, TELEPORT_LOOP_MAX = 30f;
    /// <summary>Missiles of one attack (both ends drawn) and the pause after each.</summary>
    public const int SMALL_PADDLE_COUNT_MIN = 3, SMALL_PADDLE_COUNT_MAX = 5;
    public const float SMALL_PADDLE_GAP = 0.3f;
    public const int SMALL_BALL_COUNT_MIN = 5, SMALL_BALL_COUNT_MAX = 8;
    public const float SMALL_BALL_GAP = 0.5f;
    /// <summary>The cloak: two flickers of half a second, a quarter-second fade, 1-3 s hidden, and back.</summary>
    public const float TELEPORT_FLICKER_TIME = 0.5f;
    public const int TELEPORT_FLICKER_COUNT = 2;
    public const float TELEPORT_FADE_TIME = 0.25f;
    public const float TELEPORT_HIDE_MIN = 1f, TELEPORT_HIDE_MAX = 3f;

    /// <summary>
    /// Each handle is null when its routine has ended by itself or the component was disabled; the
    /// routines clear their own handle as they finish.
    /// </summary>
    private Routine? m_routineShield;
    private Routine? m_routineMissile;
    private Routine? m_routineTeleport;
    /// <summary>
    /// Made once and kept, so the four tweens of every cloak share one delegate.
    /// </summary>
    private Action<float>? m_callbackCloakAlpha;

    /// <summary>
    /// The countdown runs in every state, so the time an attack takes comes out of the same cycle
    /// and does not lengthen it.
    /// </summary>
    private void CheckOption(float dt)
    {
        switch (m_monsterData!.option)
        {
            case MONSTER_OPTION.SMALL_PADDLE:
            case MONSTER_OPTION.SMALL_BALL:
                // StepCycle has spent the drawn moment before the height is checked, so an attack
                // passed over here is not made up until the next cycle.
                if (!StepCycle(dt, ATTACK_LOOP_TIME, ATTACK_INVOKE_MIN, ATTACK_INVOKE_MAX)) break;
                // A monster in the lower half lets this attack pass.
                if (Transform.Position.Y >= 0f) ChangeState(MONSTER_STATE.ACTION_READY);
                break;
            case MONSTER_OPTION.SHIELD:
                if (StepCycle(dt, SHIELD_LOOP_TIME, SHIELD_INVOKE_MIN, SHIELD_INVOKE_MAX)) SetShieldOn();
                break;
            case MONSTER_OPTION.TELEPORT:
                // The countdown stands still while a cloak runs.
                if (m_isTeleport) break;
                m_optionLoopTime -= dt;
                if (m_optionLoopTime >= 0f) break;
                m_optionLoopTime = Runtime.Random.Range(TELEPORT_LOOP_MIN, TELEPORT_LOOP_MAX);
                // Set before the routine starts and cleared as its last step; it holds the
                // countdown above, so the 10 to 30 s just drawn begin only when the monster is
                // fully back.
                m_isTeleport = true;
                StopRoutine(m_routineTeleport);
                m_routineTeleport = StartRoutine(SetTeleport());
                break;
        }
    }

    /// <summary>One cycle of <paramref name="loop"/> seconds fires once, when the time left in it falls below the drawn moment.</summary>
    private bool StepCycle(float dt, float loop, float invokeMin, float invokeMax)
    {
        // Worked through for an attack: SetData leaves 3 s on the clock and no moment drawn. When
        // they run out, the clock goes to 20 and a moment is drawn, say 10. About 10 s later the
        // clock falls below 10 and the call returns true, roughly 13 s after the monster appeared.
        m_optionLoopTime -= dt;
        if (m_optionLoopTime < 0f)
        {
            m_optionLoopTime = loop;
            m_optionInvokeTime = Runtime.Random.Range(invokeMin, invokeMax);
        }
        if (!(m_optionInvokeTime > m_optionLoopTime)) return false;
        // Zero marks the moment as used: the clock is refilled as soon as it goes negative, so
        // zero cannot exceed it and the rest of the cycle stays quiet.
        m_optionInvokeTime = 0f;
        return true;
    }

    private void StartAttack()
    {
        // A released monster has no data, which reads as NONE and starts nothing.
        var option = m_monsterData?.option ?? MONSTER_OPTION.NONE;
        if (option is not (MONSTER_OPTION.SMALL_PADDLE or MONSTER_OPTION.SMALL_BALL)) return;
        StopRoutine(m_routineMissile);
        m_routineMissile = StartRoutine(option == MONSTER_OPTION.SMALL_PADDLE ? ShotSmallPaddleMissile() : ShotSmallBallMissile());
    }

    /// <summary>
    /// The + 1 makes the maximum itself possible, as the integer range leaves out its upper end.
    /// </summary>
    private IEnumerator ShotSmallPaddleMissile() =>
        ShotMissiles(Runtime.Random.Range(SMALL_PADDLE_COUNT_MIN, SMALL_PADDLE_COUNT_MAX + 1), SMALL_PADDLE_GAP);

    private IEnumerator ShotSmallBallMissile() =>
        ShotMissiles(Runtime.Random.Range(SMALL_BALL_COUNT_MIN, SMALL_BALL_COUNT_MAX + 1), SMALL_BALL_GAP);

    private IEnumerator ShotMissiles(int count, float gap)
    {
        ChangeMove(Vector2.Zero);
        var wait = new WaitForSeconds(gap);
        while (count > 0)
        {
            ShotMissile();
            // The pause follows the last missile too: five paddle missiles hold the monster for 5
            // × 0.3 = 1.5 s before ACTION_END.
            yield return wait;
            count--;
        }
        // Cleared before the state change, so the handle no longer names this routine when the
        // state's callbacks run.
        m_routineMissile = null;
        ChangeState(MONSTER_STATE.ACTION_END);
    }

    /// <summary>One missile at the paddle; with no paddle there is nothing to aim at and nothing is fired.</summary>
    public void ShotMissile()
    {
        // Checked for each missile, because the paddle or the data can go away in the middle of a
        // volley; the volley still counts that missile and waits.
        if (Data.ingame?.paddleData?.paddleItem is not { } paddle || paddle.IsUnset() || m_monsterData == null) return;
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.MonsterMissile);
        var from = Transform.Position;
        var to = paddle.Transform.Position;
        // Aim is taken from world positions at the moment of firing, while the start point handed
        // on is the local position.
        var direction = Normalise(new Vector2(to.X - from.X, to.Y - from.Y));
        m_actionShotBullet?.Invoke(Transform.LocalPosition, direction, m_monsterData.option);
    }

    private void SetShieldOn()
    {
        // An older shield routine left running would end the new shield early, so each shield gets
        // its full time from here.
        StopRoutine(m_routineShield);
        m_routineShield = StartRoutine(ShieldRoutine());
    }

    /// <summary>The shield drops at once.</summary>
    public void SetShieldOff()
    {
        StopRoutine(m_routineShield);
        m_routineShield = null;
        m_isShield = false;
        m_objShield.SetActive(false);
    }

    private IEnumerator ShieldRoutine()
    {
        // Hit reads this flag, and the first hit that is not the paddle's calls SetShieldOff,
        // which also stops the wait below.
        m_isShield = true;
        m_objShield.SetActive(true);
        yield return new WaitForSeconds(SHIELD_TIME);
        m_isShield = false;
        m_objShield.SetActive(false);
        m_routineShield = null;
    }

    /// <summary>Flickers out, hides with the body's collider off (it still bounces), flickers back in.</summary>
    private IEnumerator SetTeleport()
    {
        m_callbackCloakAlpha ??= SetCloakAlpha;
        yield return Util.Tween.TweenFloatPingPong(Time, 1f, 0f, TELEPORT_FLICKER_TIME, TELEPORT_FLICKER_COUNT, EASING_TYPE.linear, null, m_callbackCloakAlpha);
        yield return Util.Tween.TweenFloat(Time, 1f, 0f, TELEPORT_FADE_TIME, false, EASING_TYPE.linear, null, m_callbackCloakAlpha);
        // Until here the body can still be hit, flickering or faded. From here the cloak's
        // collider takes over, whose callback only bounces and reports no hit.
        SetColliders(false);
        yield return new WaitForSeconds(Runtime.Random.Range(TELEPORT_HIDE_MIN, TELEPORT_HIDE_MAX));
        // The body is back before it is visible, so the monster can be hit during the whole
        // return.
        SetColliders(true);
        yield return Util.Tween.TweenFloatPingPong(Time, 0f, 1f, TELEPORT_FLICKER_TIME, TELEPORT_FLICKER_COUNT, EASING_TYPE.linear, null, m_callbackCloakAlpha);
        yield return Util.Tween.TweenFloat(Time, 0f, 1f, TELEPORT_FADE_TIME, false, EASING_TYPE.linear, null, m_callbackCloakAlpha);
        m_routineTeleport = null;
        m_isTeleport = false;
    }

    public void SetCloakAlpha(float v)
    {
        m_monsterItem?.ChangeColor(new Engine.Rendering.Color(1f, 1f, 1f, v));
        // The shadow stays black and its alpha is scaled, so at v = 1 it has its usual strength
        // and fades in step with the body.
        m_monsterShadowItem?.ChangeColor(new Engine.Rendering.Color(0f, 0f, 0f, v * MonterItemBase.SHADOW_ALPHA));
    }
}
