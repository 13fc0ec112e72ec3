/*
 * Drives the gem and item boosts by moving the rig's manual clock and reading the remaining time,
 * the on/off flags in Data.ingame and the number of OnChangeBuffState events. A boost is started
 * through Ingame.SetBuff or ReadyController.SetBuffActiveTime, and its remaining time follows from
 * the start time kept in the local save. The flag is separate state: it is brought up to date by
 * an end call or by RefreshBuffState.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>The two boosts on the local clock: started at 10:00, they run until 11:00.</summary>
[Collection("GameStatics")]
public sealed class ControllerReadyControllerTests : IDisposable
{
    private static readonly DateTime s_start = new(2026, 3, 10, 10, 0, 0);

    private readonly RulesRig m_rig = new(levels: 3);
    private int m_changes;

    public ControllerReadyControllerTests()
    {
        m_rig.Clock.Now = s_start;
        // The rig field is initialised before this body runs, so the handler is added to rules
        // that are already set up. xUnit builds a new instance for each test case, so the count
        // starts at 0.
        Rules.OnChangeBuffState += () => m_changes++;
    }

    public void Dispose() => m_rig.Dispose();

    private static bool Flag(BUFF_TYPE type) => type == BUFF_TYPE.DOUBLE_GEM ? Data.ingame!.isBuffGem : Data.ingame!.isBuffItem;

    /// <summary>
    /// Stays on the day of s_start, so moving the clock changes the elapsed time and nothing else.
    /// </summary>
    private void At(int hour, int minute, int second = 0) => m_rig.Clock.Now = new DateTime(2026, 3, 10, hour, minute, second);

    [Fact]
    public void NeitherBoostRunsOnAFreshSave()
    {
        Assert.Equal(TimeSpan.Zero, Rules.ReadyController.GetBuffTime(BUFF_TYPE.DOUBLE_GEM));
        Assert.True(Rules.ReadyController.isUseGemBuff);
        Assert.True(Rules.ReadyController.isUseItemBuff);
    }

    [Theory]
    [InlineData(BUFF_TYPE.DOUBLE_GEM)]
    [InlineData(BUFF_TYPE.DOUBLE_ITEM)]
    public void ABoostStartedAtTenRunsForAnHour(BUFF_TYPE type)
    {
        Rules.Ingame.SetBuff(type, true);
        Assert.True(Flag(type));
        Assert.Equal(1, m_changes);
        Assert.Equal(TimeSpan.FromMinutes(60), Rules.ReadyController.GetBuffTime(type));

        At(10, 59, 30);
        Assert.Equal(TimeSpan.FromSeconds(30), Rules.ReadyController.GetBuffTime(type));
        // The isUse properties say that a boost may be started, so they are false while it runs
        // and true again at zero.
        Assert.False(type == BUFF_TYPE.DOUBLE_GEM ? Rules.ReadyController.isUseGemBuff : Rules.ReadyController.isUseItemBuff);
        // The other boost is untouched.
        var other = type == BUFF_TYPE.DOUBLE_GEM ? BUFF_TYPE.DOUBLE_ITEM : BUFF_TYPE.DOUBLE_GEM;
        Assert.Equal(TimeSpan.Zero, Rules.ReadyController.GetBuffTime(other));
        Assert.False(Flag(other));

        // The end is exclusive: at exactly 60 minutes nothing is left.
        At(11, 0);
        Assert.Equal(TimeSpan.Zero, Rules.ReadyController.GetBuffTime(type));
        Assert.True(type == BUFF_TYPE.DOUBLE_GEM ? Rules.ReadyController.isUseGemBuff : Rules.ReadyController.isUseItemBuff);
    }

    [Theory]
    [InlineData(10, 30, true)]
    [InlineData(10, 59, true)]
    [InlineData(11, 0, false)]
    [InlineData(13, 0, false)]
    public void EndingABoostClearsItsFlagOnlyOnceItsTimeIsOver(int hour, int minute, bool stillOn)
    {
        Rules.ReadyController.SetBuffActiveTime(BUFF_TYPE.DOUBLE_GEM, true);

        At(hour, minute);
        // The end call is a request, not a command: at 10:59 one minute remains and the flag stays
        // on, while at 11:00 it is cleared.
        Rules.ReadyController.SetBuffActiveTime(BUFF_TYPE.DOUBLE_GEM, false);

        Assert.Equal(stillOn, Flag(BUFF_TYPE.DOUBLE_GEM));
        // One event for the start and one for the end call, even when the flag did not change.
        Assert.Equal(2, m_changes);
    }

    [Fact]
    public void TheFlagsFollowTheSavedStartTimesOnRefresh()
    {
        var local = Data.userInfo!.userInfoLocalSave;
        // Twenty minutes gone leaves 40 of the 60; 61 minutes gone means the item boost has run
        // out.
        local.lastBuffGemTime = s_start.AddMinutes(-20);
        local.lastBuffItemTime = s_start.AddMinutes(-61);

        Rules.ReadyController.RefreshBuffState();

        Assert.True(Flag(BUFF_TYPE.DOUBLE_GEM));
        Assert.False(Flag(BUFF_TYPE.DOUBLE_ITEM));
        Assert.Equal(TimeSpan.FromMinutes(40), Rules.ReadyController.GetBuffTime(BUFF_TYPE.DOUBLE_GEM));
        // A refresh alone tells nobody.
        Assert.Equal(0, m_changes);
    }

    [Fact]
    public void RestartingARunningBoostStartsItsHourAgain()
    {
        Rules.ReadyController.SetBuffActiveTime(BUFF_TYPE.DOUBLE_ITEM, true);
        At(10, 45);
        // The restart replaces the saved start, so the 15 minutes still left are dropped and not
        // added to the new hour.
        Rules.ReadyController.SetBuffActiveTime(BUFF_TYPE.DOUBLE_ITEM, true);
        Assert.Equal(new DateTime(2026, 3, 10, 10, 45, 0), Data.userInfo!.userInfoLocalSave.lastBuffItemTime);
        Assert.Equal(TimeSpan.FromMinutes(60), Rules.ReadyController.GetBuffTime(BUFF_TYPE.DOUBLE_ITEM));
    }
}
