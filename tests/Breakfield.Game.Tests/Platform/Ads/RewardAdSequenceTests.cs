using Breakfield.Engine.Services;
using Breakfield.Platform;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Game.Tests.Platform;

/// <summary>
/// Orders of the rewarded unit's SDK events, played over the scripted local ad service: whatever
/// the order, a showing grants at most once, every show closes once, and the unit is never left
/// loading while the service has nothing loading, so it ends loaded once fill comes.
/// </summary>
[Collection("GameStatics")]
public sealed class RewardAdSequenceTests
{
    // L the load answered with an ad, F with no fill, S a caller shows, D the ad on screen,
    // X the show fails (an ad held stays held), R the reward event, H the ad closes,
    // W the retry's five seconds of game time, Q a caller asks the state.
    [Theory]
    [InlineData("L S D R H", 1, 1, 2)]
    [InlineData("L S D R R H", 1, 1, 2)]
    [InlineData("L S D R H R", 1, 1, 2)]
    [InlineData("L S D H", 0, 1, 2)]
    [InlineData("L S X W", 0, 1, 1)]
    [InlineData("L S X S D W H", 0, 2, 2)]
    [InlineData("L S X S D W R R H", 1, 2, 2)]
    [InlineData("L S D S X W R H", 1, 2, 2)]
    [InlineData("S X W L", 0, 1, 1)]
    [InlineData("F W L", 0, 0, 2)]
    [InlineData("F Q L W", 0, 0, 2)]
    [InlineData("F Q F W W L", 0, 0, 3)]
    public void AnyOrderOfEventsGrantsOnceClosesOnceAndLeavesTheUnitAbleToLoad(string sequence, int rewards, int closes, int loads)
    {
        using var rig = new AdRig();
        var script = rig.StartScripted();
        var unit = rig.Ads.MaxManager!.GetReward(REWARD_TYPE.NORMAL)!;
        string id = unit.ID;
        int rewarded = 0, closed = 0;

        foreach (var step in sequence.Split(' '))
        {
            switch (step)
            {
                case "L": script.Loaded(id); break;
                case "F": script.LoadFailed(id); break;
                case "S": rig.Ads.ShowReward(REWARD_TYPE.NORMAL, null, () => closed++, () => rewarded++); break;
                case "D": script.Displayed(id); break;
                case "X": script.DisplayFailed(id); break;
                case "R": script.Reward(id); break;
                case "H": script.Hidden(id); break;
                case "W": rig.Host.StepSeconds(MaxManager.RETRY_SECONDS + 0.1f); break;
                case "Q": rig.Ads.GetRewardState(REWARD_TYPE.NORMAL); break;
            }
            rig.Host.Step(2);
            AssertNotLoadingForNothing(script, unit);
        }

        // Fill from now on: every load still waiting is answered.
        for (int round = 0; round < 3; round++)
        {
            rig.Host.StepSeconds(MaxManager.RETRY_SECONDS + 0.1f);
            AssertNotLoadingForNothing(script, unit);
            if (script.IsLoading(id)) script.Loaded(id);
            rig.Host.Step(2);
        }
        Assert.Equal(REWARD_STATE.LOADED, unit.State);
        Assert.Equal((rewards, closes, loads), (rewarded, closed, script.LoadCount(id)));
    }

    private static void AssertNotLoadingForNothing(LocalAdMediation.EventScript script, MaxReward unit)
    {
        if (unit.State == REWARD_STATE.LOADING) Assert.True(script.IsLoading(unit.ID), "the unit waits for a load the service never started");
    }
}
