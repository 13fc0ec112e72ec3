/*
 * Runs the lucky-wheel popup's display state, from opening to closing. Enabling it calls
 * Initialize, which subscribes to gem changes, fills the texts and picks a mode for each spin
 * button; disabling it calls Release, which undoes the subscription and stops the timers. The two
 * mode methods switch looks, notices and button input together, and start a countdown routine when
 * no free or ad spin is ready. While the screen lock is on, the cover takes taps and the close
 * button does nothing.
 */
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The lucky wheel: a free spin each cool-down, a paid spin for gems otherwise, and a few spins for
/// rewarded ads before an ad cool-down. The prize is drawn and granted first; the wheel then turns
/// for four seconds onto its sector and the reward popup shows it.
/// </summary>
public sealed partial class UILuckyWheel : PopupBaseAnimation
{
    /// <summary>
    /// Each part is padded to two digits, so 5 seconds shows as 05.
    /// </summary>
    public const string FORMAT_HOURS = "{0:00}:{1:00}:{2:00}";
    public const string FORMAT_MINUTES = "{0:00}:{1:00}";

    public UIText m_textGemStone = null!;
    public UIText m_textTitle = null!;
    public UIText m_textFreeSpin = null!;
    public UIText m_textFreeSpinCoolTime = null!;
    public UIText m_textFreeSpinPaidCost = null!;
    public UIText m_textAdSpinCoolTimer = null!;
    public UIText m_textAdSpin = null!;
    public UIButton m_buttonClose = null!;
    public UIButton m_buttonFreeSpin = null!;
    public UIButton m_buttonAdSpin = null!;
    public UIImage m_imageWheel = null!;
    public LuckyWheelSound m_WheelSound = null!;
    public UIImage m_imageLockCover = null!;
    /// <summary>
    /// Indexed by SetFreeSpinMode: 0 free, 1 paid, 2 waiting.
    /// </summary>
    public SceneObject[] m_arrFreeSpinType = Array.Empty<SceneObject>();
    public SceneObject m_particlePaidGem = null!;
    public SceneObject m_objNotiveFreeSpin = null!;
    public SceneObject[] m_arrAdSpinType = Array.Empty<SceneObject>();
    public SceneObject m_objNotiveAdSpin = null!;

    private Routine? m_routineFreeSpinTimer;
    private Routine? m_routineAdSpinTimer;

    public LuckyWheelData? luckyWheelData;
    public bool m_isLock;
    /// <summary>
    /// Ad spins left before the ad cool-down. It starts at 0, so the first SetAdSpinMode(true)
    /// fills it.
    /// </summary>
    public int m_AdShowChanceCount;
    public int m_cost;
    /// <summary>
    /// Whether the paid sparkles were on when focus was lost, so OnFocus restores them only in that
    /// case.
    /// </summary>
    public bool checkParticleActive;

