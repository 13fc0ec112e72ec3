using Breakfield.Foundation;
using Newtonsoft.Json;

namespace Breakfield.Platform;

/// <summary>
/// The SDK keys, ad unit ids and switches of the "SDKSettings" asset. The keys are placeholders
/// for the desktop's stand-ins and are never written to the log.
/// </summary>
public sealed class SDKSettings
{
    public const string ResourcePath = "SDKSettings";

    public bool isEnableLog;
    public bool isTestAds;
    public string applovinSDKKey = string.Empty;
    public string appsFlyerKey = string.Empty;
    public string appleAppID = string.Empty;
    public string admobAppID = string.Empty;
    public List<SDKPlatformSettings> admobNativeID = new();
    public List<SDKPlatformSettings> maxBannerID = new();
    public List<SDKPlatformSettings> maxInterstitialID = new();
    public List<SDKPlatformSettings> maxRewardID = new();
    public SDKPlatformSettings admobTestNativeID = new("ca-app-pub-3940256099942544/3986624511", "ca-app-pub-3940256099942544/2247696110");

    public bool GetIsEnableLog => isEnableLog;
    public bool GetIsTestAds => isTestAds;
    public string GetApplovinSDKKey => applovinSDKKey;
    public string GetAppsFlyerKey => appsFlyerKey;
    public string GetAppleAppID => appleAppID;
    public string GetAdmobAppID => admobAppID;
    public IReadOnlyList<SDKPlatformSettings> GetAdmobNativeID => admobNativeID;
    public IReadOnlyList<SDKPlatformSettings> GetMaxBannerID => maxBannerID;
    public IReadOnlyList<SDKPlatformSettings> GetMaxInterstitialID => maxInterstitialID;
    public IReadOnlyList<SDKPlatformSettings> GetMaxRewardID => maxRewardID;
    public SDKPlatformSettings GetAdmobTestNativeID => admobTestNativeID;

    /// <summary>
    /// The asset of the bound runtime; a missing or unreadable one gives the defaults (no units, log off),
    /// so the game runs without ads rather than failing.
    /// </summary>
    public static SDKSettings Load()
    {
        var text = GameRuntime.Current?.Resources.LoadText(ResourcePath);
        if (string.IsNullOrEmpty(text)) return new SDKSettings();
        try
        {
            var settings = Util.JsonNewtonsoft.DeserializeObject<SDKSettings>(text) ?? new SDKSettings();
            settings.Tidy();
            return settings;
        }
        catch (JsonException e)
        {
            // The reason only: the text holds keys.
            GameRuntime.LogError($"[SDKSettings] unreadable: {e.GetType().Name}");
            return new SDKSettings();
        }
    }

    // Nulls written in the file read as empty, so no caller meets one.
    private void Tidy()
    {
        applovinSDKKey ??= string.Empty;
        appsFlyerKey ??= string.Empty;
        appleAppID ??= string.Empty;
        admobAppID ??= string.Empty;
        admobTestNativeID ??= new SDKPlatformSettings();
        admobNativeID = Clean(admobNativeID);
        maxBannerID = Clean(maxBannerID);
        maxInterstitialID = Clean(maxInterstitialID);
        maxRewardID = Clean(maxRewardID);
    }

    private static List<SDKPlatformSettings> Clean(List<SDKPlatformSettings>? list)
    {
        list ??= new List<SDKPlatformSettings>();
        list.RemoveAll(static s => s == null);
        return list;
    }
}
