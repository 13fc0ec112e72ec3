/*
 * Relays the engine's contact callbacks to two delegates handed over through SetEvent, so the
 * contact logic can live in another component.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.Playfield;

/// <summary>Passes the contacts of one of a monster's colliders on to the monster.</summary>
public sealed class MonsterCollider : Component, IContactReceiver
{
    public Collider m_collider = null!;

    private Action<Collision>? m_actionCollision;
    private Action<Collider>? m_actionTrigger;

    /// <summary>
    /// Each call replaces both handlers; a null one makes contacts of that kind do nothing.
    /// </summary>
    public void SetEvent(Action<Collision>? actionCollision, Action<Collider>? actionTrigger)
    {
        m_actionCollision = actionCollision;
        m_actionTrigger = actionTrigger;
    }

    public void OnCollisionEnter(Collision collision) => m_actionCollision?.Invoke(collision);

    public void OnTriggerEnter(Collider other) => m_actionTrigger?.Invoke(other);
}
