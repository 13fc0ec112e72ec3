using Breakfield.Foundation;

namespace Breakfield.Playfield;

// Auto play switches the auto paddle on and off.
public sealed partial class TouchManager
{
    private ItemManager? m_itemEvents;
    private Action? m_callbackAuto;

    partial void SubscribeItemEvents()
    {
        m_callbackAuto ??= ChangeAuto;
        m_itemEvents = ItemManager.Instance;
        m_itemEvents.m_eventChangeAuto += m_callbackAuto;
    }

    partial void UnsubscribeItemEvents()
    {
        // The manager the handlers were given, never a new one made while the scene closes.
        var items = m_itemEvents;
        m_itemEvents = null;
        if (items == null || items.IsDestroyed) return;
        items.m_eventChangeAuto -= m_callbackAuto;
    }
}
