/*
 * Turns the game's events into resource, progression and design events on the analytics service.
 * AnalyticsManager creates it, calls Init, which initialises the service, and then forwards each
 * report. Gems become resource amounts, levels become progression texts, and ads and item uses
 * become design ids joined by colons. Enum names go into the events as text, so renaming a member
 * changes what is reported.
 */
using System.Globalization;
using Breakfield.Engine.Services;
using Breakfield.State;
using static Breakfield.Platform.AnalyticsManager;

namespace Breakfield.Platform;

/// <summary>The analytics back-end of resource, progression and design events.</summary>
public sealed class GameAnalyticsManager : IBaseAnalytics
{
    private const string GEM = "gem";
    private const string LEVEL = "LEVEL";

    private readonly IAnalyticsService m_service;

    public GameAnalyticsManager(IAnalyticsService service) => m_service = service;

    public void Init() => m_service.Initialize();

    // The back-end takes amounts above 0 only.
    public void AddGem(long gem)
    {
        if (gem > 0) m_service.LogResourceEvent(ResourceFlow.Source, GEM, gem, GEM, GEM);
    }

    public void UseGem(long gem)
    {
        // AnalyticsManager.UseGem has already dropped the sign: a change of -30 arrives as 30, and
        // 0 is not sent.
        if (gem > 0) m_service.LogResourceEvent(ResourceFlow.Sink, GEM, gem, GEM, GEM);
    }

    public void StartLevel(int level) => m_service.LogProgressionEvent(ProgressionStatus.Start, LEVEL, LevelText(level));

    public void ClearLevel(int level, int starCount) => m_service.LogProgressionEvent(ProgressionStatus.Complete, LEVEL, LevelText(level), starCount);

    public void FailLevel(int level) => m_service.LogProgressionEvent(ProgressionStatus.Fail, LEVEL, LevelText(level));

    /// <summary>
    /// Gives, for example, SHOW_REWARD:REVIVAL:CONTINUE.
    /// </summary>
    public void ShowReward(REWARD_ADS_REASON reason, REWARD_ADS_PLACE place) =>
        m_service.LogDesignEvent(string.Format("{0}:{1}:{2}", "SHOW_REWARD", reason, place));

    // The back-end takes two progression texts, so the level rides as the score.
    public void EnchantItem(ITEM_TYPE itemType, int level) =>
        m_service.LogProgressionEvent(ProgressionStatus.Undefined, "ENCHANT", itemType.ToString(), level);

    public void UseItem(ITEM_TYPE itemType) => m_service.LogDesignEvent(string.Format("{0}:{1}:{2}", "ITEM", "USE", itemType));

    public void LoadedAdsNetword(ADS_TYPE type, string network) => m_service.LogDesignEvent(string.Format("AD:Loaded:{0}:{1}", type, network));

    /// <summary>
    /// Pads to four digits, so 7 becomes 0007 and 12345 stays whole; text order then matches level
    /// order from 0 to 9999.
    /// </summary>
    private static string LevelText(int level) => level.ToString("D4", CultureInfo.InvariantCulture);
}
