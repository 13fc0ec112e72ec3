/*
 * Drives the hot deal and ad reward shortcuts through their timed states. SetHotDealState and
 * SetRewardState read the controllers, set the button's look to match and start a countdown
 * routine where one is needed. When its time runs out, a countdown calls the same state method
 * again, which picks the next state. Clicks and controller events lead to these methods too, so
 * they must stand being called at any moment while the tab is enabled.
 */
using Breakfield.Foundation;
using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

public sealed partial class LobbyTabCampaign
{
    /// <summary>
    /// The hours come from TotalHours and do not wrap at 24: 25 hours, 3 minutes and 7 seconds show
    /// as 25:03:07.
    /// </summary>
    public const string HOT_DEAL_COOL_FORMAT = "{0:00}:{1:00}:{2:00}";
    public const string AD_REWARD_COOL_FORMAT = "{0:00}:{1:00}";

    private Routine? m_routineHotDealCool;
    private Routine? m_routineHotDealOpen;
    private Routine? m_routineRewardAdsCool;

    public void SetHotDealState()
    {
        // Both hot deal routines stop before a state is chosen, so repeated calls do not leave an
        // old one running beside the new.
        StopHotDealRoutines();
        if (!Controller.Inapp.IsHotDealOpenTime())
        {
            m_textHotDealCoolTime.Object.SetActive(true);
            m_routineHotDealCool = StartRoutine(HotDealCoolTimer());
            m_animatorHotDealIcon.Stop();
            m_imageNoticeHotDealIcon.Object.SetActive(false);
        }
        else if (Controller.Inapp.GetHotDealOpen())
        {
            // An opened deal shows no countdown on the button; this routine only waits for its
            // end.
            m_routineHotDealOpen = StartRoutine(HotDealOpenTimer());
            m_animatorHotDealIcon.Stop();
            m_imageNoticeHotDealIcon.Object.SetActive(false);
            m_textHotDealCoolTime.Object.SetActive(false);
        }
        else
        {
            // The deal is on offer but not opened yet, so the icon pulses and the notice calls for
            // a click.
            m_animatorHotDealIcon.Play(LobbyIconPulse.NORMAL);
            m_imageNoticeHotDealIcon.Object.SetActive(true);
            m_textHotDealCoolTime.Object.SetActive(false);
        }
    }

    private void StopHotDealRoutines()
    {
        m_routineHotDealCool?.Stop();
        m_routineHotDealOpen?.Stop();
        m_routineHotDealCool = null;
        m_routineHotDealOpen = null;
    }

    // The text is rewritten when the second it shows changes, so a frame costs no new string.
    public IEnumerator HotDealCoolTimer()
    {
        // No TimeSpan holds this many seconds, so the first pass always writes the text.
        long shown = long.MinValue;
        bool isFirst = true;
        while (true)
        {
            var left = Controller.Inapp.GetHotDealCoolTime();
            // The first pass never ends the routine. Even with no time left, a yield therefore
            // lies between SetHotDealState starting the routine and the routine calling it back.
            if (!isFirst && left <= TimeSpan.Zero)
            {
                SetHotDealState();
                yield break;
            }
            isFirst = false;
            // The fraction is cut off, not rounded: 59.9 and 59.1 seconds both give 59, so the
            // text is written once for both.
            long seconds = (long)left.TotalSeconds;
            if (seconds != shown)
            {
                shown = seconds;
                m_textHotDealCoolTime.Text = string.Format(HOT_DEAL_COOL_FORMAT, (int)left.TotalHours, left.Minutes, left.Seconds);
            }
            yield return null;
        }
    }

    public IEnumerator HotDealOpenTimer()
    {
        bool isFirst = true;
        while (true)
        {
            if (!isFirst && Controller.Inapp.GetHotDealOpenTime() <= TimeSpan.Zero)
            {
                m_textHotDealCoolTime.Object.SetActive(false);
                // The deal is closed first, so that SetHotDealState chooses its branch from the
                // state after closing.
                Controller.Inapp.CloseHotDeal();
                SetHotDealState();
                yield break;
            }
            isFirst = false;
            yield return null;
        }
    }

