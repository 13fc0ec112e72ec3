using System.Collections;
using System.Numerics;
using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Foundation.Util.EasingCurve;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>
/// The offer of one more ball after the last one is lost: free the first time in a player's life,
/// for a rewarded video after that. The offer stands for six seconds, counted down on screen.
/// </summary>
public sealed partial class UIPopupContinue : PopupBaseAnimation
{
    public enum CLOSE_TYPE
    {
        CLOSE = 0,
        CONTINUE = 1,
    }

    public const int COUNT_FROM = 5;
    public const float COUNT_STEP_TIME = 1f;
    public const float TIMER_POP_TIME = 0.8f;
    public const float TIMER_POP_SCALE = 2f;
    /// <summary>The caption moves this far right to make room for the video icon beside it.</summary>
    public const float CAPTION_SHIFT = 32f;
    public const float ICON_GAP = 14f;

    public AudioSource? m_audioContinue;
    public UIButton m_btnClose = null!;
    public UIButton m_btnContinue = null!;
    public UIText m_textTimer = null!;
    public UIText? m_textExplain;
    public UIText m_textContinue = null!;
    public RectTransform m_rextTransContinue = null!;
    public Transform m_transAdIcon = null!;

    public CLOSE_TYPE m_closeType;
    private Routine? m_routineCount;
    /// <summary>The number on screen, so a video closed without reward resumes the count from it.</summary>
    private int m_countNumber;

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        m_closeType = CLOSE_TYPE.CLOSE;
        m_countNumber = COUNT_FROM;
        bool isFree = LevelPopupLinks.IsUseFreeContinue;
        m_transAdIcon.Object.SetActive(!isFree);
        m_textTimer.Object.SetActive(false);
        FollowLanguage(ChangeSetting);
        SetText();
        SetAudio();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_routineCount = null;
    }

    private void ChangeSetting(Controller.Setting.EventSettingType type)
    {
        if (type == Controller.Setting.EventSettingType.Language) SetText();
        else if (type == Controller.Setting.EventSettingType.Sound) SetAudio();
    }

    public void SetText()
    {
        ScreenText.Set(m_textExplain, "Ingame13");
        ScreenText.Set(m_textContinue, LevelPopupLinks.IsUseFreeContinue ? "Lobby_wheel2" : "Ingame14");
        SetContinePos();
    }

    public void SetAudio()
    {
        if (m_audioContinue != null) m_audioContinue.Mute = !LevelPopupLinks.IsSoundOn;
    }

    /// <summary>The caption alone is centred; beside the video icon both are centred together once the caption is measured.</summary>
    public void SetContinePos()
    {
        if (LevelPopupLinks.IsUseFreeContinue)
        {
            m_rextTransContinue.AnchoredPosition = Vector2.Zero;
            return;
        }
        StartRoutine(CoSetContinePos());
    }

    private IEnumerator CoSetContinePos()
    {
        yield return null;
        m_rextTransContinue.AnchoredPosition = new Vector2(CAPTION_SHIFT, 0f);
        float width = MathF.Min(m_textContinue.PreferredWidth, m_rextTransContinue.Width);
        var icon = m_transAdIcon.LocalPosition;
        m_transAdIcon.LocalPosition = new Vector3(-(width * 0.5f + ICON_GAP), 0f, icon.Z);
    }

    public override void OnCompleteOpenAniamtion()
    {
        base.OnCompleteOpenAniamtion();
        m_routineCount = StartRoutine(CoCountDown());
    }

    /// <summary>Five to zero, a second each, on real time; the offer lapses after the last.</summary>
    private IEnumerator CoCountDown()
    {
        for (; m_countNumber >= 0; m_countNumber--)
        {
            m_textTimer.Object.SetActive(false);
            m_textTimer.Text = m_countNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
            m_textTimer.Object.SetActive(true);
            // The popup's own tick marks each second; it follows the sound switch (muted, not stopped).
            if (m_audioContinue?.Clip != null) m_audioContinue.Play();
            var timer = m_textTimer.Transform;
            StartRoutine(Util.Tween.TweenFloat(Time, TIMER_POP_SCALE, 1f, TIMER_POP_TIME, true, EASING_TYPE.easeOutQuad, null,
                s => timer.LocalScale = new Vector3(s, s, 1f)));
            yield return new WaitForSecondsRealtime(COUNT_STEP_TIME);
        }
        m_routineCount = null;
        m_closeType = CLOSE_TYPE.CLOSE;
        Close();
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_btnClose, OnClickClose);
        BindButton(m_btnContinue, OnClickContinue);
    }

    private void OnClickClose()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        m_closeType = CLOSE_TYPE.CLOSE;
        Close();
    }

    private void OnClickContinue()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (LevelPopupLinks.IsUseFreeContinue)
        {
            Controller.UserInfo.SetUseFreeContine();
            m_closeType = CLOSE_TYPE.CONTINUE;
            Close();
            return;
        }
        if (!LevelPopupLinks.isRewardLoaded()) return;
        // The offer does not lapse while the player watches the video.
        StopCount();
        LevelPopupLinks.showReward(CallbackReward, CallbackRewardClose);
    }

    private void CallbackReward()
    {
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        LevelPopupLinks.AnalyticsShowReward(AnalyticsManager.REWARD_ADS_REASON.REVIVAL, REWARD_ADS_PLACE.CONTINUE);
        m_closeType = CLOSE_TYPE.CONTINUE;
        Close();
    }

    /// <summary>A video closed without its reward gives the offer back, with the seconds it had left.</summary>
    private void CallbackRewardClose()
    {
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE || m_routineCount != null) return;
        m_routineCount = StartRoutine(CoCountDown());
    }

    public override void AndroidBackKey()
    {
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
    }

    public override void Close()
    {
        StopCount();
        base.Close();
    }

    private void StopCount()
    {
        m_routineCount?.Stop();
        m_routineCount = null;
    }

    public override void OnCompleteCloseAniamtion()
    {
        base.OnCompleteCloseAniamtion();
        if (m_closeType == CLOSE_TYPE.CONTINUE)
        {
            Controller.Ingame.SetContinueGame();
            Controller.Ingame.SetPVEState(PVE_STATE.PLAY_SECOND);
        }
        else
        {
            Controller.Ingame.SetPVEState(PVE_STATE.END);
        }
    }
}
