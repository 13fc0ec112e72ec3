/*
 * Checks the vertical level grid of the campaign tab: how levels are split into rows of five, what
 * the units in a row show, and where the grid opens and scrolls. OpenGrid brings up the lobby,
 * which starts on the horizontal path, and presses the campaign button to swap to the grid. Level
 * states come from CampaignScrollHorizontalTests.Clear, run through the lobby's callback. The last
 * test also swaps back to the path, to show that both views open on the same level.
 */
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby.Campaign;

[Collection("GameStatics")]
public sealed class CampaignScrollVerticalTests
{
    /// <summary>
    /// Assumes that the path is the view on show, since the button toggles: a second press would
    /// hide the grid again. The two steps let the grid fill and scroll before a test reads it.
    /// </summary>
    private static CampaignScrollVertical OpenGrid(LobbyRig rig, Action? afterLoad = null)
    {
        rig.OpenLobby(afterLoad);
        rig.Get<SceneLobby>().m_btnCampaign.OnClick.Invoke();
        rig.Step(2);
        return rig.Get<CampaignScrollVertical>();
    }

    /// <summary>
    /// The rows give levels, rows and the size of the last row. 23 levels make four full rows and
    /// one of 3; 25 make five full rows and no empty sixth; 4 fit in a single row.
    /// </summary>
    [Theory]
    [InlineData(23, 5, 3)]
    [InlineData(25, 5, 5)]
    [InlineData(4, 1, 4)]
    public void Levels_fill_rows_of_five_and_the_last_cell_follows(int levels, int rows, int lastRow)
    {
        using var rig = new LobbyRig(levels: levels);
        var grid = OpenGrid(rig);
        var contents = grid.m_dataScrollContents;

        Assert.Equal(rows + 1, contents.Count);
        Assert.Equal(CampaignScrollVerticalContentType.Last, contents[^1].m_contentType);
        var last = (CampaignScrollVerticalLevelData)contents[rows - 1];
        Assert.Equal(rows - 1, last.m_index);
        Assert.Equal(lastRow, last.GetGroupLevelInfo.Count);
        // Rows count from 0, so the index "rows" is the Last cell, which has its own height.
        Assert.Equal(CampaignScrollVertical.LAST_SIZE, grid.m_scroller.GetCellSize(rows));
        Assert.Equal(CampaignScrollVertical.ROW_SIZE, grid.m_scroller.GetCellSize(0));
    }

    [Fact]
    public void A_short_last_row_hides_its_spare_units()
    {
        using var rig = new LobbyRig(levels: 8);
        var grid = OpenGrid(rig);
        // Of 8 levels, row 1 holds 6 to 8. OfType skips the Last cell, and Single fails if the row
        // is not on screen or is bound twice.
        var row = grid.m_scroller.ActiveCells.OfType<CampaignScrollVerticalLevel>().Single(r => r.m_data!.m_index == 1);
        Assert.Equal(5, row.m_listLevelUnits.Count);
        // A row keeps its five units whatever it holds and switches off the spare ones. Unit 2 of
        // row 1 is level 5 + 2 + 1 = 8.
        Assert.Equal(new[] { true, true, true, false, false }, row.m_listLevelUnits.Select(u => u.m_ObjBase.ActiveSelf));
        Assert.Equal("8", row.m_listLevelUnits[2].m_arrTextLevel[0].Text);
    }

    [Fact]
    public void The_campaign_button_swaps_the_views_and_records_the_choice()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        var tab = rig.Get<LobbyTabCampaign>();
        Assert.Equal(ScrollType.Horizontal, tab.GetScrollType);
        Assert.True(tab.m_scrollHorizontal.Object.ActiveSelf);

        rig.Get<SceneLobby>().m_btnCampaign.OnClick.Invoke();
        // The choice is stored in the lobby data as well as shown by the tab, so both are checked.
        Assert.Equal(ScrollType.Vertical, Data.lobby!.GetSelectTabCampaignType());
        Assert.False(tab.m_scrollHorizontal.Object.ActiveSelf);
        Assert.True(tab.m_scrollVertical.Object.ActiveSelf);

