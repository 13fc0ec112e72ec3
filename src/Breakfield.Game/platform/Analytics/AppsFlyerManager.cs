using System.Globalization;
using Breakfield.Engine.Services;
using Breakfield.Foundation;

namespace Breakfield.Platform;

/// <summary>The attribution SDK: started once with the settings' developer key; records store purchases.</summary>
public sealed class AppsFlyerManager : Singleton<AppsFlyerManager>
{
    public enum APPSFLYER_AD_TYPE
    {
        BANNER = 0,
        INTERSTITIAL = 1,
        REWARD = 2,
    }

    private static IAttributionService? Service => GameRuntime.Current?.GetSystem<IAttributionService>();

    /// <summary>Called once by start-up. The key goes to the SDK only, never to a log.</summary>
    public void Init()
    {
        var settings = SDKSettings.Load();
        var service = Service;
        if (service == null) return;
        if (settings.GetIsEnableLog) GameRuntime.Current?.Log.Info("[AppsFlyerManager] debug on");
        service.Start(settings.GetAppsFlyerKey, OperatingSystem.IsAndroid() ? string.Empty : settings.GetAppleAppID);
    }

    /// <summary>A completed store purchase: its store id, currency, a quantity of 1 and the local price as decimal text.</summary>
    public void Purchase(StoreProduct product)
    {
        if (product == null) return;
        Service?.LogEvent("af_purchase", new Dictionary<string, string>
        {
            ["af_content_id"] = product.Id,
            ["af_currency"] = product.IsoCurrencyCode,
            ["af_quantity"] = "1",
            ["af_revenue"] = product.LocalizedPrice.ToString(CultureInfo.InvariantCulture),
        });
    }

    public void ClearLevel(int level) =>
        Service?.LogEvent("af_level_achieved", new Dictionary<string, string> { ["af_level"] = level.ToString(CultureInfo.InvariantCulture) });

    public void ShowAD(APPSFLYER_AD_TYPE type) =>
        Service?.LogEvent("af_ad_view", new Dictionary<string, string> { ["af_adrev_ad_type"] = type.ToString() });

    public void ClickAD(APPSFLYER_AD_TYPE type) =>
        Service?.LogEvent("af_ad_click", new Dictionary<string, string> { ["af_adrev_ad_type"] = type.ToString() });

    public void StopTracking() => Service?.Stop();
}
