namespace Breakfield.Engine.Physics;

/// <summary>The shape of a collider.</summary>
public enum ColliderKind
{
    Circle,
    Box,
    Polygon,
}
