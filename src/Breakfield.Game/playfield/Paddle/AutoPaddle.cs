using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>While the auto item runs and no finger is down, steers the paddle under the lowest ball.</summary>
public sealed class AutoPaddle : Component
{
    /// <summary>The scene scales drag positions by 1.1; the auto aim divides by 1.3, so it leads a little less.</summary>
    public const float AIM_DIVISOR = 1.3f;
    private static readonly Vector2 s_castSize = new(8f, 2f);
    private const float CAST_DISTANCE = 7f;

    public SceneTransform? m_transTarget;
    public float m_posiY;
    public float m_mapWidth;
    public float m_addTargetX;
    public Action<float>? m_actionMovePaddle;

    private readonly List<RaycastHit> m_listHits = new();

    public void Init(Action<float>? actionMovePaddle)
    {
        m_actionMovePaddle = actionMovePaddle;
        m_posiY = Transform.Position.Y;
        m_mapWidth = Data.ingame?.mapWidth ?? 9;
    }

    protected override void Update()
    {
        if (Runtime.Input.IsPointerDown) return;
        AutoMovePaddle();
    }

    public void AutoMovePaddle()
    {
        m_listHits.Clear();
        PhysicsWorld.Of(Runtime).BoxCastAll(new Vector2(0f, m_posiY), s_castSize, 0f, Vector2.UnitY, CAST_DISTANCE, PhysicsLayers.Bit(PhysicsLayers.Ball), m_listHits);
        if (m_listHits.Count == 0)
        {
            m_transTarget = null;
            return;
        }
        SceneTransform? lowest = null;
        for (int i = 0; i < m_listHits.Count; i++)
        {
            var t = m_listHits[i].Collider.Transform;
            if (lowest == null || t.Position.Y < lowest.Position.Y) lowest = t;
        }
        m_listHits.Clear();
        if (lowest != m_transTarget)
        {
            // A new ball to follow: a fresh aim offset, and the paddle waits this frame.
            m_transTarget = lowest;
            float width = m_mapWidth > 0 ? m_mapWidth : 9f;
            float size = (int)(Data.ingameItem?.m_paddleSize ?? PADDLE_SIZE.SIZE_ORIGIN);
            float m = 9f / width * ((1f + 0.2f * size) * 2.13f * 0.5f) * 0.5f;
            m_addTargetX = Runtime.Random.Range(-m, m);
            return;
        }
        float x = lowest!.Position.X + m_addTargetX;
        if (Data.ingameItem?.m_isReverse ?? false) x = -x;
        m_actionMovePaddle?.Invoke(x / AIM_DIVISOR);
    }
}
