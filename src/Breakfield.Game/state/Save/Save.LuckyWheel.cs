/*
 * Binds the wheel's spin times to their key; they are not cloud-marked.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Save
{
    public sealed class LuckyWheel
    {
        [DataSaveObject(PlayerPrefsKeys.QV_TR7_LUCKY_WHEEL, typeof(LuckyWheelSave))]
        public LuckyWheelSave luckyWheelSave = new();
    }
}
