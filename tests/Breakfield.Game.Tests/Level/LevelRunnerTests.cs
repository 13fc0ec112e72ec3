using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>A shipped level played through on the headless host: set up, served, auto play on, to the end.</summary>
[Collection("GameStatics")]
public sealed class LevelRunnerTests : IDisposable
{
    private readonly LevelRig m_rig = new(isOpenScene: false);

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void LevelOneAutoPlayedReachesTheClearWithinTenMinutes()
    {
        var runner = LevelRunner.Start(m_rig.Runtime, 1, isAuto: true, isHeadless: true);
        Assert.NotNull(runner);
        var states = new List<PVE_STATE>();
        Controller.Ingame.eventChangePVEState += states.Add;

        Assert.True(m_rig.Host.StepUntil(() => runner!.ResultLine != null, LevelRunner.MAX_FRAMES));

        var ingame = Data.ingame!;
        Assert.StartsWith("level 1 CLEAR stars 3 score ", runner!.ResultLine);
        Assert.Contains(PVE_STATE.CLEAR_EFFECT, states);
        Assert.Equal(3, Controller.Ingame.GetClearStar());
        Assert.True(ingame.score > ingame.selectLevelData!.level_point);
        // The clear is recorded: three stars on the level, its gems banked before the result counts them.
        Assert.Equal((LEVEL_OPEN_STATE.CLEAR, 3), (ingame.selectLevelData.SaveData.state, ingame.selectLevelData.SaveData.star));
        Assert.Equal(ingame.addBeforeGem, Data.userInfo!.userInfoSave.gem);
        Assert.Empty(ingame.listBlockDatas.FindAll(b => b.isMissionBlock));
        Assert.Contains($"gems {ingame.gem} ", runner.ResultLine);
        // The fresh profile's tutorial card was shown and tapped away by auto play.
        Assert.True(Data.tutorial!.tutorialData.saveData.m_isShownTutorialBallFallDown);
        Assert.Null(UIManager.Instance.GetOpenPopup<UIPopupIngameTutorial>());
    }

    [Fact]
    public void ALevelWithoutAMapIsRefused()
    {
        Assert.Null(LevelRunner.Start(m_rig.Runtime, 9999, isAuto: true, isHeadless: true));
    }
}
