/*
 * Checks the horizontal level path in the lobby: which cell it opens on, how its end spacers are
 * sized, what the level units show and what pressing them starts. LobbyRig opens the lobby, and
 * the callback given to OpenLobby sets the level states through Clear. BoundLevel then finds the
 * unit that currently shows a level, and its buttons are invoked directly. A spacer takes index 0,
 * so level n sits in cell n. The vertical grid's tests use Clear too, so a change to it reaches
 * both classes.
 */
using Breakfield.Art;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Campaign;

[Collection("GameStatics")]
public sealed class CampaignScrollHorizontalTests
{
    /// <summary>Clears the first levels with the given stars and opens the next one.</summary>
    internal static void Clear(params int[] stars)
    {
        // Stars go by position: Clear(3, 2, 0) clears levels 1 to 3 with those stars and opens
        // level 4. An empty list opens level 1, and a list as long as the table opens nothing.
        // Levels further on keep their state, and more stars than levels would run past the array.
        var levels = Data.level!.levelDatas;
        for (int i = 0; i < stars.Length; i++)
        {
            levels[i].m_saveData.state = LEVEL_OPEN_STATE.CLEAR;
            levels[i].m_saveData.star = stars[i];
        }
        if (stars.Length < levels.Length) levels[stars.Length].m_saveData.state = LEVEL_OPEN_STATE.OPEN;
        // Comes after the state writes, so that the current level is worked out from the new
        // states.
        Data.level.RefreshCurrentLevelData(1);
    }

