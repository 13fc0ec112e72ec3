/*
 * Checks that DisplayCheck keeps an X server alive by holding a connection, and that it refuses a
 * display nobody serves. XServer starts a private Xvfb and reports its name, and XConnection is a
 * bare client over libX11 that plays the part of the window. An atom interned by one client and
 * looked up by a later one shows whether the server kept its state in between.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Breakfield.Desktop;

namespace Breakfield.Game.Tests.Desktop;

/// <summary>
/// The check before the window opens, against an X server of the test's own (these pass without
/// checking anything where Xvfb or the X library is missing).
/// </summary>
public sealed class DisplayCheckTests
{
    /// <summary>
    /// The name must be one that a fresh server does not know, or finding it later would prove
    /// nothing.
    /// </summary>
    private const string ProbeAtom = "BREAKFIELD_DISPLAY_CHECK_PROBE";

    [Fact]
    public void The_check_holds_its_connection_until_disposed_so_a_lone_server_does_not_reset_before_the_window_connects()
    {
        using var server = XServer.Start();
        if (server == null) return;
        // The using block ends the check before the server is disposed, and both client
        // connections open inside it.
        using (var check = DisplayCheck.Connect(server.Name))
        {
            Assert.NotNull(check);
            // The window's connection comes and goes while the check is held; a server that reset
            // (as one does when its last client leaves) would have forgotten what it interned.
            using (var window = XConnection.Open(server.Name)) window.Intern(ProbeAtom, onlyIfExists: false);
            using var next = XConnection.Open(server.Name);
            // With onlyIfExists set, XInternAtom returns 0 for an unknown name instead of creating
            // it, so a nonzero result means the server still remembers.
            Assert.NotEqual(0UL, next.Intern(ProbeAtom, onlyIfExists: true));
        }
    }

    [Fact]
    public void A_display_no_server_answers_is_refused()
    {
        if (!XConnection.LibraryLoads()) return;
        // Takes the first display from 600 to 699 with neither a socket nor a lock file.
        int unused = Enumerable.Range(600, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        Assert.Null(DisplayCheck.Connect($":{unused}"));
    }

    /// <summary>A fresh Xvfb on a display it picks itself, with no client.</summary>
    private sealed class XServer : IDisposable
    {
        private readonly Process m_process;

        private XServer(Process process, string name)
        {
            m_process = process;
            Name = name;
        }

        public string Name { get; }

        public static XServer? Start()
        {
            if (!XConnection.LibraryLoads()) return null;
            var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(d => Path.Combine(d, "Xvfb")).FirstOrDefault(File.Exists);
            if (path == null) return null;
            var start = new ProcessStartInfo(path) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            // With -displayfd 1, Xvfb picks a free display itself and writes its number to
            // standard output once it is ready, so no number has to be guessed.
            foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "64x64x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
            var process = Process.Start(start)!;
            // Error output is read and thrown away; left unread, a full pipe would block the
            // server.
            process.ErrorDataReceived += static (_, _) => { };
            process.BeginErrorReadLine();
            // Waits for the display number, and throws if none comes within 30 seconds. If Xvfb
            // exits first the line is null, which the assertion below reports.
            var line = process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();
            Assert.False(string.IsNullOrWhiteSpace(line), "Xvfb did not report its display");
            // Xvfb writes a bare number, so "5" becomes the display name ":5".
            return new XServer(process, ":" + line!.Trim());
        }

        public void Dispose()
        {
            if (!m_process.HasExited) m_process.Kill();
            m_process.WaitForExit();
            m_process.Dispose();
        }
    }

    private sealed class XConnection : IDisposable
    {
        private const string Library = "libX11.so.6";
        private IntPtr m_display;

        private XConnection(IntPtr display) => m_display = display;

        public static bool LibraryLoads()
        {
            // Only a probe: the library is let go at once, and on other systems than Linux loading
            // it is not even tried.
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var handle)) return false;
            NativeLibrary.Free(handle);
            return true;
        }

        public static XConnection Open(string name)
        {
            var display = XOpenDisplay(name);
            Assert.NotEqual(IntPtr.Zero, display);
            return new XConnection(display);
        }

        public ulong Intern(string atom, bool onlyIfExists) => XInternAtom(m_display, atom, onlyIfExists ? 1 : 0);

        public void Dispose()
        {
            if (m_display == IntPtr.Zero) return;
            XCloseDisplay(m_display);
            // Clearing the pointer makes a second Dispose do nothing; XCloseDisplay frees the
            // display, so it must not get the same one twice.
            m_display = IntPtr.Zero;
        }

        [DllImport(Library)]
        private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPStr)] string name);

        [DllImport(Library)]
        private static extern ulong XInternAtom(IntPtr display, [MarshalAs(UnmanagedType.LPStr)] string name, int onlyIfExists);

        [DllImport(Library)]
        private static extern int XCloseDisplay(IntPtr display);
    }
}
