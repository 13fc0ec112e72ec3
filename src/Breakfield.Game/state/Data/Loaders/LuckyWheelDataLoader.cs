/*
 * Builds one record per wheel row, in row order, and picks its picture by reward type.
 * Table.luckyWheel must be loaded, and the item table too once a row pays an item.
 */
namespace Breakfield.State;

public sealed class LuckyWheelDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.luckyWheel ?? throw LoaderSupport.Missing("Table.luckyWheel")).luckyWheels;
        var datas = new LuckyWheelData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            // Only ITEM rows look up item_index (3 reads item row 2); other types share the gem
            // picture, whatever their item_index holds.
            datas[i] = new LuckyWheelData
            {
                index = r.index,
                type = r.type,
                probability = r.probability,
                position = r.position,
                item_index = r.item_index,
                reward = r.reward,
                pathImage = r.type == REWARD_TYPE.ITEM
                    ? LoaderSupport.ItemImage(LoaderSupport.ItemRow(r.item_index, nameof(LuckyWheelDataLoader)))
                    : LoaderSupport.GemImagePath,
            };
        }
        return datas;
    }
}
