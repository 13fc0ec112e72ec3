using Breakfield.Platform;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>The mystery box of the daily-free ladder, opening on what it held.</summary>
public sealed partial class UIPopupDailyFreeRandomReward : DailyFreeRewardPopup
{
    /// <summary>Called by the open animation as the lid comes off.</summary>
    public void PlayChestSound() => SoundManager.Instance.PlaySFX(SFX_TYPE.ChestOpen);
}
