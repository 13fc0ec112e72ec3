using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Platform;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// A fever missile: it homes in on its target with a glowing trail and bursts there; the burst's
/// collider on "guided" is shown for a tenth of a second, or until its first contact, so one
/// burst hits what it touches first.
/// </summary>
public sealed partial class EffectGuidedMissile : Component, IContactReceiver
{
    public const float BURST_TIME = 0.1f;

    public SceneObject? m_objCollider;
    public TrailRenderer? m_trail;
    private Action<EffectGuidedMissile>? m_actionComplete;
    private Routine? m_routineFly;
    private Routine? m_routineClose;
    private Action<Vector2>? m_callbackDirection;
    private Action? m_callbackArrive;

    protected override void OnDisable() => m_routineFly = m_routineClose = null;

    public void SetData(Action<EffectGuidedMissile>? actionComplete)
    {
        m_actionComplete = actionComplete;
        m_objCollider?.SetActive(false);
        m_trail?.Clear();
    }

    /// <summary>Starts the homing flight, pointing down at first.</summary>
    public void Fly(SceneTransform target, float turnRate, float speed)
    {
        m_callbackDirection ??= ChangeDirection;
        m_callbackArrive ??= OnArrive;
        ChangeDirection(-Vector2.UnitY);
        m_routineFly = StartRoutine(Util.Move.MoveCurveToMovingTarget(Transform, target, -Vector2.UnitY, turnRate, speed, m_callbackDirection, m_callbackArrive));
    }

    private void ChangeDirection(Vector2 direction)
    {
        if (direction == Vector2.Zero) return;
        // The picture points up.
        Transform.Rotation = MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI - 90f;
    }

    private void OnArrive()
    {
        m_routineFly = null;
        ArraiveComplete();
        EffectManager.Instance?.ShowEffectGuidedMissionExplosion(Transform.Position);
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.FeverExplosion);
    }

    public void ArraiveComplete()
    {
        m_objCollider?.SetActive(true);
        StopRoutine(m_routineClose);
        m_routineClose = StartRoutine(CloseLater());
    }

    private IEnumerator CloseLater()
    {
        yield return new WaitForSeconds(BURST_TIME);
        m_routineClose = null;
        Close();
    }

    public void Close()
    {
        m_objCollider?.SetActive(false);
        m_actionComplete?.Invoke(this);
    }

    /// <summary>Stops flying and forgets the callback, so a parked missile does nothing.</summary>
    public void Stop()
    {
        StopRoutine(m_routineFly);
        StopRoutine(m_routineClose);
        m_routineFly = m_routineClose = null;
        m_actionComplete = null;
        m_objCollider?.SetActive(false);
    }

    public void OnCollisionEnter(Collision collision) => m_objCollider?.SetActive(false);

    public void OnTriggerEnter(Collider other) => m_objCollider?.SetActive(false);
}
