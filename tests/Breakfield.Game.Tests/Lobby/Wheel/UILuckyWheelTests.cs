/*
 * Checks the lucky wheel from its landing angle up to the prizes, cool-downs and button looks a
 * player meets. OpenWheel prepares gems, ads and the free spin's time stamp before the popup
 * opens, so its first look already reflects them. Tests that spin put a row's index in the static
 * Wheel.RandomTable first, which makes the draw predictable. They then step past
 * RewardAnimationTime to let the wheel unlock, while the cool-downs are moved by advancing the
 * rig's clock.
 */
using System.Numerics;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.State;
using Wheel = Breakfield.State.Controller.LuckyWheel;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The wheel's data, the gems and the draw table are static, so these tests share a collection,
/// within which xUnit runs one test at a time.
/// </summary>
[Collection("GameStatics")]
public sealed class UILuckyWheelTests
{
    /// <summary>
    /// The angle is -1800 - 18 + 36 × position - offset. Position 0 without offset gives -1818;
    /// position 9 adds 324 and gives -1494; position 5 with offset 3.5 gives -1818 + 180 - 3.5 =
    /// -1641.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, -1818f)]
    [InlineData(9, 0f, -1494f)]
    [InlineData(0, 10f, -1828f)]
    [InlineData(9, -10f, -1484f)]
    [InlineData(5, 3.5f, -1641.5f)]
    public void A_spin_ends_five_turns_and_half_a_sector_back_then_the_prizes_sectors_forward(int position, float offset, float z)
    {
        Assert.Equal(new Vector3(0f, 0f, z), UILuckyWheel.GetEndAngle(position, offset));
    }

    /// <summary>The lobby with the wheel open; the clock past the first check of the day.</summary>
    private static UILuckyWheel OpenWheel(DailyRig rig, long gems, bool loadAds = false, bool freeSpinUsed = false)
    {
        rig.Lobby.OpenLobby();
        if (loadAds) rig.LoadAds();
        Breakfield.State.Controller.UserInfo.IsNewDay();
        rig.Gem = gems;
        // Stamping the free spin with the present moment starts its cool-down, so the wheel opens
        // without a free spin on offer.
        if (freeSpinUsed) Data.luckyWheel!.luckyWheelSave.lastFreeSpinTime = rig.Clock.Now;
        return rig.Open<UILuckyWheel>();
    }

    /// <summary>The sector whose prize stands nearest the pointer at the top of the wheel.</summary>
    private static int SectorUnderPointer(UILuckyWheel wheel)
    {
        // Prize and hub are compared in canvas space, where the wheel's rotation is already
        // applied.
        var hub = Centre(wheel.m_imageWheel.RectTransform);
        int best = -1;
        float bestAngle = float.MaxValue;
        for (int p = 0; p < 10; p++)
        {
            var prize = wheel.m_imageWheel.Transform.Find("Prize" + p)!.Object.GetComponent<RectTransform>()!;
            var d = Centre(prize) - hub;
            // X is passed before Y so that the angle is measured from straight up: a prize right
            // above the hub gives 0°, one level with it on either side gives 90°.
            float angle = MathF.Abs(MathF.Atan2(d.X, d.Y)) * 180f / MathF.PI;
            if (angle < bestAngle) (best, bestAngle) = (p, angle);
        }
        // Ten prizes stand 36° apart, so the one under the pointer can be at most half a sector,
        // 18°, away. A larger angle means the wheel or its prizes are misplaced.
        Assert.True(bestAngle <= 18f, $"no prize under the pointer ({bestAngle}°)");
        return best;
    }

    /// <summary>The reward popup claims by itself after a spin; the wheel takes touches again once it has gone.</summary>
    private static void WaitForReward(DailyRig rig) => Assert.True(rig.Lobby.StepUntil(() => !rig.IsOpen<UIRewardItem>(), 600), "the reward popup stayed");

    private static Vector2 Centre(RectTransform rt) => rt.LocalToCanvas(rt.Rect.Center);

    public static TheoryData<int> Positions()
    {
        var data = new TheoryData<int>();
        for (int p = 0; p < 10; p++) data.Add(p);
        return data;
    }

