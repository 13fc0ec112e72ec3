/*
 * Sends each game event as a custom event on the analytics service, mostly through Send, which
 * wraps a single key and value. The key is the action or an enum member's name, so renaming such a
 * member changes the reported parameter.
 */
using Breakfield.Engine.Services;
using Breakfield.State;
using static Breakfield.Platform.AnalyticsManager;

namespace Breakfield.Platform;

/// <summary>The engine's analytics back-end: custom events of a name and a map of parameters.</summary>
public sealed class OrluneAnalyticsManager : IBaseAnalytics
{
    private readonly IAnalyticsService m_service;

    public OrluneAnalyticsManager(IAnalyticsService service) => m_service = service;

    /// <summary>
    /// Nothing to start here: AnalyticsManager gives both back-ends the same service, and
    /// GameAnalyticsManager.Init initialises it.
    /// </summary>
    public void Init()
    {
    }

    /// <summary>
    /// The amount is not filtered, so a gain of 0 is sent too.
    /// </summary>
    public void AddGem(long gem) => Send("GEM", "ADD", gem);

    public void UseGem(long gem) => Send("GEM", "USE", gem);

    public void StartLevel(int level) => Send("LEVEL", "START", level);

    /// <summary>
    /// Level and stars travel in one event, which Send, with its single pair, cannot carry.
    /// </summary>
    public void ClearLevel(int level, int starCount) =>
        m_service.LogCustomEvent("LEVEL", new Dictionary<string, object?> { ["CLEAR"] = level, ["STAR"] = starCount });

    public void FailLevel(int level) => Send("LEVEL", "FAIL", level);

    public void ShowReward(REWARD_ADS_REASON reason, REWARD_ADS_PLACE place) => Send("REWARD_ADS", reason.ToString(), place.ToString());

    public void EnchantItem(ITEM_TYPE itemType, int level) => Send("ENCHANT", itemType.ToString(), level);

    public void UseItem(ITEM_TYPE itemType) => Send("ITEM", "USE", itemType.ToString());

    public void LoadedAdsNetword(ADS_TYPE type, string network) => Send("Ads Loaded", type.ToString(), network);

    private void Send(string name, string key, object value) =>
        m_service.LogCustomEvent(name, new Dictionary<string, object?> { [key] = value });
}
