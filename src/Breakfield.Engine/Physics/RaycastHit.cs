using System.Numerics;

namespace Breakfield.Engine.Physics;

/// <summary>One hit of a ray or box cast: where, the surface normal there, how far along, and what.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