    [Theory]
    [MemberData(nameof(Positions))]
    public void The_wheel_comes_to_rest_on_the_drawn_sector_and_grants_its_prize(int position)
    {
        using var rig = new DailyRig();
        var wheel = OpenWheel(rig, gems: 0);
        // A row's position on the wheel and its index in the table are separate values: the row is
        // found by position, but the draw is forced by index.
        var row = Array.Find(Data.luckyWheel!.luckyWheelData, r => r.position == position)!;
        Wheel.RandomTable = new List<int> { row.index };
        long gems = rig.Gem;
        // An item prize is checked by the count held in the inventory, any other prize by the
        // gems. Both are read before the spin as a baseline.
        var item = row.type == REWARD_TYPE.ITEM ? Data.item!.GetItemData(row.item_index) : null;
        int items = item == null ? 0 : Data.equipItem!.GetEquipItemData(item.index)!.saveData.count;

        rig.Tap(wheel.m_buttonFreeSpin);
        Assert.True(wheel.m_isLock);
        // While the wheel is locked the close button must do nothing.
        rig.Tap(wheel.m_buttonClose);
        Assert.True(rig.IsOpen<UILuckyWheel>());
        // The extra tenth of a second carries the steps past the end of the animation, when the
        // lock is released.
        rig.Lobby.StepSeconds(UILuckyWheel.RewardAnimationTime + 0.1);
        Assert.False(wheel.m_isLock);
        Assert.Same(row, wheel.luckyWheelData);
        // The rotation is compared without wrapping to a single turn, so the full five turns are
        // checked as well. The random offset may shift the result by up to DegreeOffset either
        // way.
        Assert.InRange(wheel.m_imageWheel.Transform.LocalRotation - UILuckyWheel.GetEndAngle(position, 0f).Z,
            -UILuckyWheel.DegreeOffset, UILuckyWheel.DegreeOffset);
        Assert.Equal(position, SectorUnderPointer(wheel));
        Assert.True(rig.IsOpen<UIRewardItem>());
        Assert.Equal(row.type, Data.rewardItem!.m_rewardType);
        Assert.Equal(row.reward, Data.rewardItem.m_rewardCount);
        // The reward popup is still open here, so the prize must already have been credited by the
        // time it shows.
        if (item == null) Assert.Equal(gems + row.reward, rig.Gem);
        else Assert.Equal(items + row.reward, Data.equipItem!.GetEquipItemData(item.index)!.saveData.count);
    }

    [Fact]
    public void The_free_spin_starts_its_cool_down_shown_every_frame_and_comes_back_when_it_is_over()
    {
        using var rig = new DailyRig();
        var wheel = OpenWheel(rig, gems: 0);
        Assert.True(wheel.m_arrFreeSpinType[0].ActiveSelf);
        Assert.True(wheel.m_objNotiveFreeSpin.ActiveSelf);
        Assert.Equal(rig.English("Lobby_wheel2"), wheel.m_textFreeSpin.Text);

        // A small prize, so no paid spin is affordable after it.
        var small = Data.luckyWheel!.luckyWheelData.Where(r => r.type == REWARD_TYPE.GEM).MinBy(r => r.reward)!;
        Wheel.RandomTable = new List<int> { small.index };
        rig.Tap(wheel.m_buttonFreeSpin);
        rig.Lobby.StepSeconds(UILuckyWheel.RewardAnimationTime + 0.1);
        WaitForReward(rig);
        Assert.Equal(small.reward, rig.Gem);
        Assert.True(wheel.m_arrFreeSpinType[2].ActiveSelf);
        Assert.False(wheel.m_buttonFreeSpin.Interactable);
        Assert.Equal("03:00:00", wheel.m_textFreeSpinCoolTime.Text);

        // 61 seconds off 03:00:00 leaves 02:58:59. The clock moves apart from the frames, so a
        // step is needed for the label to catch up.
        rig.Clock.Advance(TimeSpan.FromSeconds(61));
        rig.Lobby.Step();
        Assert.Equal("02:58:59", wheel.m_textFreeSpinCoolTime.Text);
        // 179 minutes plus the 61 seconds make 10801 seconds, one more than the three hours of the
        // cool-down.
        rig.Clock.Advance(TimeSpan.FromMinutes(179));
        rig.Lobby.Step(2);
        Assert.True(wheel.m_arrFreeSpinType[0].ActiveSelf);
        Assert.True(wheel.m_buttonFreeSpin.Interactable);
    }

