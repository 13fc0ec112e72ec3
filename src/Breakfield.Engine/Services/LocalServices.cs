/*
 * Builds the local services as one set and makes them known to the runtime. Install is the way in:
 * it fills in defaults for what the caller left out, runs the private constructor and registers
 * the results. Game code then finds a service by its interface, while tests and tools can use the
 * returned object to reach the concrete classes.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Services;

/// <summary>
/// Every local stand-in, made together for one runtime and data folder and registered as runtime
/// systems under their interfaces (<c>runtime.GetSystem&lt;IAdMediationService&gt;()</c>).
/// </summary>
public sealed class LocalServices
{
    private LocalServices(Runtime runtime, ServiceSettings settings, string dataFolder, string? locale, IClipboard clipboard, IUrlLauncher launcher)
    {
        Settings = settings;
        Ads = new LocalAdMediation(runtime, settings);
        NativeAds = new LocalNativeAds(runtime, settings);
        Store = new LocalStore(runtime, settings, dataFolder);
        // This constructor reads the achievements file at once, so the data folder must be settled
        // before Install is called.
        GamePlatform = new LocalGamePlatform(runtime, settings, dataFolder);
        Analytics = new LocalAnalytics(runtime, settings, dataFolder);
        Attribution = new LocalAttribution(runtime, settings, dataFolder);
        Locale = new LocalLocale(locale);
        Clipboard = clipboard;
        // Uses the same clipboard that the Clipboard property exposes, so shared text can be read
        // back there.
        Share = new ClipboardShare(clipboard, runtime.Log);
        Links = new LinkOpener(settings.AllowedLinks, launcher, runtime.Log);
    }

    public ServiceSettings Settings { get; }
    public LocalAdMediation Ads { get; }
    public LocalNativeAds NativeAds { get; }
    public LocalStore Store { get; }
    public LocalGamePlatform GamePlatform { get; }
    public LocalAnalytics Analytics { get; }
    public LocalAttribution Attribution { get; }
    public LocalLocale Locale { get; }
    public IClipboard Clipboard { get; }
    public ClipboardShare Share { get; }
    public LinkOpener Links { get; }

    /// <summary>Makes the stand-ins and registers them with the runtime.</summary>
    public static LocalServices Install(Runtime runtime, string dataFolder, ServiceSettings? settings = null, string? locale = null,
        IClipboard? clipboard = null, IUrlLauncher? launcher = null)
    {
        // Without a clipboard argument copied text goes to a MemoryClipboard; a caller can pass
        // its own launcher to keep links from reaching the system one.
        var s = new LocalServices(runtime, settings ?? new ServiceSettings(), dataFolder, locale, clipboard ?? new MemoryClipboard(), launcher ?? new SystemUrlLauncher());
        runtime.SetSystem(s);
        // The interface is named explicitly because the inferred type would be the concrete class,
        // and a lookup by interface would then not find it.
        runtime.SetSystem<IAdMediationService>(s.Ads);
        runtime.SetSystem<INativeAdService>(s.NativeAds);
        runtime.SetSystem<IStoreService>(s.Store);
        runtime.SetSystem<IGamePlatformService>(s.GamePlatform);
        runtime.SetSystem<IAnalyticsService>(s.Analytics);
        runtime.SetSystem<IAttributionService>(s.Attribution);
        runtime.SetSystem<ILocaleService>(s.Locale);
        runtime.SetSystem<IShareService>(s.Share);
        runtime.SetSystem(s.Links);
        return s;
    }
}
