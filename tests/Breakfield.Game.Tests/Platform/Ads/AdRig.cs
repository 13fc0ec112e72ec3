using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Platform;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Game.Tests.Platform;

/// <summary>
/// The sound rig's headless game with the local service stand-ins in a folder of its own, the
/// analytics fan-out started, and every log line kept. <see cref="Start"/> runs the ad facade until
/// its three units have answered their first load.
/// </summary>
internal sealed class AdRig : IDisposable
{
    public readonly List<(LogLevel Level, string Text)> Lines = new();

    private readonly string m_dir = Path.Combine(Path.GetTempPath(), "bf-ads-" + Guid.NewGuid().ToString("N"));

    public AdRig(bool music = true, Action<ServiceSettings>? configure = null, string? sdkSettings = null)
    {
        Sound = new SoundRig(music: music);
        Directory.CreateDirectory(m_dir);
        if (sdkSettings != null)
        {
            var resources = Path.Combine(m_dir, "Resources");
            Directory.CreateDirectory(resources);
            File.WriteAllText(Path.Combine(resources, SDKSettings.ResourcePath + ".json"), sdkSettings);
            Runtime.Resources.Root = resources;
        }
        Runtime.Log.ToConsole = false;
        Runtime.Log.Logged += (level, text) => Lines.Add((level, text));
        Settings = new ServiceSettings();
        configure?.Invoke(Settings);
        Services = LocalServices.Install(Runtime, m_dir, Settings);
        // The music source exists before the first ad, as it does after start-up.
        _ = Sound.Sound;
        AnalyticsManager.Instance.Init();
    }

    public SoundRig Sound { get; }

    public HeadlessHost Host => Sound.Host;

    public Runtime Runtime => Host.Runtime;

    public ServiceSettings Settings { get; }

    public LocalServices Services { get; }

    public string DataFolder => m_dir;

    public AdManager Ads => AdManager.Instance;

    public bool MusicMuted => Sound.Music.Mute;

    /// <summary>Starts the facade and steps until every unit has loaded (or failed its first load).</summary>
    public AdRig Start()
    {
        Ads.Init();
        bool answered = Host.StepUntil(() =>
            Ads.IsInitialized
            && Ads.MaxManager!.GetReward(REWARD_TYPE.NORMAL) != null
            && Ads.MaxManager.GetReward(REWARD_TYPE.NORMAL)!.State is REWARD_STATE.LOADED or REWARD_STATE.LOAD_FAILED
            && Ads.MaxManager.GetInterstitial(INTERSTITIAL_TYPE.NORMAL)?.State is INTERSTITIAL_STATE.LOADED or INTERSTITIAL_STATE.LOAD_FAILED
            && Ads.MaxManager.GetBanner(BANNER_TYPE.NORMAL)?.State is BANNER_STATE.CREATED or BANNER_STATE.CREATE_FAILED, 600);
        if (!answered)
        {
            Dispose();
            Assert.Fail("the ad units never answered");
        }
        return this;
    }

    /// <summary>
    /// Starts the facade over a scripted ad service: nothing loads or shows until the test answers
    /// through the returned script. Steps until the three units have asked their first load.
    /// </summary>
    public LocalAdMediation.EventScript StartScripted()
    {
        var script = Services.Ads.ScriptEvents();
        Ads.Init();
        Assert.True(Host.StepUntil(() => Ads.MaxManager!.GetReward(REWARD_TYPE.NORMAL)?.State == REWARD_STATE.LOADING, 60));
        return script;
    }

    /// <summary>The ad break on screen.</summary>
    public AdBreakOverlay Overlay => Services.Ads.Overlay ?? throw new InvalidOperationException("no ad break is showing");

    /// <summary>Steps until the ad break's count-down is over.</summary>
    public void WaitOutCountdown() => Assert.True(Host.StepUntil(() => Services.Ads.Overlay?.CountdownDone == true, 600));

    public void Dispose()
    {
        Sound.Dispose();
        try
        {
            Directory.Delete(m_dir, true);
        }
        catch (IOException)
        {
        }
    }
}
