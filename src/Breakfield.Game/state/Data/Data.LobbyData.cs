/*
 * Keeps the lobby's selected tab, campaign tab and first-play flag, along with the gems and
 * waiting time of its reward ad.
 */
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class LobbyData
    {
        /// <summary>Gems of the lobby's reward ad.</summary>
        public int m_rewardAdsGem = 70;

        /// <summary>Minutes between two lobby reward ads.</summary>
        public int m_rewardAdsCoolTime = 15;

        public LobbyTabType m_tabType;
        public ScrollType m_tabCampaignType;
        public bool m_isFirstPlay;

        public int RewardAdsGem => m_rewardAdsGem;

        /// <summary>
        /// In minutes, so a comparison in seconds needs it times 60: 15 gives 900.
        /// </summary>
        public int RewardAdsCoolTime => m_rewardAdsCoolTime;

        public LobbyTabType GetSelectTabType() => m_tabType;

        public ScrollType GetSelectTabCampaignType() => m_tabCampaignType;

        public bool CheckFirstPlay() => m_isFirstPlay;

        /// <summary>
        /// Only stores the choice; no event is raised, so the caller has to update the view.
        /// </summary>
        public void SetSelectTabState(LobbyTabType type) => m_tabType = type;

        public void SetSelectTabCampaignState(ScrollType type) => m_tabCampaignType = type;

        public void SetFirstPlayState(bool state) => m_isFirstPlay = state;
    }
}
