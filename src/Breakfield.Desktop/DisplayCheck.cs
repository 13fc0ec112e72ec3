using System.Runtime.InteropServices;

namespace Breakfield.Desktop;

/// <summary>
/// Asks the X server for a connection before the window is opened: the bundled windowing layer crashes the
/// process when it cannot reach one, instead of reporting it.
/// </summary>
public static class DisplayCheck
{
    private const string X11Library = "libX11.so.6";

    /// <summary>False only when the X library is there and cannot open the display: a system without it is left to the window layer.</summary>
    public static bool IsReachable()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11Library, out var library)) return true;
        try
        {
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close)) return true;
            return Connects(open, close);
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    private static unsafe bool Connects(IntPtr open, IntPtr close)
    {
        var display = ((delegate* unmanaged<byte*, IntPtr>)open)(null);
        if (display == IntPtr.Zero) return false;
        ((delegate* unmanaged<IntPtr, int>)close)(display);
        return true;
    }
}
