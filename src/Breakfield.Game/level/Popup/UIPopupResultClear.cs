using Breakfield.Foundation;

namespace Breakfield.Level;

/// <summary>The result of a cleared level: stars, gems and the way on.</summary>
public class UIPopupResultClear : PopupBaseAnimation
{
}
