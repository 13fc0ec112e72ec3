using Breakfield.Foundation;

namespace Breakfield.Level;

/// <summary>The result of a failed level: the gems gathered, retry or the lobby.</summary>
public class UIPopupResultFail : PopupBaseAnimation
{
}