    [Theory]
    [InlineData(99, false, false)] // no spin: the waiting look
    [InlineData(100, true, false)] // the last paid spin: waiting at once
    [InlineData(250, true, true)] // more paid spins left
    public void A_paid_spin_needs_the_cost_and_leaves_the_paid_look_only_while_another_is_affordable(long gems, bool spins, bool paidLookAfter)
    {
        using var rig = new DailyRig();
        var wheel = OpenWheel(rig, gems, freeSpinUsed: true);
        Assert.Equal(gems >= 100, wheel.m_arrFreeSpinType[1].ActiveSelf);
        var gemRow = Array.Find(Data.luckyWheel!.luckyWheelData, r => r.type == REWARD_TYPE.GEM)!;
        Wheel.RandomTable = new List<int> { gemRow.index };

        // Calls the handler directly, so that the 99-gem case also reaches the cost check whatever
        // state the button is in.
        wheel.OnClickNormalSpin();
        Assert.Equal(spins, wheel.m_isLock);
        Assert.Equal(paidLookAfter, wheel.m_arrFreeSpinType[1].ActiveSelf);
        Assert.Equal(!paidLookAfter, wheel.m_arrFreeSpinType[2].ActiveSelf);
        // No frame has been stepped since the click: cost and prize are both booked when the spin
        // starts, not when the wheel stops. With 250 gems the total is 150 plus the prize.
        Assert.Equal(spins ? gems - 100 + gemRow.reward : gems, rig.Gem);
        Assert.Equal("100", wheel.m_textFreeSpinPaidCost.Text);
    }

    [Fact]
    public void The_third_ad_spin_in_a_row_starts_the_ad_cool_down_and_a_missing_ad_does_nothing()
    {
        using var rig = new DailyRig();
        var wheel = OpenWheel(rig, gems: 0, loadAds: true);
        // The stamp from before any ad spin. The first two spins must leave it alone, and only the
        // third may set it to the present time.
        var start = Data.luckyWheel!.luckyWheelSave.lastAdSpinTime;
        for (int spin = 1; spin <= 3; spin++)
        {
            Assert.True(wheel.m_arrAdSpinType[0].ActiveSelf, $"spin {spin}");
            rig.Tap(wheel.m_buttonAdSpin);
            rig.FinishAd(watched: true);
            Assert.True(wheel.m_isLock);
            rig.Lobby.StepSeconds(UILuckyWheel.RewardAnimationTime + 0.1);
            Assert.False(wheel.m_isLock);
            Assert.Equal(spin < 3 ? start : rig.Clock.Now, Data.luckyWheel.luckyWheelSave.lastAdSpinTime);
            WaitForReward(rig);
            // Give the stand-in time to load the next ad.
            rig.Lobby.StepSeconds(1.5);
        }
        Assert.True(wheel.m_arrAdSpinType[1].ActiveSelf);
        Assert.False(wheel.m_buttonAdSpin.Interactable);
        Assert.Equal("10:00", wheel.m_textAdSpinCoolTimer.Text);
        rig.Clock.Advance(TimeSpan.FromSeconds(30));
        rig.Lobby.Step();
        Assert.Equal("09:30", wheel.m_textAdSpinCoolTimer.Text);

        // With the 30 seconds above this makes 10:30, past the ten-minute cool-down, after which
        // all three chances are back.
        rig.Clock.Advance(TimeSpan.FromMinutes(10));
        rig.Lobby.Step(2);
        Assert.True(wheel.m_arrAdSpinType[0].ActiveSelf);
        Assert.Equal(3, wheel.m_AdShowChanceCount);

        // An ad closed early spins nothing.
        rig.Tap(wheel.m_buttonAdSpin);
        rig.FinishAd(watched: false);
        Assert.False(wheel.m_isLock);
        Assert.Equal(3, wheel.m_AdShowChanceCount);
    }

    /// <summary>
    /// The wheel is idle in both halves, so it is the key itself that is refused and not a lock
    /// that blocks it.
    /// </summary>
    [Fact]
    public void The_back_key_never_closes_the_wheel_and_the_close_button_does_when_idle()
    {
        using var rig = new DailyRig();
        var wheel = OpenWheel(rig, gems: 0);
        rig.Manager.AndroidBackKey();
        rig.Settle();
        Assert.True(rig.IsOpen<UILuckyWheel>());
        rig.Tap(wheel.m_buttonClose);
        rig.Settle();
        Assert.False(rig.IsOpen<UILuckyWheel>());
    }
}
