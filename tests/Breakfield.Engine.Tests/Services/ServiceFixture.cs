using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.Services;

/// <summary>A headless host with the local services over a fresh temporary data folder.</summary>
internal sealed class ServiceFixture : IDisposable
{
    private readonly bool m_ownsFolder;

    /// <summary>With a data folder given, the folder is kept at the end (a restart over the same files).</summary>
    public ServiceFixture(ServiceSettings? settings = null, string? dataFolder = null)
    {
        m_ownsFolder = dataFolder == null;
        DataFolder = dataFolder ?? NewFolder();
        Directory.CreateDirectory(DataFolder);
        Host = new HeadlessHost();
        UISystem.Of(Host.Runtime);
        Services = LocalServices.Install(Host.Runtime, DataFolder, settings);
    }

    public static string NewFolder() => Path.Combine(Path.GetTempPath(), "breakfield-services-" + Guid.NewGuid().ToString("N"));

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public LocalServices Services { get; }

    public string DataFolder { get; }

    /// <summary>Presses and releases on a button through the pointer, as a player would.</summary>
    public void Press(UIButton button)
    {
        var rt = button.RectTransform;
        var canvas = button.Object.GetComponentInParent<UICanvas>()!;
        var screen = canvas.CanvasToScreen(rt.LocalToCanvas(rt.Rect.Center));
        Host.PointerDown(screen);
        Host.Step();
        Host.PointerUp(screen);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        if (m_ownsFolder) Delete(DataFolder);
    }

    public static void Delete(string folder)
    {
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
