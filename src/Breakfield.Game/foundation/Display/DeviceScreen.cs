using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>
/// What a phone tells about its screen and a desktop window does not: its density and the safe
/// area clear of notches and bars. The desktop reports a standard 96 dpi and the whole window;
/// tests set other devices and <see cref="Reset"/> afterwards.
/// </summary>
public static class DeviceScreen
{
    public const float DESKTOP_DPI = 96f;

    public static float Dpi { get; set; } = DESKTOP_DPI;

    /// <summary>The safe area in window pixels, y from the bottom; unset means the whole window.</summary>
    public static UIRect? SafeArea { get; set; }

    public static UIRect GetSafeArea(Runtime runtime) => SafeArea ?? new UIRect(0f, 0f, runtime.ScreenWidth, runtime.ScreenHeight);

    public static void Reset()
    {
        Dpi = DESKTOP_DPI;
        SafeArea = null;
    }
}
