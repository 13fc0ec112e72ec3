using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>
/// The result of a cleared level: the stars won fly into the star gauge, which fills towards the
/// next star bonus (and pays it when it fills), then the ways on: next level, retry, the lobby.
/// </summary>
public sealed partial class UIPopupResultClear : UIPopupResult
{
    public const int STAR_BONUS_STEP = 20;
    public const float GAUGE_FULL_WIDTH = 260f;
    public const float GAUGE_WIDTH = 230f;
    public const float GAUGE_HEIGHT = 12f;

    public UIResultStarEffect m_resultStarEffect = null!;
    public UIText? m_textClear;
    public UIText m_textStartCount = null!;
    public UIText m_textGemCount = null!;
    public UIText? m_textBtnNext;
    public RectTransform m_rectGauge = null!;
    public Transform m_transGaugeThumb = null!;
    public UIButton m_btnNext = null!;
    /// <summary>The star bonus a full gauge pays, offered once more for a video, then flown into the total.</summary>
    public UIRewardGemEffect m_rewardGemEffect = null!;

    protected override SFX_TYPE OpenSound => SFX_TYPE.LevelClear;

    protected override REWARD_ADS_PLACE AdsPlace => REWARD_ADS_PLACE.RESULT_CLEAR;

    protected override AdManager.NATIVE_TYPE NativeType => AdManager.NATIVE_TYPE.NORMAL;

    /// <summary>The gems the next full gauge pays from a star total: the same rule the level rules pay by.</summary>
    public static int GetNextBonusGem(int totalStar)
    {
        int q = totalStar / STAR_BONUS_STEP;
        return q + 10 + (q % 10 == 9 ? 50 : 0);
    }

    /// <summary>The gems a gauge that has just filled paid, for the star total after it.</summary>
    public static int GetFilledBonusGem(int totalStar)
    {
        int q = totalStar / STAR_BONUS_STEP;
        return q + 9 + (q % 10 == 0 ? 50 : 0);
    }

    protected override void OnEnable()
    {
        m_resultStarEffect.InitItems();
        base.OnEnable();
    }

