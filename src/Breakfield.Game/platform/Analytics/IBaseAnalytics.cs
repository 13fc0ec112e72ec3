using Breakfield.State;
using static Breakfield.Platform.AnalyticsManager;

namespace Breakfield.Platform;

/// <summary>One analytics back-end: the game's events, each turned into what that back-end takes.</summary>
public interface IBaseAnalytics
{
    void Init();

    void ShowReward(REWARD_ADS_REASON reason, REWARD_ADS_PLACE place);

    void StartLevel(int level);

    void ClearLevel(int level, int starCount);

    void FailLevel(int level);

    void AddGem(long gem);

    void UseGem(long gem);

    void EnchantItem(ITEM_TYPE itemType, int level);

    void UseItem(ITEM_TYPE itemType);

    void LoadedAdsNetword(ADS_TYPE type, string network);
}