    public void OnClickHotDeal()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        if (!Controller.Inapp.IsHotDealOpenTime()) return;
        // A deal already opened is not opened again; the click then only brings the popup back.
        if (!Controller.Inapp.GetHotDealOpen()) Controller.Inapp.OpenHotDeal();
        SetHotDealState();
        UIManager.Instance.OpenPopup<Shop.UIHotDeal>(PopupDim.DEEP, true, true);
    }

    public void OnCloseHotDealPopup() => SetParticleHotDeal(true);

    public void SetParticleHotDeal(bool isOn)
    {
        m_particleHotDeal.Object.SetActive(isOn);
        if (isOn) m_particleHotDeal.Play();
        else m_particleHotDeal.Stop();
    }

    public void SetRewardState()
    {
        // The old countdown ends here in either case, and a new one starts only if the reward is
        // still cooling down.
        m_routineRewardAdsCool?.Stop();
        m_routineRewardAdsCool = null;
        if (Controller.LobbyController.IsRewardAdsOpenTime())
        {
            m_textAdRewardCoolTime.Object.SetActive(false);
            m_buttonAdReward.Interactable = true;
            m_animatorRewardAd.Play(LobbyIconPulse.NORMAL);
        }
        else
        {
            m_textAdRewardCoolTime.Object.SetActive(true);
            m_routineRewardAdsCool = StartRoutine(RewardAdsCoolTimer());
            m_animatorRewardAd.Stop();
            m_buttonAdReward.Interactable = false;
        }
        // The reward's notice depends on the same open time, so it is refreshed with the state.
        OnChangeNoticeIcon();
    }

    public IEnumerator RewardAdsCoolTimer()
    {
        long shown = long.MinValue;
        bool isFirst = true;
        while (true)
        {
            var left = Controller.LobbyController.GetRewardAdsCoolTime();
            if (!isFirst && left <= TimeSpan.Zero)
            {
                SetRewardState();
                yield break;
            }
            isFirst = false;
            long seconds = (long)left.TotalSeconds;
            if (seconds != shown)
            {
                shown = seconds;
                m_textAdRewardCoolTime.Text = string.Format(AD_REWARD_COOL_FORMAT, left.Minutes, left.Seconds);
            }
            yield return null;
        }
    }

    public void OnClickAdReward()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        // The flag is true once the free reward has been taken, so false here means it is still to
        // be had.
        if (!Data.userInfo!.userInfoSave.m_isFirstAdReward)
        {
            // The first ad reward is free and needs no ad.
            ScreenText.Set(m_textAdReward, "etc2");
            Controller.UserInfo.SetFirstAdReward(true);
            ResultAdReward(true);
            return;
        }
        // With no ad loaded, the click plays its sound and does nothing more.
        if (AdManager.Instance.GetRewardState(AdManager.REWARD_TYPE.NORMAL) != AdManager.REWARD_STATE.LOADED) return;
        AdManager.Instance.ShowReward(AdManager.REWARD_TYPE.NORMAL, null, null, CallbackRewardAd);
    }

    private void CallbackRewardAd()
    {
        AnalyticsManager.Instance.ShowReward(AnalyticsManager.REWARD_ADS_REASON.GET_GEM, REWARD_ADS_PLACE.LOBBY);
        ResultAdReward(false);
    }

    public void ResultAdReward(bool isFree)
    {
        void Receive()
        {
            // Only a reward earned by an ad closes the ad reward; the free one leaves it as it
            // was.
            if (!isFree) Controller.LobbyController.CloseRewardAd();
            SetRewardState();
        }

        // Receive is handed over as a callback, so the button's state changes when the reward is
        // received. A false result ends the claim without a popup.
        if (!Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, Data.lobby!.RewardAdsGem, REWARD_ADS_PLACE.LOBBY, null, 0,
                Receive, null, true, true)) return;
        // Until the reward popup is in the game the gems (already granted) are taken at once.
        if (UIManager.Instance.OpenPopup<Level.UIRewardItem>(PopupDim.DEEP, true, true) == null) Controller.RewardItem.NoticeRecieveItem();
    }
}
