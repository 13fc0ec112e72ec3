using Breakfield.Engine.Core;

namespace Breakfield.State;

/// <summary>The paddle of the running level.</summary>
public sealed class PaddleData
{
    public float paddleMinX;
    public float paddleMaxX;
    public float paddlePosY;
    public Component? paddleItem;
    /// <summary>Balls the magnet holds on the paddle.</summary>
    public readonly List<BallData> listMagnetBalls = new();
}
