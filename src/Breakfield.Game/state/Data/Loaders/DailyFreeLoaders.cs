/*
 * Builds the daily-free data from the dailyFree table and save. One loader pairs the raw reward
 * rows with the saved record; the other condenses each row into one entry of box, item and gems.
 * Both throw when a source they need is not loaded.
 */
namespace Breakfield.State;

public sealed class DailyFreeDataLoader : ILoader
{
    public object? GetValue() => new DailyFreeData
    {
        m_tableRewards = (Table.dailyFree ?? throw LoaderSupport.Missing("Table.dailyFree")).dailyFreeRewardTables,
        m_saveData = (Save.dailyFree ?? throw LoaderSupport.Missing("Save.dailyFree")).dailyFree,
    };
}

/// <summary>What each daily-free step pays: its two rewards applied in order (a second item replaces the first).</summary>
public sealed class DailyFreeRewardDataLoader : ILoader
{
    public object? GetValue()
    {
        var rows = (Table.dailyFree ?? throw LoaderSupport.Missing("Table.dailyFree")).dailyFreeRewardTables;
        // Entry i describes row i, so a step number works for both arrays.
        var datas = new DailyFreeRewardData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var data = new DailyFreeRewardData();
            Apply(data, rows[i].reward_type_1, rows[i].reward_item_1, rows[i].reward_count_1);
            Apply(data, rows[i].reward_type_2, rows[i].reward_item_2, rows[i].reward_count_2);
            datas[i] = data;
        }
        return datas;
    }

    /// <summary>
    /// Gems add up while items overwrite: gems 50 and 30 give 80, but item 2 and then item 5 leave
    /// item 5 with its own count. Other reward types change nothing.
    /// </summary>
    private static void Apply(DailyFreeRewardData data, REWARD_TYPE type, int item, int count)
    {
        switch (type)
        {
            case REWARD_TYPE.BOX:
                data.isBox = true;
                break;
            case REWARD_TYPE.ITEM:
                data.item = (ITEM_TYPE)item;
                data.itemCount = count;
                break;
            case REWARD_TYPE.GEM:
                data.gem += count;
                break;
        }
    }
}
