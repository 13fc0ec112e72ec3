/*
 * Covers the daily bonus calendar: paying a day moves the saved index to the next day, wrapping
 * after the last, while a separate flag says whether a bonus is waiting. The two are set by
 * different calls, so whoever pays a bonus must also clear the flag.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerDailyBonusTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private static Data.DailyBonus Calendar => Data.dailyBonus!;

    [Theory]
    // The day paid and the day due next on the shipped seven-day calendar.
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(6, 7)]
    [InlineData(7, 1)]
    public void PayingADayMovesTheCalendarToTheNextDayAndAfterTheLastBackToTheFirst(int paid, int next)
    {
        // The wrap from day 7 to day 1 in the cases above holds only for a calendar of this
        // length.
        Assert.Equal(7, Calendar.dailyBonusDatas.Length);

        Rules.DailyBonus.SetNextRewardBonus(Calendar.GetBonusData(paid));

        Assert.Equal(next, Calendar.dailyBonusSave.rewardIndex);
    }

    [Fact]
    public void ANewDayMarksABonusAsWaitingUntilTheSceneHasPaidIt()
    {
        Rules.DailyBonus.SetNewDay(true);
        Assert.True(Calendar.isEnableDailyBonus);

        Rules.DailyBonus.SetNextRewardBonus(Calendar.GetBonusData(Calendar.dailyBonusSave.rewardIndex));
        Rules.DailyBonus.SetNewDay(false);

        Assert.False(Calendar.isEnableDailyBonus);
        Assert.Equal(2, Calendar.dailyBonusSave.rewardIndex);
    }

    [Fact]
    public void PayingNoDayLogsAndKeepsTheCalendar()
    {
        // Starts from the middle of the calendar, so both a reset to 1 and a step to 6 would show.
        Calendar.dailyBonusSave.rewardIndex = 5;

        Rules.DailyBonus.SetNextRewardBonus(null);

        Assert.Equal(5, Calendar.dailyBonusSave.rewardIndex);
        Assert.Equal(new[] { "[Controller.DailyBonus] DailyBouns is Null" }, m_rig.Logged);
    }
}
