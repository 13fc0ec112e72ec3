using Breakfield.Foundation;

namespace Breakfield.Playfield;

// The item events the paddle hears while it is enabled.
public sealed partial class GamePaddle
{
    private ItemManager? m_itemEvents;
    private Action? m_callbackPaddleSize;
    private Action? m_callbackTransparent;
    private Action? m_callbackShot;
    private Action? m_callbackWing;
    private Action? m_callbackMagnet;

    partial void SubscribeItemEvents()
    {
        m_callbackPaddleSize ??= ChangePaddleSize;
        m_callbackTransparent ??= ChangeTransparentItem;
        m_callbackShot ??= SetShotBullet;
        m_callbackWing ??= SetWing;
        m_callbackMagnet ??= ChangeMagnet;
        m_itemEvents = ItemManager.Instance;
        m_itemEvents.m_eventChangePaddleSize += m_callbackPaddleSize;
        m_itemEvents.m_eventChangePaddleTransparent += m_callbackTransparent;
        m_itemEvents.m_eventChangeShotBullet += m_callbackShot;
        m_itemEvents.m_eventChangeWing += m_callbackWing;
        m_itemEvents.m_eventChangeMagnet += m_callbackMagnet;
    }

    partial void UnsubscribeItemEvents()
    {
        // The manager the handlers were given, never a new one made while the scene closes.
        var items = m_itemEvents;
        m_itemEvents = null;
        if (items == null || items.IsDestroyed) return;
        items.m_eventChangePaddleSize -= m_callbackPaddleSize;
        items.m_eventChangePaddleTransparent -= m_callbackTransparent;
        items.m_eventChangeShotBullet -= m_callbackShot;
        items.m_eventChangeWing -= m_callbackWing;
        items.m_eventChangeMagnet -= m_callbackMagnet;
    }
}
