namespace Breakfield.Engine.Physics;

/// <summary>
/// Implemented by components that want to hear about contacts. A receiver on a collider's object (or
/// on the object of the rigid body the collider belongs to) hears that collider's contacts; events
/// come after the physics step, so velocities are the ones the step resolved.
/// </summary>
public interface IContactReceiver
{
    /// <summary>A solid collider began touching another. The collision is reused: read it, do not keep it.</summary>
    void OnCollisionEnter(Collision collision)
    {
    }

    /// <summary>A trigger began overlapping another collider (either side may be the trigger).</summary>
    void OnTriggerEnter(Collider other)
    {
    }
}
