namespace Breakfield.State;

/// <summary>The attendance days with their state against the saved next day: paid before it, due on it, waiting after it.</summary>
public sealed class DailyBonusDataLoader : ILoader
{
    private const string GemTextKey = "etc1";

    public object? GetValue()
    {
        var rows = (Table.dailyBonus ?? throw LoaderSupport.Missing("Table.dailyBonus")).dailyBonus;
        var save = (Save.dailyBonus ?? throw LoaderSupport.Missing("Save.dailyBonus")).dailyBonus;
        // A due day the calendar has no row for starts it again at its first day, as the claim's
        // move to the next day does; otherwise no day would be due and the claim would be dead.
        if (rows.Length > 0 && Array.FindIndex(rows, r => r.index == save.rewardIndex) < 0) save.rewardIndex = rows[0].index;
        int next = save.rewardIndex;
        var datas = new DailyBonusData[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            var r = rows[i];
            var data = new DailyBonusData
            {
                index = r.index,
                rewardType = r.rewardType,
                reward = r.reward,
                state = r.index < next ? DAILY_BONUS_STATE.COMPLETE : r.index == next ? DAILY_BONUS_STATE.REWARDED : DAILY_BONUS_STATE.WAIT,
            };
            if (r.rewardType == REWARD_TYPE.ITEM)
            {
                var item = LoaderSupport.ItemRow(r.reward, nameof(DailyBonusDataLoader));
                data.pathImage = LoaderSupport.ItemImage(item);
                data.translate = item?.translate ?? string.Empty;
            }
            else
            {
                data.pathImage = LoaderSupport.GemImagePath;
                data.translate = GemTextKey;
            }
            datas[i] = data;
        }
        return datas;
    }
}
