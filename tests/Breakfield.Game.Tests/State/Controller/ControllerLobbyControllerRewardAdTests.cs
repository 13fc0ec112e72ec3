/*
 * Checks the reward ad's 900-second cool-down by moving the rig's clock instead of waiting.
 * CloseRewardAd starts the wait, and both queries are then read at the advanced time. The rules
 * are static, so the collection keeps these tests from running in parallel with others that use
 * them.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerLobbyControllerRewardAdTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void TheRewardAdIsReadyAtTheFirstStart()
    {
        Assert.Equal(DateTime.MinValue, m_rig.Local.lastRewardAdsTime);
        Assert.True(Rules.LobbyController.IsRewardAdsOpenTime());
        Assert.Equal(TimeSpan.Zero, Rules.LobbyController.GetRewardAdsCoolTime());
    }

    [Theory]
    // Seconds after the ad paid out, and the cool-down left.
    [InlineData(0, 900)]
    [InlineData(899, 1)]
    [InlineData(900, 0)]
    [InlineData(86400, 0)]
    public void ThePaidAdIsReadyAgainFifteenMinutesLater(int after, int left)
    {
        int changes = 0;
        // The event must fire once for the close and not again when the clock moves or the queries
        // run.
        Rules.LobbyController.OnChangeRewardAdsOpenState += () => changes++;
        Rules.LobbyController.CloseRewardAd();
        m_rig.Advance(TimeSpan.FromSeconds(after));

        Assert.Equal(TimeSpan.FromSeconds(left), Rules.LobbyController.GetRewardAdsCoolTime());
        Assert.Equal(left == 0, Rules.LobbyController.IsRewardAdsOpenTime());
        Assert.Equal(1, changes);
    }
}
