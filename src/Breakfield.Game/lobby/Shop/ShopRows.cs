using System.Numerics;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// Fills the shop's rows, in the tab and in the popup alike: each row gets the product of its
/// kind, the starter row moves on to the pro package once the starter is bought, and the
/// remove-ads row leaves (and the frame closes up over it) once ads are removed.
/// </summary>
public static class ShopRows
{
    // The frame hugs the rows with a 16-unit margin: from the gem packs' top (382) to the
    // remove-ads row's foot (-433), or the last package's foot (-344) once that row is gone.
    public static readonly Vector2 FRAME_SIZE = new(660f, 847f);
    public static readonly Vector2 FRAME_SIZE_NO_REMOVE_ADS = new(660f, 758f);
    public static readonly Vector2 FRAME_POSITION = new(0f, -25.5f);
    public static readonly Vector2 FRAME_POSITION_NO_REMOVE_ADS = new(0f, 19f);

    /// <summary>The product a row of this kind shows now.</summary>
    public static SHOP_ITEM_TYPE ShownType(SHOP_ITEM_TYPE type)
    {
        var account = Data.userInfo!.userInfoSave;
        return type == SHOP_ITEM_TYPE.Starter && account.m_isPurchasePackageStarter ? SHOP_ITEM_TYPE.Pro : type;
    }

    public static void Fill(ShopItemBase[] rows, UIImage? frame)
    {
        var account = Data.userInfo!.userInfoSave;
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            var type = ShownType(row.m_itemType);
            if (type == SHOP_ITEM_TYPE.Removeads)
            {
                bool isRemoved = account.m_isPurchaseAdRemove;
                row.Object.SetActive(!isRemoved);
                if (frame != null)
                {
                    frame.RectTransform.AnchoredPosition = isRemoved ? FRAME_POSITION_NO_REMOVE_ADS : FRAME_POSITION;
                    frame.RectTransform.SizeDelta = isRemoved ? FRAME_SIZE_NO_REMOVE_ADS : FRAME_SIZE;
                }
            }
            row.SetData(Data.inapp!.GetInappData(type));
        }
    }

    public static void SetFocus(ShopItemBase[] rows, bool isFocus)
    {
        for (int i = 0; i < rows.Length; i++)
        {
            if (isFocus) rows[i].OnFocus();
            else rows[i].OnDefocus();
        }
    }
}