        rig.Get<SceneLobby>().m_btnCampaign.OnClick.Invoke();
        Assert.Equal(ScrollType.Horizontal, tab.GetScrollType);
    }

    [Fact]
    public void The_grid_opens_on_the_row_of_the_current_level_with_its_missions_and_stars()
    {
        using var rig = new LobbyRig();
        var grid = OpenGrid(rig, () =>
        {
            // Twelve results leave level 13 open. levelDatas counts from 0, so index 12 in the
            // next line is that same level 13.
            CampaignScrollHorizontalTests.Clear(3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 2);
            Data.level!.levelDatas[12].mission2 = LEVEL_MISSION.DIAMOND;
        });
        var list = grid.m_scroller;
        // (13 - 1) / 5 = 2, so row 2 holds levels 11 to 15, and units 1 and 2 in it are levels 12
        // and 13.
        Assert.Equal(2, grid.GetDataIndex(13));
        Assert.Equal(list.GetCellStart(2) + list.GetCellSize(2) * 0.5f, Math.Clamp(list.ScrollPosition + list.ViewSize * 0.5f, 0f, float.MaxValue), 1);

        var row = list.ActiveCells.OfType<CampaignScrollVerticalLevel>().Single(r => r.m_data!.m_index == 2);
        var twelve = row.m_listLevelUnits[1];
        var thirteen = row.m_listLevelUnits[2];
        Assert.True(twelve.m_ArrButtons[(int)LEVEL_OPEN_STATE.CLEAR].Object.ActiveSelf);
        // Entry 1 of the sprite array is the lit star; two stars light the first two images.
        Assert.Equal(new[] { true, true, false }, twelve.m_ArrImageStars.Select(s => s.Sprite == twelve.m_ArrSpriteStars[1]));
        // The table's level 13 has one mission; the second was added above.
        Assert.True(thirteen.m_ArrImageMissions[1].Object.ActiveSelf);
        Assert.Equal(thirteen.GetMissionIcon(LEVEL_MISSION.DIAMOND), thirteen.m_ArrImageMissions[1].Sprite);
        // Level 12 has no second mission, so that image is hidden. This agrees with NONE having no
        // icon.
        Assert.False(twelve.m_ArrImageMissions[1].Object.ActiveSelf);
        Assert.True(thirteen.m_particleLevelOpen.Object.ActiveSelf);
        Assert.True(thirteen.m_useScrollChangeDelegate);
        Assert.Null(thirteen.GetMissionIcon(LEVEL_MISSION.NONE));
    }

    /// <summary>
    /// The row is (current - 1) / 5, rounded down: 72 / 5 gives 14 for level 73, and 149 / 5 gives
    /// 29 for level 150.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(73, 14)]
    [InlineData(150, 29)]
    public void The_whole_campaign_opens_on_the_current_level_in_both_views_and_the_grid_scrolls_to_the_end_on_few_views(int current, int row)
    {
        using var rig = new LobbyRig(levels: 150);
        // Clears the levels before the current one. For level 1 the array is empty, and Clear then
        // just opens level 1.
        var grid = OpenGrid(rig, () => CampaignScrollHorizontalTests.Clear(Enumerable.Repeat(3, current - 1).ToArray()));
        var list = grid.m_scroller;
        Assert.Equal(30 + 1, list.CellCount);
        Assert.Equal(row, grid.GetDataIndex(current));
        Assert.Contains(list.ActiveCells.OfType<CampaignScrollVerticalLevel>(), r => r.m_data!.m_index == row);
        // The row is centred where the list allows it. Near the top the wanted position would be
        // negative and is held at 0; near the bottom it is held at MaxScrollPosition.
        float centre = Math.Clamp(list.GetCellStart(row) + list.GetCellSize(row) * 0.5f - list.ViewSize * 0.5f, 0f, list.MaxScrollPosition);
        Assert.Equal(centre, list.ScrollPosition, 1);

        // Scrolled from the top to the bottom a little each frame, twice: the second pass only re-binds the views of the first.
        void ScrollThrough()
        {
            // The bound goes one stride past the end so that the exact end is reached. With a
            // maximum of 100 the stops are 0, 40, 80 and 100; without the extra 40 it would finish
            // at 80.
            for (float at = 0f; at < list.MaxScrollPosition + 40f; at += 40f)
            {
                list.ScrollPosition = Math.Min(at, list.MaxScrollPosition);
                rig.Step();
            }
        }
        ScrollThrough();
        // Taken after the first full pass, when the views needed have been made. An equal count
        // after the second pass shows that rows are re-bound and not built anew.
        int views = list.ViewsMade;
        ScrollThrough();
        Assert.Equal(views, list.ViewsMade);
        // Twelve views at most serve 31 cells, so the grid does not build one view per row.
        Assert.InRange(views, 1, 12);
        var last = list.ActiveCells.OfType<CampaignScrollVerticalLevel>().Single(r => r.m_data!.m_index == 29);
        // The second pass ended at the bottom, so row 29 is on screen with 29 * 5 + 1 = 146 to
        // 150.
        Assert.Equal(new[] { "146", "147", "148", "149", "150" }, last.m_listLevelUnits.Select(u => u.m_arrTextLevel[0].Text));
        Assert.Contains(list.ActiveCells, c => c is CampaignScrollVerticalLast);

        // The path opens on the same level: the open one, or the last cell once all are cleared.
        rig.Get<SceneLobby>().m_btnCampaign.OnClick.Invoke();
        rig.Step(2);
        var path = rig.Get<CampaignScrollHorizontal>();
        Assert.Equal(150 + 3, path.m_scroller.CellCount);
        // Level n sits in cell n of the path. For 150 only 149 levels are cleared, so this is the
        // open level's cell, not the Last cell.
        Assert.Equal(current, path.GetOpenLevelIndex());
    }
}
