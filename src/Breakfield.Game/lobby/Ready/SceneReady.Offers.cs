using System.Collections;
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

// The boosts with their timers, the hot deal's window and the offers after every tenth start.
public sealed partial class SceneReady
{
    private const string BOOST_TIME_FORMAT = "{0} {1}";
    private const string COUNTDOWN_FORMAT = "{0:00}:{1:00}";

    public void ChangeBoostState()
    {
        Controller.ReadyController.RefreshBuffState();
        var ingame = Data.ingame!;
        SetBoostLook(m_objEnableBoosterItem, m_objDisableBoosterItem, m_textRemainBoosterItem, ingame.m_isBuffItemActive);
        SetBoostLook(m_objEnableBoosterGem, m_objDisableBoosterGem, m_textRemainBoosterGem, ingame.m_isBuffGemActive);
        StopBoostCoroutine();
        if (ingame.m_isBuffItemActive) m_routineBoostItem = StartRoutine(BoostTimer(BUFF_TYPE.DOUBLE_ITEM, m_textRemainBoosterItem));
        if (ingame.m_isBuffGemActive) m_routineBoostGem = StartRoutine(BoostTimer(BUFF_TYPE.DOUBLE_GEM, m_textRemainBoosterGem));
    }

    private static void SetBoostLook(SceneObject enable, SceneObject disable, UIText remain, bool isActive)
    {
        enable.SetActive(isActive);
        disable.SetActive(!isActive);
        remain.Object.SetActive(isActive);
    }

    public void StopBoostCoroutine()
    {
        StopRoutine(m_routineBoostItem);
        StopRoutine(m_routineBoostGem);
        m_routineBoostItem = m_routineBoostGem = null;
    }

    public void StopHotdealCoroutine()
    {
        StopRoutine(m_routineHotdeal);
        m_routineHotdeal = null;
    }

    // Rewrites the time left every frame; from the second frame on, a boost that has run out turns
    // both buttons to their current looks at once.
    private IEnumerator BoostTimer(BUFF_TYPE type, UIText label)
    {
        string head = ScreenText.Get(label, "Ready8");
        bool isFirst = true;
        while (true)
        {
            var remain = Controller.ReadyController.GetBuffTime(type);
            if (!isFirst && remain <= TimeSpan.Zero)
            {
                ChangeBoostState();
                yield break;
            }
            label.Text = string.Format(CultureInfo.InvariantCulture, BOOST_TIME_FORMAT, head, FormatRemain(remain));
            isFirst = false;
            yield return null;
        }
    }

    /// <summary>
    /// "mm:ss" of the time left. The minutes count every whole minute, so a full hour reads 60:00
    /// rather than 00:00 and a longer boost does not wrap at the hour.
    /// </summary>
    public static string FormatRemain(TimeSpan remain) =>
        string.Format(CultureInfo.InvariantCulture, COUNTDOWN_FORMAT, (int)remain.TotalMinutes, remain.Seconds);

    public void OnClickBoostItem() => OnClickBoost(BUFF_TYPE.DOUBLE_ITEM, Data.ingame!.m_isBuffItemActive);

    public void OnClickBoostGem() => OnClickBoost(BUFF_TYPE.DOUBLE_GEM, Data.ingame!.m_isBuffGemActive);

    private void OnClickBoost(BUFF_TYPE type, bool isActive)
    {
        if (isActive) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        Controller.Setting.SetBuffNoticeInfo(type, CallbackCloseBuff);
        UIManager.Instance.OpenPopup<UIBuffNotice>(POPUP_ALPHA, true, true);
    }

    /// <summary>The boost offer's answer: true when the boost was granted.</summary>
    public void CallbackCloseBuff(bool result)
    {
        if (!result) return;
        ChangeBoostState();
        // Hidden and shown again, the sparkle restarts.
        SetActiveBoostParticle(false);
        SetActiveBoostParticle(true);
        StartRoutine(WaitForDelay(BOOSTER_SOUND_DELAY, () => SoundManager.Instance.PlaySFX(SFX_TYPE.Booster)));
    }

    private static IEnumerator WaitForDelay(float seconds, Action onComplete)
    {
        yield return new WaitForSeconds(seconds);
        onComplete();
    }

    public void ChangeHotDealState()
    {
        var local = Data.userInfo!.userInfoLocalSave;
        // Back from a level with enough clears today, the deal opens by itself.
        if (Controller.Inapp.IsHotDealOpenTime() && local.m_clearTodayLevelCount >= Data.inapp!.m_hotDealClearLevel
            && UIManager.Instance.GetPrevScene() == LevelScene && !Controller.Inapp.GetHotDealOpen())
        {
            Controller.Inapp.OpenHotDeal();
            UIManager.Instance.OpenPopup<Shop.UIHotDeal>(PopupDim.DEEP, true, true);
        }
        if (Controller.Inapp.GetHotDealOpen())
        {
            StopHotdealCoroutine();
            m_routineHotdeal = StartRoutine(HotDealOpenTimer());
        }
        CheckHotDeal();
    }

    private IEnumerator HotDealOpenTimer()
    {
        yield return null;
        while (Controller.Inapp.GetHotDealOpenTime() > TimeSpan.Zero) yield return null;
        m_routineHotdeal = null;
        Controller.Inapp.CloseHotDeal();
        ChangeHotDealState();
    }

    public void OnClickHotdeal()
    {
        if (!Controller.Inapp.IsHotDealOpenTime()) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (!Controller.Inapp.GetHotDealOpen())
        {
            Controller.Inapp.OpenHotDeal();
            ChangeHotDealState();
        }
        CheckHotDeal();
        UIManager.Instance.OpenPopup<Shop.UIHotDeal>(PopupDim.DEEP, true, true);
    }

    /// <summary>Once the fade into the scene is over: after every tenth start, one of the two offers.</summary>
    public override void OnLoadedComplete()
    {
        int n = Data.ingame!.gameStartCount;
        if (n > 1 && n % OFFER_START_INTERVAL == 0)
        {
            var save = Data.userInfo!.userInfoSave;
            bool removeAdsFirst = n / OFFER_START_INTERVAL % 2 == 1;
            if (removeAdsFirst && !save.m_isPurchaseAdRemove) UIManager.Instance.OpenPopup<Shop.UIPopupRemoveAds>(PopupDim.NORMAL, true, true);
            else if (!save.m_isPurchasePackageStarter) UIManager.Instance.OpenPopup<Shop.UIPopupPackageStarter>(PopupDim.NORMAL, true, true);
            else if (!removeAdsFirst && !save.m_isPurchaseAdRemove) UIManager.Instance.OpenPopup<Shop.UIPopupRemoveAds>(PopupDim.NORMAL, true, true);
        }
        base.OnLoadedComplete();
    }
}
