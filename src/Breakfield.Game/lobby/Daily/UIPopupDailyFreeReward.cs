using Breakfield.Platform;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>The result of a plain step of the daily-free ladder.</summary>
public sealed partial class UIPopupDailyFreeReward : DailyFreeRewardPopup
{
    protected override void OnEnable()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        base.OnEnable();
    }
}
