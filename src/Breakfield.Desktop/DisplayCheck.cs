using System.Runtime.InteropServices;

namespace Breakfield.Desktop;

/// <summary>
/// Asks the X server for a connection before the window is opened: the bundled windowing layer crashes the
/// process when it cannot reach one, instead of reporting it. The connection is held until the window has
/// opened its own: an X server resets when its last client leaves, and refuses connections while it does,
/// so closing the check first (with no other client, as under a fresh Xvfb) made the window's own open
/// fail now and then, and the window layer crash.
/// </summary>
public sealed class DisplayCheck : IDisposable
{
    private const string X11Library = "libX11.so.6";

    private IntPtr m_library;
    private IntPtr m_close;
    private IntPtr m_display;

    private DisplayCheck(IntPtr library, IntPtr close, IntPtr display)
    {
        m_library = library;
        m_close = close;
        m_display = display;
    }

    /// <summary>
    /// A held connection to the display; null only when the X library is there and cannot open it. A system
    /// without the library is left to the window layer (nothing is held). <paramref name="name"/> is the display
    /// to reach, that of <c>DISPLAY</c> when null.
    /// </summary>
    public static DisplayCheck? Connect(string? name = null)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11Library, out var library)) return new DisplayCheck(IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
        if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
        {
            NativeLibrary.Free(library);
            return new DisplayCheck(IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
        }
        var display = Open(open, name);
        if (display != IntPtr.Zero) return new DisplayCheck(library, close, display);
        NativeLibrary.Free(library);
        return null;
    }

    private static unsafe IntPtr Open(IntPtr open, string? name)
    {
        if (name == null) return ((delegate* unmanaged<byte*, IntPtr>)open)(null);
        var text = System.Text.Encoding.UTF8.GetBytes(name + "\0");
        fixed (byte* p = text) return ((delegate* unmanaged<byte*, IntPtr>)open)(p);
    }

    /// <summary>Closes the held connection: once the window has its own, the server keeps running.</summary>
    public unsafe void Dispose()
    {
        if (m_display != IntPtr.Zero) ((delegate* unmanaged<IntPtr, int>)m_close)(m_display);
        if (m_library != IntPtr.Zero) NativeLibrary.Free(m_library);
        m_display = m_library = m_close = IntPtr.Zero;
    }
}
