/*
 * Holds the two dropship tables, info rows and drop-item rows, each with its own loader and empty
 * rather than null before loading.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class Dropship
    {
        [DataLoad(typeof(DropshipInfoDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public DropshipInfoData[] dropshipInfoDatas = Array.Empty<DropshipInfoData>();

        [DataLoad(typeof(DropshipDropItemDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public DropshipDropItemData[] dropshipDropItemDatas = Array.Empty<DropshipDropItemData>();
    }
}
