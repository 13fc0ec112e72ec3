/*
 * Registers this popup under its class name; the true passed to BuildTemplate sets it apart from
 * UIPopupDailyFreeReward.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

public sealed partial class UIPopupDailyFreeRandomReward
{
    public static void RegisterTemplate(Runtime runtime) =>
        runtime.Resources.RegisterTemplate(nameof(UIPopupDailyFreeRandomReward), rt => BuildTemplate<UIPopupDailyFreeRandomReward>(rt, true));
}
