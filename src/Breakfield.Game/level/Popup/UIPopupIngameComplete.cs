using Breakfield.Foundation;

namespace Breakfield.Level;

/// <summary>The level-complete banner; its close moves the level to CLEAR.</summary>
public class UIPopupIngameComplete : PopupBaseAnimation
{
}
