using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>A rock drifting and turning across the backdrop, from right to left, for ever.</summary>
public sealed partial class BGMeteorObject : Component
{
    /// <summary>The meteors drift between these local x positions, beyond both edges of the view.</summary>
    public const float EDGE_X = 8f;
    private const float SPIN_PER_SPEED = 10f;

    public Sprite?[] m_arraySprites = Array.Empty<Sprite?>();
    public SpriteRenderer m_spriteRendererMeteor = null!;
    private SceneTransform m_transform = null!;
    private Vector3 m_pos;
    private Vector3 m_rotate;
    private bool m_isPlus;
    private float m_speed;

    public Vector3 Pos => m_pos;

    public float Speed => m_speed;

    protected override void Awake()
    {
        m_transform = Transform;
        ResetData(true);
    }

    /// <summary>A new look, height, depth, turn and speed; the first time anywhere across, later at the right edge.</summary>
    public void ResetData(bool isFirst)
    {
        var random = Runtime.Random;
        m_pos.X = isFirst ? random.Range(-EDGE_X, EDGE_X) : EDGE_X;
        if (m_arraySprites.Length > 0) m_spriteRendererMeteor.Sprite = m_arraySprites[random.Range(0, m_arraySprites.Length)];
        m_pos.Y = random.Range(-0.5f, 0.5f);
        m_pos.Z = random.Range(-1, 2);
        m_rotate = new Vector3(0f, 0f, m_transform.LocalRotation);
        m_isPlus = random.Range(0, 2) == 1;
        m_speed = random.Range(0.1f, 0.5f);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        m_pos.X -= m_speed * dt;
        m_rotate.Z += (m_isPlus ? 1f : -1f) * m_speed * dt * SPIN_PER_SPEED;
        m_transform.LocalRotation = m_rotate.Z;
        m_transform.LocalPosition = m_pos;
        if (m_pos.X < -EDGE_X) ResetData(false);
    }
}
