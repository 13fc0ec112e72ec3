using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Playfield;

// Extra balls: each ball above the paddle fans out new ones over the upward arc, skipping its own angle.
public sealed partial class BallManager
{
    /// <summary>New balls are made while the list holds this many or fewer, so it can reach one more.</summary>
    public const int MAX_BALL_COUNT = 50;
    /// <summary>A source this close outside the arc still has its own slot skipped.</summary>
    private const float INSIDE_MARGIN = 15f;
    /// <summary>New angles keep this far from the edges of their slot.</summary>
    private const float SLOT_MARGIN = 5f;

    public void GetAddBallItem(int ballCount)
    {
        var balls = InLevel.listBallDats;
        // Only the balls in play now are sources; the new ones are appended after them.
        int sources = balls.Count;
        float paddleY = InLevel.paddleData?.paddlePosY ?? float.NegativeInfinity;
        for (int s = 0; s < sources && s < balls.Count; s++)
        {
            var source = balls[s];
            if (source.ballItem is not GameBall ball || ball.IsUnset()) continue;
            var pos = ball.Transform.Position;
            if (pos.Y < paddleY) continue;
            float angle = Util.Transform.GetAngleFromDirection(source.direction);
            for (int i = 0; i < ballCount && balls.Count <= MAX_BALL_COUNT; i++)
            {
                GetNewBall(pos, GetAddtiveBallDirect(Runtime.Random, angle, i, ballCount, m_addBallMinAngle, m_addBallMaxAngle));
            }
        }
    }

    /// <summary>
    /// The direction of the i-th of n new balls: the arc from min to max is cut in slots (one more
    /// when the source flies inside the arc, so its own slot can be skipped) and the new angle is
    /// drawn within slot i.
    /// </summary>
    public static Vector2 GetAddtiveBallDirect(RandomSource random, float angle, int i, int n, float min = 30f, float max = 150f)
    {
        bool inside = angle >= min - INSIDE_MARGIN && angle <= max + INSIDE_MARGIN;
        int slots = inside ? n + 1 : n;
        float width = (max - min) / Math.Max(1, slots);
        int slot = inside && angle <= min + width * (i + 1) ? i + 1 : i;
        float start = min + width * slot;
        float a = random.Range(start + SLOT_MARGIN, start + width - SLOT_MARGIN);
        return Util.Transform.GetPosFromAngle(a);
    }
}