    /// <summary>
    /// Looks only among the cells now on screen, because the scroller binds views to the visible
    /// part. A level scrolled out of reach gives null, so callers that use "!" must ask for one
    /// near the level the path opens on.
    /// </summary>
    private static CampaignScrollHorizontalLevelUnit? BoundLevel(CampaignScrollHorizontal path, int level)
    {
        var cells = path.m_scroller.ActiveCells;
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i] is CampaignScrollHorizontalLevelUnit unit && unit.m_data?.GetLevelData?.level == level) return unit;
        }
        return null;
    }

    [Fact]
    public void With_nothing_cleared_the_path_opens_centred_on_level_one_after_the_first_spacer()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var path = rig.Get<CampaignScrollHorizontal>();
        var list = path.m_scroller;

        // Besides the 30 levels there are three more cells: a spacer at either end and the Last
        // cell.
        Assert.Equal(30 + 3, list.CellCount);
        Assert.Equal(1, path.GetOpenLevelIndex());
        // 360 - 122.5 = 237.5 while level one is open. Once it is cleared the same spacer measures
        // 300, as the next test shows.
        Assert.Equal(720f * 0.5f - 122.5f, list.GetCellSize(0), 3);
        Assert.Equal(CampaignScrollHorizontal.OPEN_SIZE, list.GetCellSize(1));
        // Level one cannot come to the very middle: the path rests at its start.
        Assert.Equal(0f, list.ScrollPosition, 3);
        var first = BoundLevel(path, 1)!;
        Assert.True(first.m_ArrButtons[(int)LEVEL_OPEN_STATE.OPEN].Object.ActiveSelf);
        // Nothing comes before level one, so its left connector is hidden; the last level mirrors
        // this on its right.
        Assert.False(first.m_ArrNodesLeft[0].Object.ActiveSelf);
        Assert.True(first.m_ArrNodesRight[0].Object.ActiveSelf);
        Assert.Equal("1", first.m_arrTextLevel[1].Text);
    }

    [Fact]
    public void Cleared_levels_show_their_stars_and_the_path_centres_the_open_level()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby(() => Clear(3, 2, 0));
        var path = rig.Get<CampaignScrollHorizontal>();
        Assert.Equal(4, path.GetOpenLevelIndex());
        var list = path.m_scroller;
        Assert.Equal(720f * 0.5f - 60f, list.GetCellSize(0), 3);
        // The middle of cell 4 must match the middle of the view. The final 1 is a number of
        // decimal places, not a tolerance.
        Assert.Equal(list.GetCellStart(4) + list.GetCellSize(4) * 0.5f, list.ScrollPosition + list.ViewSize * 0.5f, 1);

        var sprites = rig.Runtime.Resources.Assets<Sprite>();
        Sprite? on = sprites.Load(LobbyArt.STAR_ON), off = sprites.Load(LobbyArt.STAR_OFF);
        var second = BoundLevel(path, 2)!;
        Assert.True(second.m_ArrButtons[(int)LEVEL_OPEN_STATE.CLEAR].Object.ActiveSelf);
        Assert.Equal(new[] { on, on, off }, second.m_ArrImageStars.Select(s => s.Sprite));
        // A level cleared with 0 stars still counts as cleared; it only shows three unlit stars.
        Assert.Equal(new[] { off, off, off }, BoundLevel(path, 3)!.m_ArrImageStars.Select(s => s.Sprite));
        Assert.True(BoundLevel(path, 5)!.m_ArrButtons[(int)LEVEL_OPEN_STATE.CLOSE].Object.ActiveSelf);
    }

    [Fact]
    public void With_every_level_cleared_the_path_centres_the_last_cell()
    {
        using var rig = new LobbyRig(levels: 10);
        // Ten results for ten levels leave none open, so the index has to fall on the Last cell
        // instead of a level.
        rig.OpenLobby(() => Clear(3, 3, 3, 3, 3, 3, 3, 3, 3, 3));
        var path = rig.Get<CampaignScrollHorizontal>();
        int index = path.GetOpenLevelIndex();
        Assert.Equal(CampaignScrollHorizontalContentType.Last, path.m_dataScrollContents[index].m_contentType);
        // 360 + 60 = 420. With the last level still open the end spacer measures 337.5 instead, so
        // its size depends on where the path has to rest.
        Assert.Equal(720f * 0.5f + 60f, path.m_scroller.GetCellSize(path.m_dataScrollContents.Count - 1), 3);
    }

    [Fact]
    public void With_the_last_level_open_the_end_spacer_shrinks()
    {
        using var rig = new LobbyRig(levels: 4);
        // Three results for four levels open level 4, the last one.
        rig.OpenLobby(() => Clear(1, 2, 3));
        var path = rig.Get<CampaignScrollHorizontal>();
        Assert.Equal(4, path.GetOpenLevelIndex());
        Assert.Equal(720f * 0.5f - 22.5f, path.m_scroller.GetCellSize(path.m_dataScrollContents.Count - 1), 3);
        var last = BoundLevel(path, 4)!;
        Assert.True(last.m_ArrNodesLeft[0].Object.ActiveSelf);
        Assert.False(last.m_ArrNodesRight[0].Object.ActiveSelf);
    }

    [Fact]
    public void The_first_level_pressed_in_a_run_starts_at_once_and_clears_the_first_play_flag()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby(() => Clear(3));
        var path = rig.Get<CampaignScrollHorizontal>();
        BoundLevel(path, 2)!.m_ArrButtons[(int)LEVEL_OPEN_STATE.OPEN].OnClick.Invoke();

        // The selection is made during the press itself, while the scene change needs steps and is
        // waited for below. The game scene comes directly, without the ready scene.
        Assert.Equal(2, Data.ingame!.selectLevelData!.level);
        Assert.False(Data.lobby!.CheckFirstPlay());
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneGamePVE), 120));
    }

    [Fact]
    public void A_closed_level_offers_no_start_and_pressing_it_anyway_starts_nothing()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby(() => Clear(3));
        var path = rig.Get<CampaignScrollHorizontal>();
        var closed = BoundLevel(path, 3)!;
        // A closed level's button has no listener, so invoking it would prove nothing. The test
        // calls StartLevel itself to reach the check behind the button.
        Assert.Equal(0, closed.m_ArrButtons[(int)LEVEL_OPEN_STATE.CLOSE].OnClick.ListenerCount);
        // Selecting level 1 first gives a known value; if the closed level 3 were accepted, the
        // selection would change to 3.
        Assert.True(Controller.Ingame.SetSelectLevel(1));

        CampaignLevelStart.StartLevel(Data.level!.GetLevelData(3)!);
        // Sixty steps leave time for a wrongly started scene to appear in the open list.
        rig.Step(60);

        Assert.Equal(1, Data.ingame!.selectLevelData!.level);
        Assert.True(Data.lobby!.CheckFirstPlay());
        Assert.Equal(new[] { typeof(SceneLobby) }, UIManager.Instance.listOpenScene);
        // The table holds 30 levels, so 999 is refused with false.
        Assert.False(Controller.Ingame.SetSelectLevel(999));
    }

    [Fact]
    public void A_later_level_start_opens_the_ready_scene_over_the_lobby()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby(() => Clear(3, 3));
        // The first-play flag would send the press straight into the game; it has to be off for
        // the ready scene to come up.
        Controller.LobbyController.SetFirstPlayState(false);
        var path = rig.Get<CampaignScrollHorizontal>();
        BoundLevel(path, 1)!.m_ArrButtons[(int)LEVEL_OPEN_STATE.CLEAR].OnClick.Invoke();

        Assert.Equal(1, Data.ingame!.selectLevelData!.level);
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneReady), 120));
        // The lobby stays in the list beneath the ready scene, so the order matters here.
        Assert.Equal(new[] { typeof(SceneLobby), typeof(SceneReady) }, UIManager.Instance.listOpenScene);
    }

    [Fact]
    public void Pressing_the_paddle_twice_quickly_plays_it_once()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var path = rig.Get<CampaignScrollHorizontal>();
        path.m_buttonPaddle.OnClick.Invoke();
        Assert.True(path.isStartPaddleAnimation);
        // After 0.5 s the crush is over but the start flag still holds. A press that was accepted
        // would set IsCrushing at once, as the last press shows, so false means that this one was
        // ignored.
        rig.StepSeconds(0.5);
        path.m_buttonPaddle.OnClick.Invoke();
        Assert.False(path.m_animatrPaddle.IsCrushing);
        // 1.2 s after the first press the flag has dropped and the paddle can be played again.
        rig.StepSeconds(0.7);
        Assert.False(path.isStartPaddleAnimation);
        path.m_buttonPaddle.OnClick.Invoke();
        Assert.True(path.m_animatrPaddle.IsCrushing);
    }
}
