using Breakfield.Foundation;

namespace Breakfield.Level;

/// <summary>Presents a reward already granted, offers a video that multiplies it, and flies the gems home.</summary>
public class UIRewardItem : PopupBaseAnimation
{
}
