/*
 * Converts vectors field by field and body kinds by case, and holds the angle factors to multiply
 * by.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Breakfield.Engine.Physics;

/// <summary>Conversions between our vectors and the physics engine's.</summary>
internal static class AetherConvert
{
    public static AVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AVector2 v) => new(v.X, v.Y);

    /// <summary>
    /// A value outside the named kinds also becomes Static, through the default arm.
    /// </summary>
    public static BodyType ToAether(this BodyKind kind) => kind switch
    {
        BodyKind.Dynamic => BodyType.Dynamic,
        BodyKind.Kinematic => BodyType.Kinematic,
        _ => BodyType.Static,
    };

    /// <summary>
    /// For example, 90 degrees times this is about 1.5708.
    /// </summary>
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;
}
