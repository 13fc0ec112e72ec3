/*
 * Holds the equipment rows loaded in the first pass and finds one by item type or by item index,
 * scanning the array from its start.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class EquipItem
    {
        [DataLoad(typeof(EqiupItemDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public EquipItemData[] equipItemDatas = Array.Empty<EquipItemData>();

        /// <summary>
        /// When several rows share the type the first one wins; null means no row matched, so
        /// callers must check.
        /// </summary>
        public EquipItemData? GetEquipItemData(ITEM_TYPE type)
        {
            for (int i = 0; i < equipItemDatas.Length; i++)
            {
                if (equipItemDatas[i].item_type == type) return equipItemDatas[i];
            }
            return null;
        }

        public EquipItemData? GetEquipItemData(int itemIndex)
        {
            for (int i = 0; i < equipItemDatas.Length; i++)
            {
                if (equipItemDatas[i].item_index == itemIndex) return equipItemDatas[i];
            }
            return null;
        }
    }
}
