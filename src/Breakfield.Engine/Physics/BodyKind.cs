namespace Breakfield.Engine.Physics;

/// <summary>How a rigid body moves.</summary>
public enum BodyKind
{
    /// <summary>Moved by the simulation: velocity, contacts, gravity where asked.</summary>
    Dynamic,

    /// <summary>Moved by code (velocity or its transform); pushes dynamic bodies, is never pushed.</summary>
    Kinematic,

    /// <summary>Does not move but where its transform is put.</summary>
    Static,
}
