/*
 * Covers the top bar, with its gem total, level caption and pause button, and the black curtain at
 * the start of a level. The gem total adds what the level has gathered to what the player owns
 * until the level's gems are banked, so those tests control both amounts and the state.
 */
using Breakfield.State;
using Ingame = Breakfield.State.Controller.Ingame;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPVETopTests
{
    [Fact]
    public void The_gems_count_what_the_level_gathered_before_it_is_banked()
    {
        using var rig = new HudRig(level: 3);
        var top = rig.Hud.m_top!;
        // Together with the level's 500,000,000 this passes the 32-bit limit of 2,147,483,647, so
        // the total has to be added up as a long.
        Data.userInfo!.userInfoSave.gem = 2_000_000_000L;
        // Adding zero changes nothing but announces the amount written directly above, so the bar
        // redraws.
        Breakfield.State.Controller.UserInfo.AddGem(0);
        Ingame.AddGem(500_000_000);
        Assert.Equal("2,500,000,000", top.m_textGem!.Text);
        Assert.Equal($"{rig.English("Lobby_menu5")} 3", top.m_textLevel!.Text);
    }

    [Theory]
    [InlineData(PVE_STATE.CLEAR_EFFECT)]
    [InlineData(PVE_STATE.END)]
    public void Once_banked_the_levels_gems_are_counted_once(PVE_STATE banked)
    {
        using var rig = new HudRig(level: 3);
        var top = rig.Hud.m_top!;
        Data.userInfo!.userInfoSave.gem = 100;
        HudRig.SetState(PVE_STATE.PLAYING);
        Ingame.AddGem(25);
        Assert.Equal("125", top.m_textGem!.Text);
        // As the level does it: the gems go to the player, then the state moves on.
        Data.userInfo.userInfoSave.gem += Data.ingame!.gem;
        Breakfield.State.Controller.UserInfo.AddGem(0);
        // The level's 25 are still in Data.ingame, so 125 + 25 would read 150; the new state tells
        // the bar to leave them out.
        HudRig.SetState(banked);
        Assert.Equal("125", top.m_textGem.Text);
    }

    /// <summary>
    /// The last two rows start in an effect state, where a pause must leave the running effect's
    /// state as it is.
    /// </summary>
    [Theory]
    [InlineData(PVE_STATE.PLAY_FIRST, PVE_STATE.PAUSE)]
    [InlineData(PVE_STATE.PLAYING, PVE_STATE.PAUSE)]
    [InlineData(PVE_STATE.SLOW, PVE_STATE.PAUSE)]
    [InlineData(PVE_STATE.CLEAR_EFFECT, PVE_STATE.CLEAR_EFFECT)]
    [InlineData(PVE_STATE.DIE_EFFECT, PVE_STATE.DIE_EFFECT)]
    public void Pause_pauses_only_a_serve_or_play(PVE_STATE state, PVE_STATE after)
    {
        using var rig = new HudRig();
        HudRig.SetState(state);
        rig.Tap(rig.Hud.m_top!.m_btnPause!);
        Assert.Equal(after, Data.ingame!.pveState);
    }

    [Fact]
    public void The_curtain_is_black_at_the_start_and_lifts_over_half_a_second_at_the_first_serve()
    {
        using var rig = new HudRig();
        var ready = rig.Hud.m_ready!;
        HudRig.SetState(PVE_STATE.INIT);
        Assert.True(ready.m_objReady!.ActiveSelf);
        Assert.Equal(1f, ready.m_imgBack!.Color.A);
        HudRig.SetState(PVE_STATE.PLAY_FIRST);
        rig.StepSeconds(0.25);
        Assert.InRange(ready.m_imgBack.Color.A, 0.3f, 0.7f);
        // Brings the time to 0.6 s, past the half-second lift, when the curtain object is switched
        // off and not just transparent.
        rig.StepSeconds(0.35);
        Assert.False(ready.m_objReady.ActiveSelf);
    }
}
