using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Foundation.Util.EasingCurve;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>
/// What the clear and the fail popups share: the level's number, the rewarded-video offer of gems
/// (or the daily-free button while that ladder is open), the lobby and retry buttons, the fade-in
/// of their three groups, and the way out: the level is released and the next scene waits on its
/// black screen until an interstitial has run, when one is due.
/// </summary>
public abstract partial class UIPopupResult : PopupBaseAnimation
{
    public enum CLOSE_TYPE
    {
        LOBBY = 0,
        RETRY = 1,
        NEXT = 2,
    }

    /// <summary>Seconds of each group's fade-in, on real time.</summary>
    public const float GROUP_FADE_TIME = 0.5f;
    /// <summary>Without a native ad the contents move down into its place.</summary>
    public static readonly Vector3 CONTENTS_NO_NATIVE_OFFSET = new(0f, -200f, 0f);

    public UIText m_textLevel = null!;
    public UIText? m_textAds;
    public UIText m_textAdsGemValue = null!;
    public UIText? m_textDailyFree;
    public UIButton m_btnLobby = null!;
    public UIButton m_btnRetry = null!;
    public UIButton m_btnAds = null!;
    public UIButton m_btnDailyFree = null!;
    public CanvasGroup m_canvasGruopContents = null!;
    public CanvasGroup m_canvasGruopNative = null!;
    public CanvasGroup m_canvasGruopButtons = null!;
    public UINativeADItem m_nativeADItem = null!;

    public CLOSE_TYPE m_closeType;

    protected static int RewardAdsGem => Data.lobby?.m_rewardAdsGem ?? 0;

    protected abstract SFX_TYPE OpenSound { get; }

    /// <summary>The native-ad slot this popup shows.</summary>
    protected abstract AdManager.NATIVE_TYPE NativeType { get; }

    /// <summary>Whether the way to the lobby goes on as the interstitial opens rather than when it closes.</summary>
    protected virtual bool IsLobbyOnAdOpen => false;

    /// <summary>The analytics place of this popup's video offer.</summary>
    protected abstract REWARD_ADS_PLACE AdsPlace { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_closeType = CLOSE_TYPE.LOBBY;
        SoundManager.Instance.PlaySFX(OpenSound);
        FollowLanguage(ChangeSetting);
        Controller.DailyFree.eventChangeDailyFree += SetActiveAdsOrDailyFree;
        Controller.Inapp.OnChangePurchaseComplete += CheckPlayPoint;
        SetText();
        SetData();
    }

    /// <summary>
    /// Called while the level loads and the popup is closed: its open sound is looked up and its
    /// texts are filled now, unseen, so the opening frame (which fills them again from the data of
    /// that moment) finds them already as they will be. The buttons and the native-ad row are left
    /// to the opening: switching them while the level loads changes the order the play runs in.
    /// </summary>
    public void PrepareOpening()
    {
        SoundManager.Instance.PrepareSFX(OpenSound);
        SetText();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Controller.DailyFree.eventChangeDailyFree -= SetActiveAdsOrDailyFree;
        Controller.Inapp.OnChangePurchaseComplete -= CheckPlayPoint;
    }

    /// <summary>Points purchases waiting to be delivered open one after another over the result.</summary>
    public void CheckPlayPoint() => UIPopupPurchasePlayPoint.DeliverNext();

    private void ChangeSetting(Controller.Setting.EventSettingType type)
    {
        if (type == Controller.Setting.EventSettingType.Language) SetText();
    }

    public virtual void SetText()
    {
        int level = Data.ingame!.selectLevelData?.level ?? 0;
        m_textLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", ScreenText.Get(m_textLevel, "Lobby_menu5"), level);
        ScreenText.Set(m_textAds, "etc2");
        SetDailyFreeText();
    }

    public virtual void SetData()
    {
        m_canvasGruopContents.Alpha = 0f;
        m_canvasGruopNative.Alpha = 0f;
        m_canvasGruopButtons.Alpha = 0f;
        SetInteractable(false);
        SetNativeAds();
        SetActiveAdsOrDailyFree();
    }

    /// <summary>The native ad when one is loaded (and ads are not removed); without one the contents take its place.</summary>
    public void SetNativeAds()
    {
        bool isShow = !(Data.userInfo?.userInfoSave.m_isPurchaseAdRemove ?? false)
                      && AdManager.Instance.GetAdmobNativeData(NativeType).isEnable;
        m_nativeADItem.SetData(isShow, NativeType);
        m_nativeADItem.SetForceEnableCollider(false);
        m_canvasGruopContents.Transform.LocalPosition = isShow ? Vector3.Zero : CONTENTS_NO_NATIVE_OFFSET;
    }

    public override void OnFocus() => m_nativeADItem.SetFocusing(true);

    public override void OnDefocus() => m_nativeADItem.SetFocusing(false);

    public void SetActiveAdsOrDailyFree()
    {
        bool isDailyFree = LevelPopupLinks.isEnableDailyFree();
        m_btnDailyFree.Object.SetActive(isDailyFree);
        m_btnAds.Object.SetActive(!isDailyFree);
        m_textAdsGemValue.Text = RewardAdsGem.ToString(CultureInfo.InvariantCulture);
        SetDailyFreeText();
    }

