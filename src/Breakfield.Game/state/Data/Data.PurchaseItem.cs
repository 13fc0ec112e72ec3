/*
 * Carries an item and its price to the purchase popup; the index and type overloads look the item
 * up through Data.item and store it through the first overload.
 */
namespace Breakfield.State;

public static partial class Data
{
    /// <summary>The item and gem price the item purchase popup shows.</summary>
    public sealed class PurchaseItem
    {
        public ItemData? m_purchaseItemData;
        public int m_price;

        public ItemData? PurchaseItemData => m_purchaseItemData;

        public int Price => m_price;

        public void SetPurchaseItemInfo(ItemData? itemData, int price)
        {
            m_purchaseItemData = itemData;
            m_price = price;
        }

        /// <summary>
        /// An unknown index stores a null item but still stores the price.
        /// </summary>
        public void SetPurchaseItemInfo(int itemIndex, int price) => SetPurchaseItemInfo(Data.item?.GetItemData(itemIndex), price);

        public void SetPurchaseItemInfo(ITEM_TYPE type, int price) => SetPurchaseItemInfo(Data.item?.GetItemData(type), price);
    }
}
