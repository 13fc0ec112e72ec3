using Breakfield.Engine.Core;
using Breakfield.Foundation;

namespace Breakfield.Playfield;

public abstract partial class GameBaseBlock
{
    private ItemManager? m_itemManager;

    private int m_powerBallSlot = -1;

    // This brick's place among the item manager's power-ball bricks.
    int ISlotted.Slot
    {
        get => m_powerBallSlot;
        set => m_powerBallSlot = value;
    }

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
