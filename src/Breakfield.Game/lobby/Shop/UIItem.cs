using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>An item's icon in the offers and the daily-free ladder.</summary>
public sealed class UIItem : Component
{
    public UIImage m_imgItem = null!;

    /// <summary>Shows the icon of the item of this kind at the picture's own size.</summary>
    public void SetData(int type)
    {
        var item = Data.item?.GetItemData((ITEM_TYPE)type);
        m_imgItem.Sprite = ShopNotice.LoadIcon(Runtime, item?.image ?? string.Empty);
        m_imgItem.SetNativeSize();
    }
}
