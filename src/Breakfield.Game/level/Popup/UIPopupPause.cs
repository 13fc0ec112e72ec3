using Breakfield.Foundation;

namespace Breakfield.Level;

/// <summary>The pause menu: sound and music switches, continue or leave for the lobby.</summary>
public class UIPopupPause : PopupBaseAnimation
{
}
