using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>
/// A clock set back (or forward and back again) never makes a cool-down or a boost longer than
/// its own length: each timer is started, the clock moved, and what is left read.
/// </summary>
[Collection("GameStatics")]
public sealed class ClockMoveTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>Each timer: how to start it, what is left of it, and its length.</summary>
    private static readonly Dictionary<string, (Action start, Func<TimeSpan> left, TimeSpan length)> s_timers = new()
    {
        ["free spin"] = (Rules.LuckyWheel.SetFreeSpinTime, Rules.LuckyWheel.GetFreeSpinCoolTime, TimeSpan.FromMinutes(180)),
        ["ad spin"] = (Rules.LuckyWheel.SetADSpinTime, Rules.LuckyWheel.GetAdSpinCoolTime, TimeSpan.FromMinutes(10)),
        ["lobby reward ad"] = (Rules.LobbyController.CloseRewardAd, Rules.LobbyController.GetRewardAdsCoolTime, TimeSpan.FromMinutes(15)),
        ["hot deal window"] = (Rules.Inapp.OpenHotDeal, Rules.Inapp.GetHotDealOpenTime, TimeSpan.FromMinutes(60)),
        ["hot deal cool-down"] = (Rules.Inapp.OpenHotDeal, Rules.Inapp.GetHotDealCoolTime, TimeSpan.FromDays(1)),
        ["double gems"] = (() => Rules.ReadyController.SetBuffActiveTime(BUFF_TYPE.DOUBLE_GEM, true), () => Rules.ReadyController.GetBuffTime(BUFF_TYPE.DOUBLE_GEM), TimeSpan.FromMinutes(60)),
        ["double items"] = (() => Rules.ReadyController.SetBuffActiveTime(BUFF_TYPE.DOUBLE_ITEM, true), () => Rules.ReadyController.GetBuffTime(BUFF_TYPE.DOUBLE_ITEM), TimeSpan.FromMinutes(60)),
    };

    public static TheoryData<string, int, int> Moves()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var timer in s_timers.Keys)
        {
            // Hours forward before the timer starts, then hours back after it started.
            data.Add(timer, 0, 9 * 24);
            data.Add(timer, 9 * 24, 9 * 24);
            data.Add(timer, 0, 1);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_clock_moved_back_leaves_at_most_the_timers_own_length_and_it_runs_out_within_it(string timer, int forwardHours, int backHours)
    {
        var (start, left, length) = s_timers[timer];
        m_rig.Advance(TimeSpan.FromHours(forwardHours));
        start();
        m_rig.Advance(TimeSpan.FromHours(-forwardHours - backHours));

        Assert.InRange(left(), TimeSpan.Zero, length);
        m_rig.Advance(length);
        Assert.Equal(TimeSpan.Zero, left());
    }

    [Fact]
    public void A_clock_set_back_is_no_new_day_and_the_next_midnight_after_it_is()
    {
        m_rig.Advance(TimeSpan.FromDays(-9));
        Assert.False(Rules.UserInfo.IsNewDay());
        m_rig.Now = m_rig.Now.Date.AddDays(1).AddMinutes(1);
        Assert.True(Rules.UserInfo.IsNewDay());
    }
}
