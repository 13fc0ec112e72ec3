using Breakfield.Foundation;

namespace Breakfield.Playfield;

// The net follows its item.
public sealed partial class GuardianNet
{
    private ItemManager? m_itemEvents;
    private Action? m_callbackGuardianNet;

    partial void SubscribeItemEvents()
    {
        m_callbackGuardianNet ??= SetGuardianNet;
        m_itemEvents = ItemManager.Instance;
        m_itemEvents.m_eventChangeGuardianNet += m_callbackGuardianNet;
    }

    partial void UnsubscribeItemEvents()
    {
        // The manager the handlers were given, never a new one made while the scene closes.
        var items = m_itemEvents;
        m_itemEvents = null;
        if (items == null || items.IsDestroyed) return;
        items.m_eventChangeGuardianNet -= m_callbackGuardianNet;
    }
}
