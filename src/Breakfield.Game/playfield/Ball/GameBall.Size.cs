/*
 * Holds the three ball looks as a table, with a clamped lookup and a linear blend; ApplySize puts
 * a look on the ball's parts and Sizing blends between two of them.
 */
using Breakfield.State;

namespace Breakfield.Playfield;

// The ball's three sizes: picture scale, collider radius, trail width and trail time.
public sealed partial class GameBall
{
    private static readonly BallLook[] s_sizes =
    {
        new(0.25f, 0.0925f, 0.12f, 0.2f),
        new(0.5f, 0.185f, 0.24f, 0.4f),
        new(1f, 0.37f, 0.48f, 0.6f),
    };

    /// <summary>
    /// Values -1, 0 and 1 pick rows 0, 1 and 2; a value outside that range takes the nearest end
    /// row instead of throwing.
    /// </summary>
    private static BallLook SizeOf(BALL_SIZE size) => s_sizes[Math.Clamp((int)size + 1, 0, s_sizes.Length - 1)];

    public static float GetBallRadius(BALL_SIZE size) => SizeOf(size).radius;

    internal readonly record struct BallLook(float scale, float radius, float trailWidth, float trailTime)
    {
        public static BallLook Lerp(BallLook a, BallLook b, float t) => new(
            a.scale + (b.scale - a.scale) * t,
            a.radius + (b.radius - a.radius) * t,
            a.trailWidth + (b.trailWidth - a.trailWidth) * t,
            a.trailTime + (b.trailTime - a.trailTime) * t);
    }
}
