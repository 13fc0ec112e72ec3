using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

public abstract partial class GameBaseBlock
{
    private ItemManager? m_itemManager;
    private Action? m_callbackPowerBall;

    partial void SubscribeItemEvents()
    {
        m_itemManager = ItemManager.Instance;
        m_callbackPowerBall ??= CheckTrigger;
        m_itemManager.m_eventChangePowerBall += m_callbackPowerBall;
    }

    // The manager heard on enable, so a disable during tear-down never makes a new one.
    partial void UnsubscribeItemEvents()
    {
        if (m_itemManager != null && !m_itemManager.IsUnset()) m_itemManager.m_eventChangePowerBall -= m_callbackPowerBall;
        m_itemManager = null;
    }
}