    private static Data.LuckyWheel Wheel => Data.luckyWheel!;

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialize();
    }

    protected override void OnDisable()
    {
        Release();
        base.OnDisable();
    }

    /// <summary>
    /// Must be paired with Release: a second call without it would add OnChangeGem to the event
    /// twice.
    /// </summary>
    public void Initialize()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        StopTimer(ref m_routineFreeSpinTimer);
        Controller.UserInfo.eventChangeGem += OnChangeGem;
        // The event only reports later changes, so the present balance is written by hand.
        OnChangeGem();
        ScreenText.Set(m_textTitle, "Lobby_wheel_title");
        // Both cool-down texts are written before the modes are set, so a waiting look never
        // appears with old text.
        ShowFreeSpinCoolTime(Controller.LuckyWheel.GetFreeSpinCoolTime());
        ShowAdSpinCoolTime(Controller.LuckyWheel.GetAdSpinCoolTime());
        luckyWheelData = null;
        SetScreenLock(false);
        SetFreeSpinMode(Controller.LuckyWheel.isFreeSpinTime, CheckEnoughGem());
        SetAdSpinMode(Controller.LuckyWheel.isAdSpinTime);
    }

    public void Release()
    {
        StopTimer(ref m_routineFreeSpinTimer);
        StopTimer(ref m_routineAdSpinTimer);
        Controller.UserInfo.eventChangeGem -= OnChangeGem;
        SetScreenLock(false);
        luckyWheelData = null;
    }

    /// <summary>
    /// Free wins over paid. Free gives look 0; not free but enough gems gives look 1; neither gives
    /// look 2 with the button disabled.
    /// </summary>
    public void SetFreeSpinMode(bool isFree, bool isPaidGem)
    {
        bool isPaid = isPaidGem && !isFree;
        m_arrFreeSpinType[0].SetActive(isFree);
        m_arrFreeSpinType[1].SetActive(isPaid);
        m_particlePaidGem.SetActive(isPaid);
        m_arrFreeSpinType[2].SetActive(!isFree && !isPaid);
        m_textFreeSpinCoolTime.Object.SetActive(!isFree && !isPaid);
        m_buttonFreeSpin.Interactable = isFree || isPaid;
        m_objNotiveFreeSpin.SetActive(isFree);
        if (isFree)
        {
            ScreenText.Set(m_textFreeSpin, "Lobby_wheel2");
            return;
        }
        m_textFreeSpinPaidCost.Text = Wheel.Cost.ToString(CultureInfo.InvariantCulture);
        // The countdown runs in the paid look too, not just the waiting one. Stopping the old
        // routine first keeps repeated calls from leaving two running.
        StopTimer(ref m_routineFreeSpinTimer);
        m_routineFreeSpinTimer = StartRoutine(FreeSpinCoolTimer());
    }

    public void SetAdSpinMode(bool isAdSpin)
    {
        // Refills only when used up: with an AdShowCount of 3, a count of 0 becomes 3 but a count
        // of 2 stays 2.
        if (isAdSpin && m_AdShowChanceCount <= 0) RechargeAdShowChance();
        m_arrAdSpinType[0].SetActive(isAdSpin);
        m_arrAdSpinType[1].SetActive(!isAdSpin);
        m_buttonAdSpin.Interactable = isAdSpin;
        m_objNotiveAdSpin.SetActive(isAdSpin);
        if (isAdSpin)
        {
            ScreenText.Set(m_textAdSpin, "Lobby_wheel1");
            return;
        }
        StopTimer(ref m_routineAdSpinTimer);
        m_routineAdSpinTimer = StartRoutine(AdSpinCoolTimer());
    }

    /// <summary>
    /// A balance equal to the cost is enough.
    /// </summary>
    public bool CheckEnoughGem() => Data.userInfo!.userInfoSave.gem >= Wheel.Cost;

    public void RechargeAdShowChance() => m_AdShowChanceCount = Wheel.AdShowCount;

    public void SetScreenLock(bool isLock)
    {
        m_isLock = isLock;
        m_imageLockCover.Object.SetActive(isLock);
    }

    public void OnChangeGem() => m_textGemStone.Text = Data.userInfo!.userInfoSave.gem.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Uses the span's parts, not its totals: 3725 seconds reads 01:02:05.
    /// </summary>
    public void ShowFreeSpinCoolTime(TimeSpan left) =>
        m_textFreeSpinCoolTime.Text = string.Format(CultureInfo.InvariantCulture, FORMAT_HOURS, left.Hours, left.Minutes, left.Seconds);

    /// <summary>
    /// Minutes and seconds only, so 65 seconds reads 01:05.
    /// </summary>
    public void ShowAdSpinCoolTime(TimeSpan left) =>
        m_textAdSpinCoolTimer.Text = string.Format(CultureInfo.InvariantCulture, FORMAT_MINUTES, left.Minutes, left.Seconds);

    protected override void AddButtonEvent()
    {
        BindButton(m_buttonClose, OnClickBack);
        BindButton(m_buttonFreeSpin, OnClickNormalSpin);
        BindButton(m_buttonAdSpin, OnClickAdSpin);
    }

    public void OnClickBack()
    {
        if (m_isLock) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Back);
        Close();
    }

    public void OnClickGemStone() => SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);

    // The wheel never closes on the back key.
    public override void AndroidBackKey() { }

    public override void OnDefocus()
    {
        checkParticleActive = m_particlePaidGem.ActiveSelf;
        if (checkParticleActive) m_particlePaidGem.SetActive(false);
    }

    public override void OnFocus()
    {
        if (checkParticleActive) m_particlePaidGem.SetActive(true);
    }

    /// <summary>
    /// Takes the field by reference so that it is cleared as well as stopped; a null handle is
    /// accepted, so callers need not check.
    /// </summary>
    private void StopTimer(ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }
}
