using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>One item of an offer: its icon and how many come with it.</summary>
public sealed class HotDealItemSlot : Component
{
    public UIItem m_uiItem = null!;
    public UIText m_textCount = null!;
    public ItemData? m_item;

    public void SetData(ItemData data, int count)
    {
        m_item = data;
        m_uiItem.SetData((int)data.type);
        m_textCount.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
