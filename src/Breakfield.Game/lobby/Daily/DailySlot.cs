/*
 * Turns one DailyBonusData into the look of a calendar day: reward icon and amount, day number,
 * frame colours and backlight. SceneDailyBonus builds the slot, assigns its parts and then calls
 * SetData with the day and a claim callback, both of which the slot keeps. The day's state decides
 * the due look and also whether a tap reaches the callback; the claim itself is handled by the
 * scene.
 */
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>One day of the attendance calendar: its reward, its day number and, for the day due, a glow and a tap to claim.</summary>
public sealed class DailySlot : Component
{
    public const string BACKLIGHT_OPEN = "Open";
    public const string BACKLIGHT_NONE = "None";
    public static readonly Color DayBlue = Color.FromBytes(64, 175, 235);

    public UIButton m_btnClaim = null!;
    public ClipAnimator m_animatorBacklight = null!;
    public UIImage m_imageRewardFrame = null!;
    public UIImage m_imageIcon = null!;
    public UIImage m_imageItemBack = null!;
    public UIImage m_imageDayFrame = null!;
    public UIText m_textReward = null!;
    public UIText[] m_textsDay = Array.Empty<UIText>();
    public SceneObject m_particleGem = null!;
    /// <summary>
    /// Entry 0 is the plain look and entry 1 the due look; SetActiveMode indexes both arrays this
    /// way, so each needs two entries.
    /// </summary>
    public Sprite?[] SpritesRewardFrame = new Sprite?[2];
    public Sprite?[] SpritesDayFrame = new Sprite?[2];

    public DailyBonusData? m_data;
    public Action? m_onclickClaim;

    /// <summary>
    /// REWARDED is the state of the day waiting to be claimed, not of one already collected. A slot
    /// without data is not due.
    /// </summary>
    private bool IsDue => m_data?.state == DAILY_BONUS_STATE.REWARDED;

    protected override void OnEnable() => m_btnClaim.OnClick.AddListener(OnClick);

    protected override void OnDisable() => m_btnClaim.OnClick.RemoveListener(OnClick);

    public void SetData(DailyBonusData data, Action onclickClaim)
    {
        m_data = data;
        m_onclickClaim = onclickClaim;
        m_animatorBacklight.Play(IsDue ? BACKLIGHT_OPEN : BACKLIGHT_NONE);
        bool isItem = data.rewardType == REWARD_TYPE.ITEM;
        m_particleGem.SetActive(!isItem);
        DailyScreens.SetIcon(m_imageIcon, LoadIcon(data.pathImage));
        // Item icons are forced into a fixed 65 by 69 box, while gem icons keep their sprite's own
        // size. Both branches set position and size, so a slot can be refilled with the other
        // kind.
        if (isItem)
        {
            m_imageIcon.RectTransform.SizeDelta = new Vector2(65f, 69f);
            m_imageIcon.RectTransform.AnchoredPosition = new Vector2(0f, 18.9f);
        }
        else
        {
            m_imageIcon.RectTransform.AnchoredPosition = new Vector2(0f, 15f);
            m_imageIcon.SetNativeSize();
        }
        m_imageItemBack.Object.SetActive(isItem);
        SetActiveMode(IsDue);
        // For an item day the reward field holds the item's type rather than an amount, so a fixed
        // "x1" is shown; the claim likewise pays one.
        m_textReward.Text = isItem ? "x1" : string.Format(CultureInfo.InvariantCulture, "{0}", data.reward);
        // Entry 0 is the translated word for day and entry 1 the number; the length checks let a
        // slot carry fewer texts.
        if (m_textsDay.Length > 0) ScreenText.Set(m_textsDay[0], "DailyBonus_day");
        if (m_textsDay.Length > 1) m_textsDay[1].Text = string.Format(CultureInfo.InvariantCulture, "{0}", data.index);
    }

    /// <summary>The slot's own tap claims only on the day due.</summary>
    public void OnClick()
    {
        if (IsDue) m_onclickClaim?.Invoke();
    }

    public void SetActiveMode(bool isActive)
    {
        int look = isActive ? 1 : 0;
        m_imageRewardFrame.Sprite = SpritesRewardFrame[look];
        m_imageDayFrame.Sprite = SpritesDayFrame[look];
        var colour = isActive ? Color.White : DayBlue;
        for (int i = 0; i < m_textsDay.Length; i++) m_textsDay[i].Color = colour;
    }

    public Sprite? LoadIcon(string path) => DailyScreens.LoadIcon(Runtime, path);
}
