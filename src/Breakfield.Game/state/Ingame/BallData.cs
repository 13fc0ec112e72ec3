using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.State;

/// <summary>A ball of the running level.</summary>
public sealed class BallData
{
    public const float START_SPEED = 5f;

    public Vector2 prevDirection;
    public Vector2 direction;
    public float speed = START_SPEED;
    public Component? ballItem;
    /// <summary>The ball is inside a black hole.</summary>
    public bool isBlackhole;
}
