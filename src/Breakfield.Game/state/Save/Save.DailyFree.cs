/*
 * Binds the daily-free progress to its key, outside the cloud blob.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class DailyFree
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_DAILY_FREE, typeof(DailyFreeSave))]
        public DailyFreeSave dailyFree = new();
    }
}
