using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Storage;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

/// <summary>A shipped level played through on the headless host: set up, served, auto play on, to the end.</summary>
[Collection("GameStatics")]
public sealed class LevelRunnerTests : IDisposable
{
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "bf-level-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost m_host;

    public LevelRunnerTests()
    {
        SingletonReset.ResetAll();
        Directory.CreateDirectory(m_folder);
        m_host = new HeadlessHost(new RuntimeOptions { CatchExceptions = false, Seed = 7 });
        m_host.Runtime.Log.ToConsole = false;
        m_host.Runtime.SetSystem(new PreferenceStore(Path.Combine(m_folder, "preferences.json"), m_host.Runtime.Log));
        GameRuntime.Bind(m_host.Runtime, m_folder);
        UISystem.Of(m_host.Runtime);
    }

    public void Dispose()
    {
        Controller.Ingame.ClearEvent();
        LoadSaveManager.Reset();
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        m_host.Dispose();
        Directory.Delete(m_folder, true);
    }

    [Fact]
    public void LevelOneAutoPlayedReachesTheClearWithinTenMinutes()
    {
        var runner = LevelRunner.Start(m_host.Runtime, 1, isAuto: true, isHeadless: true);
        Assert.NotNull(runner);
        var states = new List<PVE_STATE>();
        Controller.Ingame.eventChangePVEState += states.Add;

        Assert.True(m_host.StepUntil(() => runner!.ResultLine != null, LevelRunner.MAX_FRAMES));

        var ingame = Data.ingame!;
        Assert.StartsWith("level 1 CLEAR stars 3 score ", runner!.ResultLine);
        Assert.Contains(PVE_STATE.CLEAR_EFFECT, states);
        Assert.Equal(3, Controller.Ingame.GetClearStar());
        Assert.True(ingame.score > ingame.selectLevelData!.level_point);
        Assert.Equal(ingame.addBeforeGem, Data.userInfo!.userInfoSave.gem);
        Assert.Empty(ingame.listBlockDatas.FindAll(b => b.isMissionBlock));
        Assert.Contains($"gems {ingame.gem} ", runner.ResultLine);
    }

    [Fact]
    public void ALevelWithoutAMapIsRefused()
    {
        Assert.Null(LevelRunner.Start(m_host.Runtime, 9999, isAuto: true, isHeadless: true));
    }
}
