using Breakfield.Foundation;

namespace Breakfield.Playfield;

// The item events a ball hears while it is enabled: speed, size and the power ball.
public sealed partial class GameBall
{
    private ItemManager? m_itemEvents;
    private Action? m_callbackSpeed;
    private Action? m_callbackSize;
    private Action? m_callbackPower;

    partial void SubscribeItemEvents()
    {
        m_callbackSpeed ??= SetVelocity;
        m_callbackSize ??= ChangeBallSize;
        m_callbackPower ??= SetPowerball;
        m_itemEvents = ItemManager.Instance;
        m_itemEvents.m_eventChangeBallSpeed += m_callbackSpeed;
        m_itemEvents.m_eventChangeBallSize += m_callbackSize;
        m_itemEvents.m_eventChangePowerBall += m_callbackPower;
    }

    partial void UnsubscribeItemEvents()
    {
        // The manager the handlers were given, never a new one made while the scene closes.
        var items = m_itemEvents;
        m_itemEvents = null;
        if (items == null || items.IsDestroyed) return;
        items.m_eventChangeBallSpeed -= m_callbackSpeed;
        items.m_eventChangeBallSize -= m_callbackSize;
        items.m_eventChangePowerBall -= m_callbackPower;
    }
}
