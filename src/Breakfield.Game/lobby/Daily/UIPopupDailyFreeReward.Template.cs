/*
 * Registers this popup under its class name, passing false to the BuildTemplate that
 * UIPopupDailyFreeRandomReward calls with true.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

public sealed partial class UIPopupDailyFreeReward
{
    public static void RegisterTemplate(Runtime runtime) =>
        runtime.Resources.RegisterTemplate(nameof(UIPopupDailyFreeReward), rt => BuildTemplate<UIPopupDailyFreeReward>(rt, false));
}
