using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

public abstract partial class GameBaseBlock
{
    private ItemManager? m_itemManager;

    /// <summary>This brick's place among the item manager's power-ball bricks; −1 while it is not there.</summary>
    internal int PowerBallSlot { get; set; } = -1;

    partial void SubscribeItemEvents()
    {
        m_itemManager = ItemManager.Instance;
        m_itemManager.AddPowerBallBlock(this);
    }

    // The manager heard on enable, so a disable during tear-down never makes a new one.
    partial void UnsubscribeItemEvents()
    {
        if (m_itemManager != null && !m_itemManager.IsUnset()) m_itemManager.RemovePowerBallBlock(this);
        m_itemManager = null;
    }
}
