using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.Playfield;

/// <summary>The striking end of a lightning bolt: frees the touched object's mark and tells the bolt.</summary>
public sealed class LightningCollision : Component, IContactReceiver
{
    private Action? m_actionCollision;

    public void SetAction(Action? action) => m_actionCollision = action;

    public void OnTriggerEnter(Collider other)
    {
        other.Object.Tag = BallManager.TAG_UNTAGGED;
        m_actionCollision?.Invoke();
    }
}
