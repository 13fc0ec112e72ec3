using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The game's one message box. Screens queue messages with <c>Controller.NoticePopup.SetNoticeData</c>
/// and open it; it shows the oldest, tells that message's callbacks how it was answered, and
/// opens again while messages wait. An auto-closing message has no buttons and closes itself.
/// </summary>
public sealed partial class UINotice : PopupBaseAnimation
{
    /// <summary>Seconds an auto-closing message stays.</summary>
    public const float AUTO_CLOSE_TIME = 2.5f;

    public UIText m_textTitle = null!;
    public UIText m_textMessage = null!;
    public UIButton m_buttonOK = null!;
    public UIText? m_textOK;
    public UIButton m_buttonClose = null!;

    public float time = AUTO_CLOSE_TIME;
    public bool isAutoClose;
    /// <summary>The answer: true for OK (or an auto-close), false for close and the back key.</summary>
    public bool isClickOk;

    private Routine? m_routineTimer;
    public DataNoticeMessage? m_messageData;

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        isClickOk = false;
        m_messageData = null;
        SetMessageData();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    /// <summary>Clears the message and the answer.</summary>
    public void Initialize()
    {
        m_messageData = null;
        isClickOk = false;
    }

    /// <summary>Shows the oldest queued message; with none queued the box closes again at once.</summary>
    public void SetMessageData()
    {
        m_messageData = Data.noticePopup?.PopMessage();
        if (m_messageData == null)
        {
            Close();
            return;
        }
        var translate = TranslateManager.Instance;
        var script = ScreenText.ScriptOf(translate.CurrentLanguage);
        if (string.IsNullOrEmpty(m_messageData.m_strTitle)) ScreenText.Set(m_textTitle, "etc6");
        else
        {
            m_textTitle.Script = script;
            m_textTitle.Text = m_messageData.m_strTitle;
        }
        m_textMessage.Script = script;
        m_textMessage.Text = m_messageData.m_strMessage ?? "";
        ScreenText.Set(m_textOK, "DailyBonus4");
        StopTimer();
        isAutoClose = m_messageData.m_isAutoClose;
        m_buttonOK.Object.SetActive(!isAutoClose);
        m_buttonClose.Object.SetActive(!isAutoClose);
        if (isAutoClose) m_routineTimer = StartRoutine(Timer(time));
    }

    /// <summary>Closes after <paramref name="waitTime"/> seconds of game time, answering true.</summary>
    public IEnumerator Timer(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        m_routineTimer = null;
        isAutoClose = false;
        isClickOk = true;
        Close();
    }

    protected override void AddButtonEvent()
    {
        BindButton(m_buttonOK, OnClickOk);
        BindButton(m_buttonClose, OnClickClose);
    }

    public void OnClickOk()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        isClickOk = true;
        Close();
    }

    public void OnClickClose()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        isClickOk = false;
        Close();
    }

    public override void AndroidBackKey()
    {
        if (popupState != POPUP_ANIMATION_STATE.OPEN_COMPLETE) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        isClickOk = false;
        Close();
        base.AndroidBackKey();
    }

    /// <summary>Starts the close and tells the shown message's callbacks the answer, once.</summary>
    public override void Close()
    {
        // A second close (the timer running out during the close) must not answer twice.
        if (popupState == POPUP_ANIMATION_STATE.CLOSE_PLAYING_ANIMATION) return;
        StopTimer();
        base.Close();
        var message = m_messageData;
        if (message == null) return;
        message.m_ResultCallback?.Invoke(isClickOk);
        message.m_CloseCallback?.Invoke();
    }

    public override void OnCompleteCloseAniamtion()
    {
        base.OnCompleteCloseAniamtion();
        CheckNextMessage();
    }

    /// <summary>Opens the box again while messages wait.</summary>
    public void CheckNextMessage()
    {
        if (Data.noticePopup?.CheckExistMessage() == true) UIManager.Instance.OpenPopup<UINotice>(0.9f, true, true);
    }

    /// <summary>Stops the auto-close, forgets the message and clears both flags.</summary>
    public void Release()
    {
        StopTimer();
        m_messageData = null;
        isAutoClose = false;
        isClickOk = false;
    }

    private void StopTimer()
    {
        m_routineTimer?.Stop();
        m_routineTimer = null;
    }
}
