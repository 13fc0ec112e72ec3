/*
 * Runs the lucky wheel's spins, from the click to the reward popup, and the countdowns to the next
 * free and ad spins. Both buttons check whether a spin is allowed, set m_cost and end in
 * StartSpin, the ad button only after the ad's reward callback. StartSpin draws the prize and
 * registers it before the wheel moves, so the turn merely shows a settled result. OnCompleteSpin
 * then unlocks the screen and opens the reward popup, and closing that popup refreshes the free
 * spin button. The two timers run as routines, one step a frame.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Foundation.Util.EasingCurve;
using REWARD_ADS_REASON = Breakfield.Platform.AnalyticsManager.REWARD_ADS_REASON;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

public sealed partial class UILuckyWheel
{
    /// <summary>Degrees of one sector on each axis; the wheel turns about z only.</summary>
    public static readonly Vector3 DegreeEach = new(0f, 0f, 36f);

    /// <summary>Most degrees the wheel may stop off its sector's centre, either way.</summary>
    public const float DegreeOffset = 10f;

    /// <summary>Seconds a spin takes.</summary>
    public const float RewardAnimationTime = 4f;

    /// <summary>Whole sectors the wheel turns back before counting forward to the prize: five turns.</summary>
    public const int TURN_SECTORS = 50;

    /// <summary>
    /// The rotation a spin ends at: five turns and half a sector back, then the prize's sectors
    /// forward, off by <paramref name="offset"/>.
    /// </summary>
    public static Vector3 GetEndAngle(int position, float offset)
    {
        // Only z turns, as the other axes of DegreeEach are 0. For position 3 and offset 4: 108 -
        // (1800 + 4 + 18) = -1714, which shows as 86 degrees. The sector's centre is at 90 and its
        // edges at 72 and 108, so an offset of up to 10 stays at least 8 degrees from an edge.
        var e = DegreeEach;
        return new Vector3(
            position * e.X - (TURN_SECTORS * e.X + e.X / 2f),
            position * e.Y - (TURN_SECTORS * e.Y + e.Y / 2f),
            position * e.Z - (TURN_SECTORS * e.Z + offset + e.Z / 2f));
    }

    /// <summary>
    /// A due free spin is used before any gems. Each path that goes on sets m_cost first, because
    /// StartSpin passes it on with the reward.
    /// </summary>
    public void OnClickNormalSpin()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (Controller.LuckyWheel.isFreeSpinTime)
        {
            Controller.LuckyWheel.SetFreeSpinTime();
            SetFreeSpinMode(false, CheckEnoughGem());
            m_cost = 0;
        }
        else
        {
            // Too few gems: the button's look is refreshed and no spin starts.
            if (!CheckEnoughGem())
            {
                SetFreeSpinMode(false, CheckEnoughGem());
                return;
            }
            // The check that follows runs while this spin's price is still in the balance, hence
            // twice the cost: if a spin cost 100, 199 gems would leave 99 and switch the button
            // off, while 200 would leave it on.
            m_cost = Wheel.Cost;
            // No paid spin is left once this one is paid.
            if (Data.userInfo!.userInfoSave.gem < Wheel.Cost * 2L) SetFreeSpinMode(false, false);
        }
        StartSpin();
    }

    public void OnClickAdSpin()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        if (!Controller.LuckyWheel.isAdSpinTime)
        {
            SetAdSpinMode(false);
            return;
        }
        // With no ad loaded the click does nothing beyond its sound, and no chance is used up.
        if (AdManager.Instance.GetRewardState(AdManager.REWARD_TYPE.NORMAL) != AdManager.REWARD_STATE.LOADED) return;
        AdManager.Instance.ShowReward(AdManager.REWARD_TYPE.NORMAL, null, null, OnRewardedAdSpin);
    }

    private void OnRewardedAdSpin()
    {
        AnalyticsManager.Instance.ShowReward(REWARD_ADS_REASON.LUCKY_WHEEL_SPIN, REWARD_ADS_PLACE.LUCKY_WHEEL);
        // Several ad spins can be had before the wait begins: with 2 chances the first ad leaves 1
        // and the button stays on, and the second reaches 0, which sets the ad spin time and turns
        // the button off.
        m_AdShowChanceCount--;
        if (m_AdShowChanceCount <= 0)
        {
            Controller.LuckyWheel.SetADSpinTime();
            SetAdSpinMode(false);
        }
        m_cost = 0;
        StartSpin();
    }

    /// <summary>
    /// Locks the screen for the whole spin. Each early return has to release the lock itself, since
    /// OnCompleteSpin runs only after a turn that was started.
    /// </summary>
    public void StartSpin()
    {
        SetScreenLock(true);
        luckyWheelData = Controller.LuckyWheel.GetRandomReward();
        if (luckyWheelData == null)
        {
            SetScreenLock(false);
            return;
        }
        float offset = Runtime.Random.Range(-DegreeOffset, DegreeOffset);
        // Item data is looked up only for item prizes; other reward types pass null.
        ItemData? item = luckyWheelData.type == REWARD_TYPE.ITEM ? Data.item!.GetItemData(luckyWheelData.item_index) : null;
        if (!Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, luckyWheelData.type, luckyWheelData.reward, REWARD_ADS_PLACE.LUCKY_WHEEL, item, m_cost,
                null, OnCloseRewardItemPopup, true, true))
        {
            // Nothing was charged or granted, so the wheel stays where it is.
            SetScreenLock(false);
            m_cost = 0;
            return;
        }
        // Resets the tick check to angle 0, the same angle the tween starts from. The easing slows
        // the wheel towards the end, so the ticks, one per 36 degrees, come further and further
        // apart.
        m_WheelSound.StartRotationCheck();
        StartRoutine(Util.Tween.TweenRotate(m_imageWheel.Transform, Vector3.Zero, GetEndAngle(luckyWheelData.position, offset), RewardAnimationTime,
            EASING_TYPE.easeOutQuart, OnCompleteSpin));
    }

    private void OnCompleteSpin()
    {
        m_WheelSound.StopRotationCheck();
        // The lock is lifted before the reward popup opens, and m_cost is cleared so that this
        // spin's price is not left for a later one.
        SetScreenLock(false);
        DailyScreens.OpenRewardItem();
        m_cost = 0;
    }

    /// <summary>
    /// Reads the free spin state and the gems again, as both may have changed since the click.
    /// </summary>
    private void OnCloseRewardItemPopup() => SetFreeSpinMode(Controller.LuckyWheel.isFreeSpinTime, CheckEnoughGem());

    public IEnumerator FreeSpinCoolTimer()
    {
        ShowFreeSpinCoolTime(Controller.LuckyWheel.GetFreeSpinCoolTime());
        yield return null;
        while (true)
        {
            var left = Controller.LuckyWheel.GetFreeSpinCoolTime();
            // The loop ends only on exactly zero, so it relies on GetFreeSpinCoolTime not going
            // below it. The routine field is cleared first, so it no longer points at this ending
            // routine when SetFreeSpinMode runs.
            if (left == TimeSpan.Zero)
            {
                m_routineFreeSpinTimer = null;
                SetFreeSpinMode(Controller.LuckyWheel.isFreeSpinTime, CheckEnoughGem());
                yield break;
            }
            ShowFreeSpinCoolTime(left);
            yield return null;
        }
    }

    /// <summary>
    /// Works like the free spin timer, but at zero it also refills the ad chances, and does so
    /// before turning the button on, so that the count is ready for the next click.
    /// </summary>
    public IEnumerator AdSpinCoolTimer()
    {
        ShowAdSpinCoolTime(Controller.LuckyWheel.GetAdSpinCoolTime());
        yield return null;
        while (true)
        {
            var left = Controller.LuckyWheel.GetAdSpinCoolTime();
            if (left == TimeSpan.Zero)
            {
                m_routineAdSpinTimer = null;
                RechargeAdShowChance();
                SetAdSpinMode(true);
                yield break;
            }
            ShowAdSpinCoolTime(left);
            yield return null;
        }
    }
}
