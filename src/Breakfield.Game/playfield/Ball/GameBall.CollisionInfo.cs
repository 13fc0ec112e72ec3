using System.Numerics;
using Breakfield.Engine.Physics;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

public sealed partial class GameBall
{
    /// <summary>One brick contact of a step, resolved at the start of the next.</summary>
    public readonly struct CollisionInfo
    {
        public readonly bool isEnable;
        public readonly SceneTransform? m_trans;
        public readonly Collider? m_collider;
        /// <summary>The brick's place under its root when touched; a brick broken by this very hit has left it by the next step.</summary>
        public readonly Vector3 m_localPos;

        public CollisionInfo(Collision collision)
        {
            isEnable = true;
            m_collider = collision.OtherCollider;
            m_trans = m_collider.Transform;
            m_localPos = m_trans.LocalPosition;
        }

        public CollisionInfo(bool isEnable)
        {
            this.isEnable = isEnable;
            m_trans = null;
            m_collider = null;
            m_localPos = default;
        }

        /// <summary>A contact with a collider at a local place (for building a step by hand).</summary>
        public CollisionInfo(Collider collider, Vector3 localPos)
        {
            isEnable = true;
            m_collider = collider;
            m_trans = collider.Transform;
            m_localPos = localPos;
        }
    }
}
