using Breakfield.Foundation;

namespace Breakfield.Playfield;

// The item events the ball manager hears while enabled: extra balls and lightning.
public sealed partial class BallManager
{
    private ItemManager? m_itemEvents;
    private Action<int>? m_callbackAddBall;
    private Action? m_callbackLightning;

    partial void SubscribeItemEvents()
    {
        m_callbackAddBall ??= GetAddBallItem;
        m_callbackLightning ??= SetLighting;
        m_itemEvents = ItemManager.Instance;
        m_itemEvents.m_eventAddBall += m_callbackAddBall;
        m_itemEvents.m_eventChangeLightning += m_callbackLightning;
    }

    partial void UnsubscribeItemEvents()
    {
        // The manager the handlers were given, never a new one made while the scene closes.
        var items = m_itemEvents;
        m_itemEvents = null;
        if (items == null || items.IsDestroyed) return;
        items.m_eventAddBall -= m_callbackAddBall;
        items.m_eventChangeLightning -= m_callbackLightning;
    }
}
