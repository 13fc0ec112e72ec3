/*
 * Checks the result popup after a failed level and its two exits, the lobby and a retry. Fail sets
 * END, opens the popup and waits for its buttons, so each test starts from a popup that takes
 * input. Both exits release the level and then load a scene, while an exit without a target scene
 * must change nothing.
 */
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPopupResultFailTests
{
    private static UIPopupResultFail Fail(LevelPopupRig rig)
    {
        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.END);
        rig.States.Clear();
        var popup = rig.Open<UIPopupResultFail>(0.95f);
        // The presses in the tests are meant for live buttons, so a popup that never gets that far
        // fails here and not in a later assert.
        Assert.True(rig.Host.StepUntil(() => popup.m_canvasGruopButtons.Interactable, 600));
        return popup;
    }

    [Fact]
    public void The_back_key_leaves_for_the_lobby_after_the_interstitial()
    {
        using var rig = new LevelPopupRig();
        var popup = Fail(rig);
        Assert.Equal(rig.English("Ingame10"), popup.m_textFailed!.Text);
        Assert.Equal(rig.English("Ingame15"), popup.m_textRetry!.Text);
        Assert.Equal(UIPopupResult.CONTENTS_NO_NATIVE_OFFSET, popup.m_canvasGruopContents.Transform.LocalPosition);

        // The back key acts as the lobby button does: RELEASE first, then the lobby scene.
        rig.Back();
        rig.Host.StepSeconds(2);
        Assert.Equal(new[] { PVE_STATE.RELEASE }, rig.States);
        Assert.Equal(new[] { nameof(LevelPopupRig.Lobby) }, rig.Scenes);
    }

    [Fact]
    public void Retry_sets_the_same_level_up_afresh_and_opens_it_again()
    {
        using var rig = new LevelPopupRig();
        var popup = Fail(rig);
        // Leftovers from the failed try; without them the zeros checked below would prove nothing.
        Data.ingame!.useLife = 3;
        Data.ingame.score = 900;
        rig.Tap(popup.m_btnRetry);
        rig.Host.StepSeconds(2);
        Assert.Equal(new[] { PVE_STATE.RELEASE }, rig.States);
        Assert.Equal(0, Data.ingame.useLife);
        Assert.Equal(0, Data.ingame.score);
        Assert.Equal(1, Data.ingame.selectLevelData!.level);
        // A retry loads the level scene directly, with the selected level still 1.
        Assert.Equal(new[] { nameof(LevelPopupRig.Level) }, rig.Scenes);
    }

    [Fact]
    public void Without_a_scene_to_go_to_the_popup_stays_open()
    {
        using var rig = new LevelPopupRig();
        var popup = Fail(rig);
        // The target has to be checked before the level is released: otherwise the player would be
        // left in a released level with no scene to leave for. Button and back key are both tried.
        LevelPopupLinks.sceneLobby = null;
        rig.Tap(popup.m_btnLobby);
        rig.Back();
        rig.Settle();
        Assert.True(rig.IsOpen<UIPopupResultFail>());
        Assert.Empty(rig.States);
    }
}