    public override void SetText()
    {
        base.SetText();
        ScreenText.Set(m_textClear, "Ingame9");
        if (m_textBtnNext != null)
        {
            m_textBtnNext.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}",
                ScreenText.Get(m_textBtnNext, "Ingame11"), ScreenText.Get(m_textBtnNext, "Lobby_menu5"));
        }
    }

    public override void SetData()
    {
        base.SetData();
        m_rewardGemEffect.Object.SetActive(false);
        int prev = Data.ingame!.prevTotalStar;
        SetGauge(prev % STAR_BONUS_STEP / (float)STAR_BONUS_STEP);
        SetGemCount(prev);
    }

    public void SetGemCount(int totalStar)
    {
        m_textStartCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", totalStar % STAR_BONUS_STEP, STAR_BONUS_STEP);
        m_textGemCount.Text = GetNextBonusGem(totalStar).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The bar at a fill of 0 to 1; full, it reaches past the thumb's track to the gauge's end.</summary>
    public void SetGauge(float value)
    {
        var thumb = m_transGaugeThumb.LocalPosition;
        if (value >= 1f)
        {
            m_rectGauge.SizeDelta = new Vector2(GAUGE_FULL_WIDTH, GAUGE_HEIGHT);
            m_transGaugeThumb.LocalPosition = new Vector3(GAUGE_FULL_WIDTH, thumb.Y, thumb.Z);
            m_transGaugeThumb.Object.SetActive(false);
            return;
        }
        m_rectGauge.SizeDelta = new Vector2(GAUGE_WIDTH * value, GAUGE_HEIGHT);
        m_transGaugeThumb.LocalPosition = new Vector3(GAUGE_WIDTH * value, thumb.Y, thumb.Z);
        m_transGaugeThumb.Object.SetActive(value > 0f);
    }

    public override void OnCompleteOpenAniamtion()
    {
        base.OnCompleteOpenAniamtion();
        StartRoutine(ShowLevelClearEffect());
    }

    private IEnumerator ShowLevelClearEffect()
    {
        SetInteractable(false);
        yield return FadeGroup(m_canvasGruopContents);
        yield return m_resultStarEffect.ShowStarEffect();
        yield return ShowGaugeEffect();
        CheckReviewPopup();
        CheckPlayPoint();
        yield return CoShowButtons();
    }

    /// <summary>Levels from which the review prompt is asked, the first time and once more later.</summary>
    public const int REVIEW_LEVEL = 15;
    public const int REVIEW_LEVEL_SECOND = 51;

    /// <summary>The review prompt: once from level 15, and once more from level 51.</summary>
    private void CheckReviewPopup()
    {
        var user = Data.userInfo!.userInfoSave;
        int level = Data.ingame!.selectLevelData?.level ?? 0;
        if (level < REVIEW_LEVEL) return;
        bool isFirst = !user.m_isShowReviewPopup;
        if (!isFirst && (level < REVIEW_LEVEL_SECOND || user.m_isShowReviewPopup51)) return;
        Controller.UserInfo.ShowReviewPopup(isFirst);
        Foundation.UIManager.Instance.OpenPopup<UIPopupReview>(0.9f, true, true);
    }

    public IEnumerator ShowGaugeEffect()
    {
        int p = Data.ingame!.prevTotalStar;
        int s = Data.level!.starData.totalGetStarCount;
        float before = p % STAR_BONUS_STEP / (float)STAR_BONUS_STEP;
        float after = s % STAR_BONUS_STEP / (float)STAR_BONUS_STEP;
        if (p == s) yield break;

        if (p / STAR_BONUS_STEP == s / STAR_BONUS_STEP)
        {
            SoundManager.Instance.PlaySFX(SFX_TYPE.Paddle_enlarger);
            for (float t = 0f; t < 1f; t += 2f * Time.DeltaTime)
            {
                SetGauge(before + t * (after - before));
                yield return null;
            }
            SetGauge(after);
            SetGemCount(s);
            if (Data.dailyFree != null && Controller.DailyFree.IsShowDailyFreeInResult()) OpenDailyFree();
            yield break;
        }

        float gap = 1f - before + after;
        for (float t = 0f; t < 1f; t += 2f * Time.DeltaTime * gap / (1f - before))
        {
            SetGauge(before + t * (1f - before));
            yield return null;
        }
        SetGauge(1f);
        SoundManager.Instance.PlaySFX(SFX_TYPE.Paddle_enlarger);
        yield return new WaitForSeconds(1f);
        yield return ShowBonusGem(GetFilledBonusGem(s));
        SetGemCount(s);
        // A total that lands on a multiple of 20 leaves the gauge empty.
        if (after > 0f)
        {
            for (float t = 0f; t < 1f; t += 2f * Time.DeltaTime * gap / after)
            {
                SetGauge(t * after);
                yield return null;
            }
        }
        SetGauge(after);
    }

    /// <summary>The star-bonus panel sits this far under the card's middle, so its top stays under the title plate.</summary>
    public const float BONUS_PANEL_DROP = 20f;

    /// <summary>The star-bonus panel over the card, from the gems before the clear; it hides itself when its gems have landed.</summary>
    private IEnumerator ShowBonusGem(int gem)
    {
        bool done = false;
        var panel = m_rewardGemEffect;
        panel.Transform.LocalPosition = m_canvasGruopContents.Transform.LocalPosition + new Vector3(0f, CARD_Y - BONUS_PANEL_DROP, 0f);
        panel.Object.SetActive(true);
        panel.SetData(Data.ingame!.addBeforeGem, gem, () =>
        {
            panel.Object.SetActive(false);
            done = true;
        });
        while (!done) yield return null;
    }

    protected override void AddButtonEvent()
    {
        base.AddButtonEvent();
        BindButton(m_btnNext, OnClickNext);
    }

    private void OnClickNext() => CloseTo(CLOSE_TYPE.NEXT);
}
