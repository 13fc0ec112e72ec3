using System.Collections;
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Foundation.Util.EasingCurve;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The attendance bonus, shown at start-up instead of the lobby when a bonus waits: the calendar's
/// days, the one due glowing; its reward is claimed through the reward popup, then on to the lobby.
/// </summary>
[SceneName("SceneDailyBonus")]
public sealed partial class SceneDailyBonus : SceneBase
{
    public const string ANIM_OPEN = "Open";
    public const float OPEN_SOUND_DELAY = 1f;
    public const float CLAIM_BUTTON_DELAY = 2.5f;
    public const float CLAIM_BUTTON_FADE = 0.5f;

    public ClipAnimator m_animator = null!;
    public DailySlot[] m_dailySlots = Array.Empty<DailySlot>();
    public UIButton m_buttonClaim = null!;
    public CanvasGroup m_canvasGruopClaim = null!;
    public UIText m_textGem = null!;
    public UIText m_textTitle = null!;
    public UIText m_textClaim = null!;
    public UIImage m_imageCover = null!;

    public DailyBonusData? m_bonusData;
    private bool m_isPaid;

    protected override void OnEnable()
    {
        base.OnEnable();
        Controller.UserInfo.eventChangeGem += OnChangeGem;
        Initialize();
        AdManager.Instance.ShowBanner(AdManager.BANNER_TYPE.NORMAL);
    }

    protected override void OnDisable()
    {
        Controller.UserInfo.eventChangeGem -= OnChangeGem;
        Release();
    }

    public void Initialize()
    {
        m_imageCover.Object.SetActive(false);
        m_textGem.Transform.Parent!.Object.SetActive(true);
        m_canvasGruopClaim.Interactable = false;
        m_canvasGruopClaim.Alpha = 0f;
        m_buttonClaim.OnClick.AddListener(OnClickClaim);
        OnChangeGem();
        ScreenText.Set(m_textTitle, "DailyBonus_title");
        ScreenText.Set(m_textClaim, "DailyBonus3");
        var days = Data.dailyBonus!.dailyBonusDatas;
        for (int i = 0; i < days.Length && i < m_dailySlots.Length; i++)
        {
            if (days[i].state == DAILY_BONUS_STATE.REWARDED) m_bonusData = days[i];
            m_dailySlots[i].SetData(days[i], OnClickClaim);
        }
        m_animator.Play(ANIM_OPEN);
        StartRoutine(CoAfter(OPEN_SOUND_DELAY, PlayOpenSound));
        StartRoutine(CoAfter(CLAIM_BUTTON_DELAY, ShowClaimButton));
    }

    private static IEnumerator CoAfter(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    public void PlayOpenSound() => SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);

    public void ShowClaimButton() =>
        StartRoutine(Util.Tween.TweenFloat(Time, 0f, 1f, CLAIM_BUTTON_FADE, true, EASING_TYPE.linear,
            () => m_canvasGruopClaim.Interactable = true, alpha => m_canvasGruopClaim.Alpha = alpha));

    public void OnClickClaim()
    {
        if (m_bonusData == null || m_isPaid) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        ItemData? item = null;
        int count = m_bonusData.reward;
        if (m_bonusData.rewardType == REWARD_TYPE.ITEM)
        {
            item = Data.item!.GetItemData(m_bonusData.reward);
            count = 1;
        }
        bool isPaid = Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, m_bonusData.rewardType, count, REWARD_ADS_PLACE.DAILY_BONUS, item, 0,
            null, OnCloseRewardItemPopup, false, true);
        // The calendar moves on in the same step that pays, so these changes reach the disk
        // together: quitting at any moment after never pays the day twice nor skips one. A day
        // the tables cannot pay is passed over rather than holding the player here.
        RecieveReward();
        if (!isPaid)
        {
            OnCloseRewardItemPopup();
            return;
        }
        // The reward popup brings its own counter, which the gems fly into and count up on; this
        // one, already at the new total, would show a second, different number behind it.
        m_textGem.Transform.Parent!.Object.SetActive(false);
        DailyScreens.OpenRewardItem();
    }

    /// <summary>The due day is paid: the calendar moves to the next day, and no bonus waits until tomorrow.</summary>
    public void RecieveReward()
    {
        if (m_isPaid) return;
        m_isPaid = true;
        Controller.DailyBonus.SetNextRewardBonus(m_bonusData);
        Controller.DailyBonus.SetNewDay(false);
    }

    public void OnCloseRewardItemPopup()
    {
        m_imageCover.Object.SetActive(true);
        UIManager.Instance.SetScene(DailyScreens.sceneLobby, false);
    }

    public void OnChangeGem() => m_textGem.Text = Data.userInfo!.userInfoSave.gem.ToString(CultureInfo.InvariantCulture);

    public void Release()
    {
        m_buttonClaim.OnClick.RemoveListener(OnClickClaim);
        m_imageCover.Object.SetActive(false);
    }
}
