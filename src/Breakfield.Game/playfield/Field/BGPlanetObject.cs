/*
 * Keeps position, angle and speed in its own fields and writes position and angle to the transform
 * on each Update, so a place set from outside lasts only until then. Awake and each wrap call
 * ResetData, which restores the same start values, so every lap is alike.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>The backdrop's planet: it drifts slowly to the left, turning, and comes round again.</summary>
public sealed partial class BGPlanetObject : Component
{
    private static readonly Vector3 START_POS = new(BGMeteorObject.EDGE_X, 0f, 0f);
    private const float START_ANGLE = 40f;
    private const float START_SPEED = 0.15f;
    private const float SPIN_PER_SPEED = -5f;

    private SceneTransform m_transform = null!;
    private Vector3 m_pos;
    private Vector3 m_rotate;
    private float m_speed;

    public Vector3 Pos => m_pos;

    protected override void Awake()
    {
        m_transform = Transform;
        ResetData();
    }

    public void ResetData()
    {
        m_pos = START_POS;
        m_rotate = new Vector3(0f, 0f, START_ANGLE);
        m_speed = START_SPEED;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        m_pos.X -= m_speed * dt;
        m_rotate.Z += SPIN_PER_SPEED * m_speed * dt;
        m_transform.LocalPosition = m_pos;
        m_transform.LocalRotation = m_rotate.Z;
        // A lap is 16 local units at 0.15 a second, about 107 seconds, in which the angle falls by
        // 80, from 40 to about -40.
        if (m_pos.X < -BGMeteorObject.EDGE_X) ResetData();
    }
}
