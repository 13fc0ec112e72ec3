/*
 * Passes one reward's details to the popup: SetRewardItemInfo fills the fields and the read-only
 * properties hand them out. There is one set of values, so a second call replaces the first
 * reward, and the call must come before the popup reads them.
 */
using Breakfield.Platform;

namespace Breakfield.State;

public static partial class Data
{
    /// <summary>What the open reward popup presents.</summary>
    public sealed class RewardItem
    {
        public REWARD_TYPE m_rewardType;
        public PAID_TYPE m_paidType;
        /// <summary>
        /// Null when the caller passes no item, so readers must check it.
        /// </summary>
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

        /// <summary>Stores what the popup shows, granting nothing.</summary>
        public void SetRewardItemInfo(PAID_TYPE paidType, REWARD_TYPE rewardType, int rewardCount, REWARD_ADS_PLACE place, ItemData? data, int cost, bool isNoAds, bool isNoUseOK)
        {
            // Each field is overwritten, so nothing of an earlier reward remains; a field added to
            // this class needs its assignment here too.
            m_paidType = paidType;
            m_rewardType = rewardType;
            m_rewardCount = rewardCount;
            m_place = place;
            m_rewardItemData = data;
            m_cost = cost;
            m_isNoAds = isNoAds;
            m_isNoUseOK = isNoUseOK;
        }
    }
}
