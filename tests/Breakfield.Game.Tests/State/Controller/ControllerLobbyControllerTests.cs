/*
 * Checks how the lobby rules store the selected tab and leave the lobby for a level or the ready
 * scene. The constructor selects level 1, gives it a readable map and subscribes a popup listener
 * that writes to the shared event list. The scene tests register a target scene, call the move and
 * then raise the popup event to see whether that listener is still attached.
 */
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerLobbyControllerTests : IDisposable
{
    private readonly RulesRig m_rig = new(levels: 3);
    private readonly List<string> m_events = new();

    public ControllerLobbyControllerTests()
    {
        Data.ingame!.selectLevelData = RulesRig.Level(1);
        RulesRig.Level(1).m_mapData = IngameRig.Map(1, 9, BLOCK_TYPE.YELLOW_1, BLOCK_TYPE.BLUE_1);
        Rules.RewardItem.eventClosePopupEveryTime += () => m_events.Add("reward listener");
    }

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void TheTabStateIsWrittenAndTold()
    {
        Rules.LobbyController.eventChangeSelectTab += () => m_events.Add($"tab {Data.lobby!.GetSelectTabType()}");

        Rules.LobbyController.SetSelectTab(LobbyTabType.Enchant);
        Rules.LobbyController.SetSelectTabCampaignState(ScrollType.Vertical);

        Assert.Equal(new[] { "tab Enchant" }, m_events);
        Assert.Equal(ScrollType.Vertical, Data.lobby!.GetSelectTabCampaignType());
    }

    [Fact]
    public void TheFirstLevelStartOfARunGoesStraightIntoTheLevel()
    {
        Rules.LobbyController.SetFirstPlayState(true);
        // A stale score and a gem buff time five minutes back are set, so the asserts below show
        // that the move resets the score to 0 and turns the buff flag on.
        Data.ingame!.score = 999;
        Data.userInfo!.userInfoLocalSave.lastBuffGemTime = m_rig.Clock.Now.AddMinutes(-5);

        m_rig.Runtime.Scenes.Register("SceneGamePVE", _ => { });

        Rules.LobbyController.MoveToGameScene();

        Assert.False(Data.lobby!.CheckFirstPlay());
        Assert.Equal(0, Data.ingame.score);
        Assert.Equal(2, Data.ingame.life);
        Assert.True(Data.ingame.isBuffGem);
        Assert.True(UIManager.Instance.IsChangingScene);
        Assert.Empty(m_rig.Errors);
        // The constructor's listener would add an entry here, so an empty list proves that the
        // scene change dropped it.
        Rules.RewardItem.NoticeClosePopup();
        Assert.Empty(m_events);
    }

    [Fact]
    public void ALevelWhoseMapCannotBeReadKeepsThePlayerInTheLobby()
    {
        Rules.LobbyController.SetFirstPlayState(true);
        // Only level 1 was given a map, so selecting level 2 makes the load fail. The first-play
        // flag must survive, because the run never began.
        Data.ingame!.selectLevelData = RulesRig.Level(2);

        Rules.LobbyController.MoveToGameScene();

        Assert.True(Data.lobby!.CheckFirstPlay());
        Assert.False(UIManager.Instance.IsChangingScene);
    }

    [Fact]
    public void OtherLevelStartsOpenTheReadyScene()
    {
        m_rig.Runtime.Scenes.Register("SceneReady", _ => { });

        Rules.LobbyController.MoveToReadyScene();

        Assert.True(UIManager.Instance.IsChangingScene);
        Assert.Empty(m_rig.Errors);
        Rules.RewardItem.NoticeClosePopup();
        Assert.Empty(m_events);
    }
}
