/*
 * Checks the daily hot deal rules against a clock the rig controls: a test sets Now or advances
 * it, opens or closes the deal, then reads the remaining times and the saved local state. Opening
 * and closing share that saved state with the count of levels cleared today, so the order of calls
 * matters.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerInappHotDealTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();
    /// <summary>
    /// Counts open and close notices together; one opening and one closing make 2.
    /// </summary>
    private int m_changes;

    public ControllerInappHotDealTests() => Rules.Inapp.OnChangeHotDealOpenState += () => m_changes++;

    public void Dispose() => m_rig.Dispose();

    private static readonly DateTime s_lateEvening = DailyRulesRig.Start.Date.AddHours(23.5);

    /// <summary>
    /// The open time runs 60 minutes from opening, while the cool time runs to the next midnight.
    /// Fifteen minutes after 23:30 leaves 45 and 15; both stop at zero rather than going negative.
    /// </summary>
    [Theory]
    // Minutes after a hot deal opened at 23:30: the open time and the cool time left, in minutes.
    [InlineData(0, 60, 30)]
    [InlineData(15, 45, 15)]
    [InlineData(30, 30, 0)]
    [InlineData(61, 0, 0)]
    public void AHotDealOpenedLateCountsItsHourPastMidnightAndItsCoolTimeToMidnight(int after, int open, int cool)
    {
        m_rig.Now = s_lateEvening;
        Rules.Inapp.OpenHotDeal();
        m_rig.Advance(TimeSpan.FromMinutes(after));

        Assert.Equal(TimeSpan.FromMinutes(open), Rules.Inapp.GetHotDealOpenTime());
        Assert.Equal(TimeSpan.FromMinutes(cool), Rules.Inapp.GetHotDealCoolTime());
    }

    [Fact]
    public void AClosedHotDealOpensAgainOnlyOnALaterDay()
    {
        Assert.True(Rules.Inapp.IsHotDealOpenTime());

        Rules.Inapp.OpenHotDeal();
        Assert.True(Rules.Inapp.GetHotDealOpen());
        Assert.True(Rules.Inapp.IsHotDealOpenTime());
        Assert.Equal(DailyRulesRig.Start, m_rig.Local.lastHotDealTime);

        Rules.Inapp.CloseHotDeal();
        Assert.False(Rules.Inapp.GetHotDealOpen());
        // One second before midnight is still the day of the opening, so the deal stays shut until
        // the date changes.
        m_rig.Now = DailyRulesRig.Start.Date.AddHours(23).AddMinutes(59).AddSeconds(59);
        Assert.False(Rules.Inapp.IsHotDealOpenTime());

        m_rig.Now = DailyRulesRig.Start.Date.AddDays(1);
        Assert.True(Rules.Inapp.IsHotDealOpenTime());
        Assert.Equal(2, m_changes);
    }

    /// <summary>
    /// Only the calendar date counts, not the hours passed: one minute across midnight is a new
    /// day, 23 hours 59 minutes within a date is not, and a stored date in the future is not
    /// either.
    /// </summary>
    [Theory]
    [InlineData("2026-03-10 00:00", "2026-03-10 23:59", false)]
    [InlineData("2026-03-09 23:59", "2026-03-10 00:00", true)]
    [InlineData("2026-02-28 12:00", "2026-03-01 08:00", true)]
    [InlineData("2026-03-11 09:00", "2026-03-10 09:00", false)]
    public void ANewDayIsAnEarlierCalendarDate(string then, string now, bool isNewDay)
    {
        m_rig.Now = DateTime.Parse(now);
        Assert.Equal(isNewDay, Rules.Inapp.CheckNewDay(DateTime.SpecifyKind(DateTime.Parse(then), DateTimeKind.Local)));
    }

    [Fact]
    public void ClosingTheHotDealStartsTodaysClearCountAgain()
    {
        for (int i = 0; i < 4; i++) Rules.Inapp.AddClearTodayLevel();
        Assert.Equal(4, m_rig.Local.GetClearTodayLevelCount);
        // The deal is opened first, so that the close below has an open flag to clear as well as a
        // count.
        Rules.Inapp.OpenHotDeal();

        Rules.Inapp.CloseHotDeal();

        Assert.Equal(0, m_rig.Local.GetClearTodayLevelCount);
        Assert.False(m_rig.Local.GetHotDealOpen);
    }

    [Fact]
    public void AnOfferPopupThatClosesTellsTheCampaignTab()
    {
        int closed = 0;
        Rules.HotDeal.eventClosePopup += () => closed++;

        Rules.HotDeal.NoticeCloseHotDealPopup();

        Assert.Equal(1, closed);
    }
}
