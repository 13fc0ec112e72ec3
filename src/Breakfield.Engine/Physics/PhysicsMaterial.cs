namespace Breakfield.Engine.Physics;

/// <summary>
/// Surface of a collider. Where two meet, friction is the geometric mean and bounciness the larger
/// of the two, so a ball with bounciness 1 and friction 0 reflects off anything without losing speed.
/// </summary>
public readonly record struct PhysicsMaterial(float Friction, float Bounciness)
{
    /// <summary>What a collider has unless told otherwise: no bounce, no friction.</summary>
    public static readonly PhysicsMaterial Default = new(0f, 0f);

    /// <summary>The ball's material: a perfect bounce without friction.</summary>
    public static readonly PhysicsMaterial Bounce = new(0f, 1f);
}
