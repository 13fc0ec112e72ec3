/*
 * Holds the item table, built in the second load pass, and reads rows by position, so their order
 * must match the item numbers.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class Item
    {
        [DataLoad(typeof(ItemDataLoader), DataLoad.DATA_ORDER.SECOND)]
        public ItemData[] itemDatas = Array.Empty<ItemData>();

        /// <summary>Item n is row n − 1; none outside the table.</summary>
        public ItemData? GetItemData(int index)
        {
            int position = index - 1;
            return position >= 0 && position < itemDatas.Length ? itemDatas[position] : null;
        }

        /// <summary>
        /// The enum's number serves as the index: type 3 reads row 2.
        /// </summary>
        public ItemData? GetItemData(ITEM_TYPE type) => GetItemData((int)type);
    }
}