    private void SetDailyFreeText()
    {
        if (m_textDailyFree == null) return;
        var dailyFree = Data.dailyFree;
        int progress = dailyFree?.dailyFreeData.m_saveData.progress ?? 0;
        int count = dailyFree?.dailyFreeRewardDatas.Length ?? 0;
        m_textDailyFree.Text = string.Format(CultureInfo.InvariantCulture, "{0}({1}/{2})", ScreenText.Get(m_textDailyFree, "etc19"), progress, count);
    }

    protected void SetInteractable(bool isInteractable)
    {
        m_canvasGruopContents.Interactable = isInteractable;
        m_canvasGruopNative.Interactable = isInteractable;
        m_canvasGruopButtons.Interactable = isInteractable;
    }

    /// <summary>A group's fade from clear to full, linear on real time.</summary>
    protected IEnumerator FadeGroup(CanvasGroup group) =>
        Util.Tween.TweenFloat(Time, 0f, 1f, GROUP_FADE_TIME, true, EASING_TYPE.linear, null, a => group.Alpha = a);

    protected IEnumerator CoShowButtons()
    {
        yield return FadeGroup(m_canvasGruopNative);
        yield return FadeGroup(m_canvasGruopButtons);
        SetInteractable(true);
        m_nativeADItem.SetForceEnableCollider(true);
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_btnLobby, OnClickLobby);
        BindButton(m_btnRetry, OnClickRetry);
        BindButton(m_btnAds, OnClickAds);
        BindButton(m_btnDailyFree, OnClickDailyFree);
    }

    private void OnClickLobby() => CloseTo(CLOSE_TYPE.LOBBY);

    private void OnClickRetry() => CloseTo(CLOSE_TYPE.RETRY);

    /// <summary>Closes towards a scene; a scene the game cannot reach yet leaves the popup open.</summary>
    protected void CloseTo(CLOSE_TYPE closeType)
    {
        if (SceneOf(closeType) == null)
        {
            Runtime.Log.Error($"[{GetType().Name}] No scene for {closeType}");
            return;
        }
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        m_closeType = closeType;
        Close();
    }

    private void OnClickAds()
    {
        if (!LevelPopupLinks.isRewardLoaded()) return;
        LevelPopupLinks.showReward(CallbackRewardAds, null);
    }

    /// <summary>The video's gems are granted at once, then the reward popup presents them.</summary>
    private void CallbackRewardAds()
    {
        LevelPopupLinks.AnalyticsShowReward(AnalyticsManager.REWARD_ADS_REASON.GET_GEM, AdsPlace);
        if (Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, RewardAdsGem, REWARD_ADS_PLACE.LOBBY, null, 0, null, null, false, false))
            UIManager.Instance.OpenPopup<UIRewardItem>(0.95f, true, true);
    }

    private void OnClickDailyFree()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        OpenDailyFree();
    }

    protected static void OpenDailyFree() => UIManager.Instance.OpenPopup<Breakfield.Lobby.UIPopupDailyFree>(0.9f, true, true);

    public override void AndroidBackKey()
    {
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        if (SceneOf(CLOSE_TYPE.LOBBY) == null) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        m_closeType = CLOSE_TYPE.LOBBY;
        Close();
    }

    private static Type? SceneOf(CLOSE_TYPE closeType) => closeType switch
    {
        CLOSE_TYPE.LOBBY => LevelPopupLinks.sceneLobby,
        CLOSE_TYPE.RETRY => LevelPopupLinks.sceneGamePVE,
        _ => LevelPopupLinks.sceneReady,
    };

    public override void OnCompleteCloseAniamtion()
    {
        base.OnCompleteCloseAniamtion();
        Controller.Ingame.SetPVEState(PVE_STATE.RELEASE);
        var scene = SceneOf(m_closeType)!;
        var hold = new InterstitialHold(m_closeType == CLOSE_TYPE.LOBBY && IsLobbyOnAdOpen);
        switch (m_closeType)
        {
            case CLOSE_TYPE.LOBBY:
                UIManager.Instance.SetScene(scene, hold.IsDone, () => hold.Show());
                break;
            case CLOSE_TYPE.RETRY:
                Controller.Ingame.SetGameData();
                UIManager.Instance.OpenScene(scene, hold.IsDone, () => hold.Show(Controller.Ingame.isShowIngameAds()));
                break;
            case CLOSE_TYPE.NEXT:
                // No next level to play (the last one, or its map unreadable): back to the lobby.
                if (!Controller.Ingame.SetNextLevel() && SceneOf(CLOSE_TYPE.LOBBY) is { } lobby) UIManager.Instance.SetScene(lobby, hold.IsDone, () => hold.Show());
                else UIManager.Instance.OpenScene(scene, hold.IsDone, () => hold.Show(Controller.Ingame.isShowIngameAds()));
                break;
        }
    }
}
