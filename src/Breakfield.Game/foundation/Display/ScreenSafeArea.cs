using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>The safe area with the bottom inset widened by a margin, as the panels fit to it.</summary>
public static class ScreenSafeArea
{
    /// <summary>Pixels added below a bottom inset (and twice that to the height), so panels clear the home bar.</summary>
    public const float BOTTOM_MARGIN = 13f;

    public static UIRect GetSafeArea(Runtime runtime) => GetSafeArea(DeviceScreen.GetSafeArea(runtime));

    public static UIRect GetSafeArea(UIRect safeArea)
    {
        if (safeArea.Y > 0f) return safeArea with { Y = safeArea.Y + BOTTOM_MARGIN, Height = safeArea.Height + BOTTOM_MARGIN * 2f };
        return safeArea;
    }
}
