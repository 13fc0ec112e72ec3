/*
 * Feeds application events (pause, quit, resume, back key) into the rig's input and checks what
 * the running game does with them. An event is queued first and takes effect in the following
 * Step. The saving tests then restart the rig and load again, so the asserted value comes from
 * storage and not from the records left in memory.
 */
using Breakfield.Engine.Services;
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class MainTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_is_saved_when_the_application_is_paused_or_quits(bool isPause)
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        Controller.UserInfo.AddGem(40);
        if (isPause) rig.Runtime.Input.Pause();
        else rig.Runtime.Input.Quit();
        rig.Step();

        rig.Restart();
        LoadSaveManager.Load();
        // Exactly 40 holds because the new save starts with no gems.
        Assert.Equal(40, Data.userInfo!.userInfoSave.gem);
    }

    [Fact]
    public void Without_a_pause_or_quit_a_change_is_saved_in_its_frame()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        Controller.UserInfo.AddGem(40);
        rig.Step();

        rig.Restart();
        LoadSaveManager.Load();
        Assert.Equal(40, Data.userInfo!.userInfoSave.gem);
    }

    [Fact]
    public void On_resume_the_store_delivers_a_purchase_left_pending()
    {
        using var rig = new LobbyRig();
        rig.BootTo(typeof(SceneLobby));
        long gems = Data.userInfo!.userInfoSave.gem;
        rig.Services.Store.Ledger.AddPending(new StorePurchase("breakfield.gem.500", "T-PENDING", DateTime.Now));
        // Five frames without a delivery show that the later gain comes from the resume and not
        // from ordinary running.
        rig.Step(5);
        Assert.Equal(gems, Data.userInfo.userInfoSave.gem);

        rig.Runtime.Input.Pause();
        // Pause gets a frame of its own, so the game sees it before the resume arrives.
        rig.Step();
        rig.Runtime.Input.Resume();
        Assert.True(rig.StepUntil(() => Data.userInfo.userInfoSave.gem > gems, 30));
        // Single also fails if the ledger holds a second transaction.
        Assert.True(rig.Services.Store.Ledger.Transactions.Single().Finished);
    }

    [Fact]
    public void The_back_key_reaches_the_scene_through_the_screen_framework()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        rig.Runtime.Input.BackKey();
        rig.Step();
        // The lobby's back key asks for the quit dialog.
        Assert.NotNull(UIManager.Instance.GetOpenPopup<UIGameQuit>());
    }

    [Fact]
    public void The_root_lives_across_scene_changes()
    {
        using var rig = new LobbyRig();
        rig.BootTo(typeof(SceneLobby));
        Assert.NotNull(rig.Find<Main>());
    }
}
