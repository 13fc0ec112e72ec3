namespace Breakfield.Engine.Services;

/// <summary>
/// How the local stand-ins behave: their delays, and switches that make them fail so every screen's
/// failure path can be tried on the desktop.
/// </summary>
public sealed class ServiceSettings
{
    /// <summary>Real seconds an ad (banner, interstitial, rewarded, native) takes to load.</summary>
    public float AdLoadSeconds { get; set; } = 0.8f;

    /// <summary>Every ad load fails (no fill).</summary>
    public bool AdLoadsFail { get; set; }

    /// <summary>Real seconds of the rewarded ad break before it can be collected.</summary>
    public float RewardedSeconds { get; set; } = 3f;

    /// <summary>Real seconds before an interstitial can be closed.</summary>
    public float InterstitialSeconds { get; set; } = 1.5f;

    /// <summary>Draw the banner as a thin strip at the top; off, a shown banner draws nothing.</summary>
    public bool BannerStrip { get; set; } = true;

    /// <summary>Real seconds of the game-service sign-in.</summary>
    public float SignInSeconds { get; set; } = 1f;

    public bool SignInFails { get; set; }

    /// <summary>Real seconds of a saved-game open, write or read.</summary>
    public float SavedGameSeconds { get; set; } = 0.4f;

    /// <summary>Real seconds the store takes to start.</summary>
    public float StoreStartSeconds { get; set; } = 0.3f;

    public bool StoreStartFails { get; set; }

    /// <summary>ISO code of the currency the store prices in.</summary>
    public string StoreCurrency { get; set; } = "USD";

    /// <summary>Prices by product id (store-account data); a product without one costs <see cref="DefaultPrice"/>.</summary>
    public Dictionary<string, decimal> Prices { get; } = new(StringComparer.Ordinal);

    /// <summary>Shown names by product id; the id when missing.</summary>
    public Dictionary<string, string> ProductTitles { get; } = new(StringComparer.Ordinal);

    public decimal DefaultPrice { get; set; } = 0.99m;

    /// <summary>Analytics and attribution lines are written only while on.</summary>
    public bool AnalyticsEnabled { get; set; } = true;

    /// <summary>The only addresses a link may open (https only).</summary>
    public List<string> AllowedLinks { get; } = new();
}
