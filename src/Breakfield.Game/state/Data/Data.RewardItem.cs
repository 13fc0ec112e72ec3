using Breakfield.Platform;

namespace Breakfield.State;

public static partial class Data
{
    /// <summary>What the open reward popup presents.</summary>
    public sealed class RewardItem
    {
        public REWARD_TYPE m_rewardType;
        public PAID_TYPE m_paidType;
        public ItemData? m_rewardItemData;
        public int m_rewardCount;
        public int m_cost;
        public bool m_isNoAds;
        public bool m_isNoUseOK;
        public REWARD_ADS_PLACE m_place;

        public REWARD_TYPE RewardType => m_rewardType;

        public PAID_TYPE PaidType => m_paidType;

        public ItemData? RewardItemData => m_rewardItemData;

        public int RewardCount => m_rewardCount;

        public int Cost => m_cost;

        public bool IsNoADS => m_isNoAds;

        public bool IsNoUseOK => m_isNoUseOK;

        public REWARD_ADS_PLACE Place => m_place;
    }
}
