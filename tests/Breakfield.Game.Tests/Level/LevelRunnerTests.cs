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

        // A level the player had reached keeps its result on disk, with no pause or quit.
        m_rig.Step();
        var store = m_rig.Runtime.GetSystem<Engine.Storage.PreferenceStore>()!;
        store.WaitForWrites();
        var stored = new Engine.Storage.PreferenceStore(store.FilePath, new Engine.Core.Log { Enabled = false });
        var levels = Util.Serialization.GetDeserialize<List<LevelSave>>(Convert.FromBase64String(stored.GetString("QV_TR7_LEVEL")))!;
        Assert.Equal((LEVEL_OPEN_STATE.CLEAR, 3), (levels[0].state, levels[0].star));
        Assert.Equal(LEVEL_OPEN_STATE.OPEN, levels[1].state);
    }

    [Fact]
    public void AClosedLevelIsPlayedForTheRunOnlyAndNothingOfItIsSaved()
    {
        Assert.NotNull(LevelRunner.Start(m_rig.Runtime, 3, isAuto: true, isHeadless: true));
        Controller.UserInfo.AddGem(50);
        m_rig.Step(5);
        Assert.Null(m_rig.Runtime.GetSystem<SaveOnChange>());
        Assert.False(File.Exists(m_rig.Runtime.GetSystem<Engine.Storage.PreferenceStore>()!.FilePath));
    }

    [Fact]
    public void ALevelWithoutAMapIsRefused()
    {
        Assert.Null(LevelRunner.Start(m_rig.Runtime, 9999, isAuto: true, isHeadless: true));
    }
}
