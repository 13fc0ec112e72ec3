using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

// The item engine's magnet and auto play change what the scene does with touches and slow motion.
public sealed partial class SceneGamePVE
{
    private ItemManager? m_itemEvents;
    private Action? m_callbackMagnet;
    private Action? m_callbackAuto;

    private void SubscribeItemEvents()
    {
        m_callbackMagnet ??= ChangeMagnetState;
        m_callbackAuto ??= ChangeAuto;
        m_itemEvents = ItemManager.Instance;
        m_itemEvents.m_eventChangeMagnet += m_callbackMagnet;
        m_itemEvents.m_eventChangeAuto += m_callbackAuto;
    }

    private void UnsubscribeItemEvents()
    {
        // The manager the handlers were given, never a new one made while the scene closes.
        var items = m_itemEvents;
        m_itemEvents = null;
        if (items == null || items.IsDestroyed) return;
        items.m_eventChangeMagnet -= m_callbackMagnet;
        items.m_eventChangeAuto -= m_callbackAuto;
    }

    /// <summary>When the magnet ends, the balls it holds leave and the paddle's range widens again.</summary>
    private void ChangeMagnetState()
    {
        if (Data.ingameItem?.m_isMagnet != false) return;
        ShotMagnetBall();
    }

    /// <summary>Auto play starting in slow motion returns to normal play.</summary>
    private void ChangeAuto()
    {
        if (Data.ingameItem?.m_isAuto == true && InLevel.pveState == PVE_STATE.SLOW) Controller.Ingame.SetPVEState(PVE_STATE.PLAYING);
    }
}
