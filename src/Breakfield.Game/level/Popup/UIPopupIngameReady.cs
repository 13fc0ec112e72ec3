using Breakfield.Foundation;

namespace Breakfield.Level;

/// <summary>The ready card over the bricks' arrival, with the level's targets.</summary>
public class UIPopupIngameReady : PopupBaseAnimation
{
}
