using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Storage;

namespace Breakfield.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var options = HostOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine("Breakfield: " + error);
            Console.Error.WriteLine(HostOptions.Usage());
            return 2;
        }

        using var runtime = new Runtime(new RuntimeOptions());
        var dataDir = DataFolder.Prepare(options.DataDir, runtime.Log);
        runtime.Log.OpenFile(Path.Combine(dataDir, "breakfield.log"));
        runtime.SetSystem(new PreferenceStore(Path.Combine(dataDir, "preferences.json"), runtime.Log));

        TestCard.Register(runtime);
        runtime.Scenes.LoadNow(TestCard.SceneName);

        if (options.Headless)
        {
            runtime.CatchExceptions = true;
            int frames = options.Frames ?? 600;
            for (int i = 0; i < frames && !runtime.QuitRequested; i++) runtime.Tick(HeadlessHost.DefaultFrameTime);
            runtime.Input.Quit();
            runtime.Tick(0);
            return 0;
        }

        AudioSystem.Install(runtime, new RaylibAudio());
        using var host = new DesktopHost(runtime, options);
        return host.Run();
    }
}
