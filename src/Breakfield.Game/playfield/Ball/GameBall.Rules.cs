using System.Numerics;
using Breakfield.Engine.Physics;
using Breakfield.State;

namespace Breakfield.Playfield;

// The ball's bounce rules, kept free of the scene so they can be read (and tested) on their own.
public sealed partial class GameBall
{
    /// <summary>Vectors shorter than this normalise to zero.</summary>
    public const float MIN_LENGTH = 0.00001f;

    /// <summary>Speed gained per counted bounce, and the most a ball reaches.</summary>
    public const float ADD_SPEED = 0.015f;
    public const float MAX_SPEED = 15f;

    public static Vector2 Normalize(Vector2 v) => v.LengthSquared() < MIN_LENGTH * MIN_LENGTH ? Vector2.Zero : Vector2.Normalize(v);

    /// <summary>
    /// Keeps a bounce from running too flat or too steep: the minor component grows by at least a
    /// tenth, and an axis-parallel path is turned towards the middle of the field.
    /// </summary>
    public static Vector2 GetBallDirection(Vector2 v, Vector3 ballPos)
    {
        float x = v.X, y = v.Y;
        if (MathF.Abs(x) > MathF.Abs(y))
        {
            if (y == 0f)
            {
                y = MathF.Abs(x) / 10f;
                if (ballPos.Y > 0f) y = -y;
            }
            else
            {
                float r = MathF.Abs(x / y);
                if (r > 100f) y = MathF.Abs(x) / 10f;
                else if (r > 10f) y *= 1.5f;
                else y *= 1.1f;
            }
        }
        else
        {
            if (x == 0f)
            {
                x = MathF.Abs(y) / 10f;
                if (ballPos.X > 0f) x = -x;
            }
            else
            {
                // Signed on purpose: a ball whose components differ in sign only ever gets the mild case.
                float r = y / x;
                if (r > 100f) x = MathF.Abs(y) / 10f;
                else if (r > 10f) x *= 1.5f;
                else x *= 1.1f;
            }
        }
        return Normalize(new Vector2(x, y));
    }

    /// <summary>The paddle's bounce: straight up at its centre, about 56 degrees off vertical at its edge.</summary>
    public static Vector2 GetReflexDirection(Vector3 ballPos, Vector3 barPos, float barWidth)
    {
        float h = hitFactor(ballPos, barPos, barWidth) * 3f;
        return Normalize(new Vector2(h, 1f));
    }

    public static float hitFactor(Vector3 ballPos, Vector3 barPos, float barWidth) =>
        barWidth > 0f ? (ballPos.X - barPos.X) / barWidth : 0f;

    public static float GetSpeedByItem() => GetSpeedByItem(Data.ingameItem?.m_ballSpeed ?? BALL_SPEED.NORMAL);

    public static float GetSpeedByItem(BALL_SPEED speed) => speed switch
    {
        BALL_SPEED.SLOW => 0.7f,
        BALL_SPEED.FAST => 1.3f,
        _ => 1f,
    };

    public static float GetAddedSpeed(float speed) => MathF.Min(speed + ADD_SPEED, MAX_SPEED);

    /// <summary>
    /// The raw direction of a step's brick contacts. One brick: the engine's reflection. Two bricks in
    /// one column: the last direction mirrored sideways; two neighbours in one row: mirrored up or
    /// down, so the seam between them never gives a corner bounce (unless one of them is round or a
    /// hexagon, whose own reflection is right).
    /// </summary>
    public static Vector2 GetTwoBrickDirection(ReadOnlySpan<CollisionInfo> infos, int count, Vector2 velocity, Vector2 prevDirection)
    {
        if (count < 2) return velocity;
        var a = infos[0];
        var b = infos[1];
        var raw = velocity;
        if (MathF.Abs(a.m_localPos.X - b.m_localPos.X) < SAME_LINE)
            raw = Normalize(new Vector2(-prevDirection.X, prevDirection.Y));
        if (MathF.Abs(a.m_localPos.Y - b.m_localPos.Y) < SAME_LINE && MathF.Abs(a.m_localPos.X - b.m_localPos.X) <= NEIGHBOUR_GAP + SAME_LINE)
        {
            raw = IsFlatSided(a.m_collider) && IsFlatSided(b.m_collider)
                ? Normalize(new Vector2(prevDirection.X, -prevDirection.Y))
                : velocity;
        }
        return raw;
    }

    private static bool IsFlatSided(Collider? collider) =>
        collider != null && (collider.Kind == ColliderKind.Box || (collider.Kind == ColliderKind.Polygon && collider.PointCount != 6));
}
