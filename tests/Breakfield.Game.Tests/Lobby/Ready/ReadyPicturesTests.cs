using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The ready scene's pictures on the game's own wiring, whichever screens painted theirs before:
/// the settings and help screens share a path with it.
/// </summary>
[Collection("GameStatics")]
public sealed class ReadyPicturesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_picture_of_the_ready_scene_is_painted_even_after_the_settings_screen(bool settingsFirst)
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        if (settingsFirst)
        {
            rig.Get<SceneLobby>().m_btnSetting.OnClick.Invoke();
            Assert.True(rig.StepUntil(() => rig.Find<SceneSetting>() != null && !UIManager.Instance.IsChangingScene, 300));
            rig.Get<SceneSetting>().m_buttonBottomBack.OnClick.Invoke();
            Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneLobby) && !UIManager.Instance.IsChangingScene, 300));
            rig.Step(2);
        }
        Controller.LobbyController.SetFirstPlayState(false);
        CampaignScrollHorizontalLevelUnit? unit = null;
        Assert.True(rig.StepUntil(() => (unit = FirstLevel(rig)) != null, 60), "level 1 is not on the map");
        unit!.m_ArrButtons[(int)LEVEL_OPEN_STATE.OPEN].OnClick.Invoke();
        Assert.True(rig.StepUntil(() => rig.Find<SceneReady>() != null && !UIManager.Instance.IsChangingScene, 300));

        var images = new List<UIImage>();
        rig.Get<SceneReady>().Object.GetComponentsInChildren(images, true);
        // A flat fill has its colour; a picture that was never painted draws as a white square.
        var blank = images.Where(i => i.Sprite == null && i.Color == Color.White).Select(i => i.Object.Name).ToList();
        Assert.Empty(blank);
    }

    private static CampaignScrollHorizontalLevelUnit? FirstLevel(LobbyRig rig)
    {
        var path = rig.Find<CampaignScrollHorizontal>();
        if (path == null) return null;
        foreach (var cell in path.m_scroller.ActiveCells)
        {
            if (cell is CampaignScrollHorizontalLevelUnit unit && unit.m_data?.GetLevelData?.level == 1) return unit;
        }
        return null;
    }
}
