/*
 * Keeps login, offer and buff times with the day's clear count and hot-deal state.
 */
namespace Breakfield.State;

[Serializable]
public sealed class UserInfoLocalSave
{
    public bool m_termAccept;
    public DateTime lastLoginTime = SaveTimes.Never;
    public DateTime lastHotDealTime = SaveTimes.Never;
    /// <summary>
    /// Without an initializer this starts at DateTime.MinValue, not SaveTimes.Never; gamePlayTime
    /// does too.
    /// </summary>
    public DateTime lastRewardAdsTime;
    public DateTime lastBuffItemTime = SaveTimes.Never;
    public DateTime lastBuffGemTime = SaveTimes.Never;
    public DateTime gamePlayTime;
    public int m_clearTodayLevelCount;
    public bool m_isHotDealOpen;
    public int m_countContinuousLogin;
    public bool m_isShowStartAds;

    public int GetClearTodayLevelCount => m_clearTodayLevelCount;
    public bool GetHotDealOpen => m_isHotDealOpen;

    public void AddClearTodayLevelCount() => m_clearTodayLevelCount++;

    public void SetHotDealState(bool state) => m_isHotDealOpen = state;

    /// <summary>
    /// Clears the count and the open flag together but leaves lastHotDealTime as it was.
    /// </summary>
    public void ResetHotDealData()
    {
        m_clearTodayLevelCount = 0;
        m_isHotDealOpen = false;
    }
}
