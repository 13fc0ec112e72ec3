using Breakfield.Foundation;

namespace Breakfield.Playfield;

// A change of ball size, paddle size or wings re-works the paddle's range.
public sealed partial class PaddleManager
{
    private ItemManager? m_itemEvents;
    private Action? m_callbackRange;

    partial void SubscribeItemEvents()
    {
        m_callbackRange ??= CalculateMaxMovePaddle;
        m_itemEvents = ItemManager.Instance;
        m_itemEvents.m_eventChangeBallSize += m_callbackRange;
        m_itemEvents.m_eventChangePaddleSize += m_callbackRange;
        m_itemEvents.m_eventChangeWing += m_callbackRange;
    }

    partial void UnsubscribeItemEvents()
    {
        // The manager the handlers were given, never a new one made while the scene closes.
        var items = m_itemEvents;
        m_itemEvents = null;
        if (items == null || items.IsDestroyed) return;
        items.m_eventChangeBallSize -= m_callbackRange;
        items.m_eventChangePaddleSize -= m_callbackRange;
        items.m_eventChangeWing -= m_callbackRange;
    }
}
