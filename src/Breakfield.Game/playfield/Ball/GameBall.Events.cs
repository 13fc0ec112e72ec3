using Breakfield.Foundation;

namespace Breakfield.Playfield;

// The item changes a ball hears while it is enabled (speed, size and the power ball), from the item manager's list of balls.
public sealed partial class GameBall
{
    private ItemManager? m_itemEvents;

    private int m_itemSlot = -1;

    // This ball's place among the item manager's balls.
    int ISlotted.Slot
    {
        get => m_itemSlot;
        set => m_itemSlot = value;
    }

    partial void SubscribeItemEvents()
    {
        m_itemEvents = ItemManager.Instance;
        m_itemEvents.AddListeningBall(this);
    }

    partial void UnsubscribeItemEvents()
    {
        // The manager the ball was given, never a new one made while the scene closes.
        var items = m_itemEvents;
        m_itemEvents = null;
        if (items == null || items.IsDestroyed) return;
        items.RemoveListeningBall(this);
    }
}
