namespace Breakfield.Engine.Services;

/// <summary>
/// The parts of a native ad that the game lays out itself. The pictures are sprite paths the game's
/// art paints (placeholders on the desktop).
/// </summary>
public sealed record NativeAd(string UnitId, string Headline, string Body, string CallToAction, string Advertiser,
    string IconPath, string ImagePath, string AdChoicesPath);

/// <summary>A native-ad SDK: initialise, then load ads by unit id; each load ends in one event on a later frame.</summary>
public interface INativeAdService
{
    void Initialize(Action completed);

    void Load(string unitId);

    event Action<NativeAd>? Loaded;

    event Action<string, AdError>? LoadFailed;
}

/// <summary>
/// The native-ad SDK on the desktop: placeholder ads after a short delay, or no fill when told to.
/// The pictures are painted placeholders under the three sprite paths (the game may register its own).
/// </summary>
public sealed class LocalNativeAds : INativeAdService
{
    /// <summary>Sprite paths of the placeholder pictures, painted by the game's art.</summary>
    public const string IconPath = "NativeAd/Icon";
    public const string ImagePath = "NativeAd/Image";
    public const string AdChoicesPath = "NativeAd/AdChoices";

    private readonly Core.Runtime m_runtime;
    private readonly ServiceSettings m_settings;
    private readonly HashSet<string> m_loading = new(StringComparer.Ordinal);

    public LocalNativeAds(Core.Runtime runtime, ServiceSettings settings)
    {
        m_runtime = runtime;
        m_settings = settings;
    }

    public event Action<NativeAd>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public void Initialize(Action completed)
    {
        NativeAdArt.Register(m_runtime);
        ServiceRunner.Of(m_runtime).Post(completed);
    }

    public void Load(string unitId)
    {
        if (!m_loading.Add(unitId)) return;
        var runner = ServiceRunner.Of(m_runtime);
        runner.After(m_settings.AdLoadSeconds, () =>
        {
            m_loading.Remove(unitId);
            if (m_settings.AdLoadsFail)
            {
                runner.Post(() => LoadFailed?.Invoke(unitId, new AdError(LocalAdMediation.NoFillCode, "No fill")));
                return;
            }
            var ad = new NativeAd(unitId, "Breakfield Star Pack", "Bright bricks, brave balls: a local stand-in for a native ad.",
                "Learn more", "Local ads", IconPath, ImagePath, AdChoicesPath);
            runner.Post(() => Loaded?.Invoke(ad));
        });
    }
}
