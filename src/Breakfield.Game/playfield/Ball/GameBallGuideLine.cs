using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.Playfield;

/// <summary>
/// Works out where a served ball will go: a ray from the ball in the aim direction, bent once at a
/// side wall, stopped by a brick or an object. <see cref="GameGuideLine"/> draws the result.
/// </summary>
public sealed partial class GameBallGuideLine : Component
{
    public const int MAX_POINTS = 5;
    /// <summary>The line starts this far off the ball.</summary>
    public const float START_OFFSET = 0.3f;
    private const float WALL_STEP = 0.1f;

    // Moving bricks, gem bricks and monsters move under the line, so they do not stop it.
    private static readonly int s_rayMask = PhysicsLayers.Mask(PhysicsLayers.Block, PhysicsLayers.Wall,
        PhysicsLayers.Obstacle, PhysicsLayers.MonsterGate, PhysicsLayers.Meteor);

    public GameGuideLine? m_gameGuideLine;
    public Vector2 m_direction = Vector2.UnitY;
    public float distance = 5f;

    private readonly GuidePointData[] m_arrayPoints = new GuidePointData[MAX_POINTS];
    private int m_arrayIndex;

    public ReadOnlySpan<GuidePointData> Points => m_arrayPoints;

    public int PointCount => m_arrayIndex;

    protected override void Update() => Refresh();

    /// <summary>Recomputes the corner points from the ball's place and the aim.</summary>
    public void Refresh()
    {
        ResetPointData();
        var origin = Transform.Position;
        AddData(origin);
        ShowRaycast(new Vector2(origin.X, origin.Y), GameBall.Normalize(m_direction), distance);
    }

    public void ResetPointData()
    {
        for (int i = 0; i < m_arrayPoints.Length; i++) m_arrayPoints[i] = new GuidePointData(false);
        m_arrayIndex = 0;
    }

    public void AddData(Vector3 pos)
    {
        // The last point is kept for the end of the line; further bounces are not drawn.
        if (m_arrayIndex >= m_arrayPoints.Length) return;
        m_arrayPoints[m_arrayIndex++] = new GuidePointData(pos);
    }

    private void ShowRaycast(Vector2 origin, Vector2 direction, float length)
    {
        var world = PhysicsWorld.Of(Runtime);
        while (true)
        {
            if (direction == Vector2.Zero || !(length > 0f)) break;
            if (!world.RayCast(origin, direction, length, s_rayMask, out var hit))
            {
                AddData(new Vector3(origin + direction * length, 0f));
                break;
            }
            AddData(new Vector3(hit.Point, 0f));
            float rest = length - hit.Distance - WALL_STEP;
            // Only a wall bends the line, only while some of it is left, and only while points remain.
            if (hit.Collider.Layer != PhysicsLayers.Wall || rest <= 0f || m_arrayIndex >= m_arrayPoints.Length) break;
            var bent = new Vector2(hit.Normal.X != 0f ? -direction.X : direction.X, hit.Normal.Y != 0f ? -direction.Y : direction.Y);
            direction = GameBall.Normalize(bent);
            origin = hit.Point + direction * WALL_STEP;
            length = rest;
        }
        SetGuideLine();
    }

    public void SetGuideLine()
    {
        if (m_arrayIndex > 1 && m_arrayPoints[1].isEnable)
        {
            var a = m_arrayPoints[0].pos;
            var b = m_arrayPoints[1].pos;
            var along = b - a;
            float len = along.Length();
            if (len > 0f) m_arrayPoints[0] = new GuidePointData(a + along / len * MathF.Min(START_OFFSET, len));
        }
        if (m_gameGuideLine == null) return;
        m_gameGuideLine.m_arrayPos = m_arrayPoints;
        m_gameGuideLine.m_isInit = true;
    }
}
