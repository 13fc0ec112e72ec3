/*
 * Keeps the daily-free reward rows together with the player's save record.
 */
namespace Breakfield.State;

public sealed class DailyFreeData
{
    public DailyFreeRewardTable[] m_tableRewards = Array.Empty<DailyFreeRewardTable>();
    public DailyFreeSave m_saveData = new();
}
