using Breakfield.Foundation;

namespace Breakfield.Level;

/// <summary>The offer of one more ball after the last one is lost.</summary>
public class UIPopupContinue : PopupBaseAnimation
{
}
