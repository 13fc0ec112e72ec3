using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Foundation;

namespace Breakfield.Playfield;

/// <summary>
/// One lightning bolt from a ball to its target. The bolt stands at the target, turned towards
/// where it came from; its collision child strikes the target and the effect goes back to the
/// pool when its animation ends.
/// </summary>
public sealed partial class EffectLightning : Component
{
    public const string CLIP_NAME = "Lightning";

    public LightningCollision? m_lightningCollision;
    public SceneObject? m_objBolt;
    public ClipAnimator? m_animator;
    /// <summary>The bolt picture's length at scale 1.</summary>
    public float m_boltLength = 2.56f;

    private SceneObject? m_target;
    private Action? m_callbackCollision;

    protected override void OnEnable() => m_target = null;

    public void SetLightning(Vector3 from, Vector3 to, SceneObject? target = null)
    {
        m_target = target;
        Transform.Position = new Vector3(to.X, to.Y, 0f);
        SetAngle(from, to);
        if (m_objBolt != null)
        {
            float length = Vector2.Distance(new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
            m_objBolt.Transform.LocalScale = new Vector3(m_boltLength > 0f ? length / m_boltLength : 1f, 1f, 1f);
        }
        if (m_lightningCollision != null)
        {
            m_callbackCollision ??= CallbackCollision;
            m_lightningCollision.SetAction(m_callbackCollision);
            m_lightningCollision.Object.SetActive(true);
        }
        m_animator?.Play(CLIP_NAME);
    }

    public void SetAngle(Vector3 from, Vector3 to) => Transform.LocalRotation = Util.Transform.GetAngle(from.X, from.Y, to.X, to.Y);

    /// <summary>The animation's end: back to the pool.</summary>
    public void EndAnimation()
    {
        // A target the bolt never reached (broken meanwhile, or put back in a pool) must not stay marked,
        // or no later bolt would ever choose it.
        if (m_target != null && !m_target.IsDestroyed && m_target.Tag == BallManager.TAG_LIGHTNING_ATTACK) m_target.Tag = BallManager.TAG_UNTAGGED;
        m_target = null;
        PoolingManager.Instance.PushItem(this);
    }

    public void CallbackCollision() => m_lightningCollision?.Object.SetActive(false);
}
