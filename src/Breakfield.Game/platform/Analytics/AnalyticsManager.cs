using Breakfield.Engine.Services;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Platform;

/// <summary>
/// One call per game event worth measuring, fanned out to every analytics back-end in list order.
/// Without an analytics service (no back-end to reach) the list stays empty and reports go nowhere.
/// </summary>
public sealed class AnalyticsManager : Singleton<AnalyticsManager>
{
    public enum REWARD_ADS_REASON
    {
        REVIVAL = 0,
        GET_GEM = 1,
        GET_ITEM = 2,
        BUFF_DOUBLE_ITEM = 3,
        BUFF_DOUBLE_GEM = 4,
        LUCKY_WHEEL_SPIN = 5,
        MULTIPLE_REWARD = 6,
        DAILY_FREE = 7,
    }

    public enum ADS_TYPE
    {
        BANNER = 0,
        INTERSTITIAL = 1,
        REWARD = 2,
    }

    private readonly List<IBaseAnalytics> m_listAnalytics = new();

    public IReadOnlyList<IBaseAnalytics> Analytics => m_listAnalytics;

    /// <summary>Called once by start-up.</summary>
    public void Init()
    {
        var service = GameRuntime.Current?.GetSystem<IAnalyticsService>();
        if (service == null) return;
        m_listAnalytics.Clear();
        m_listAnalytics.Add(new OrluneAnalyticsManager(service));
        m_listAnalytics.Add(new GameAnalyticsManager(service));
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].Init();
    }

    public void ShowReward(REWARD_ADS_REASON reason, REWARD_ADS_PLACE place)
    {
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].ShowReward(reason, place);
    }

    public void StartLevel(int level)
    {
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].StartLevel(level);
    }

    public void ClearLevel(int level, int starCount)
    {
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].ClearLevel(level, starCount);
    }

    public void FailLevel(int level)
    {
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].FailLevel(level);
    }

    public void AddGem(long gem)
    {
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].AddGem(gem);
    }

    /// <summary>Takes the change of the player's gems (zero or negative) and reports the gems spent.</summary>
    public void UseGem(long gem)
    {
        long spent = Math.Abs(gem);
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].UseGem(spent);
    }

    public void EnchantItem(ITEM_TYPE itemType, int level)
    {
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].EnchantItem(itemType, level);
    }

    public void UseItem(ITEM_TYPE itemType)
    {
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].UseItem(itemType);
    }

    public void LoadedAdsNetword(ADS_TYPE type, string network)
    {
        for (int i = 0; i < m_listAnalytics.Count; i++) m_listAnalytics[i].LoadedAdsNetword(type, network);
    }
}
