namespace Breakfield.Desktop;

/// <summary>The window could not be opened, most often because no display is available.</summary>
public sealed class WindowNotOpenedException : Exception
{
    public WindowNotOpenedException()
        : base("the window could not be opened (is a display available? --headless plays without one)")
    {
    }
}
