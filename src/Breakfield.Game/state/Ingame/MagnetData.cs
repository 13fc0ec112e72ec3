using System.Numerics;

namespace Breakfield.State;

/// <summary>A ball held by the magnet paddle and the direction it will be launched in, fixed when caught.</summary>
public readonly record struct MagnetData(BallData ballData, Vector2 direction);
