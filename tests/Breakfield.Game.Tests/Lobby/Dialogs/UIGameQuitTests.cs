/*
 * Checks the quit dialog: its labels, its three buttons and the back key. OpenQuit opens it and
 * waits for the clip to finish, and a test that needs the dialog half open calls the manager
 * directly instead. Results are read from the rig's count of quits and from whether the popup is
 * still open.
 */
using Breakfield.Lobby;
using Breakfield.State;
using LANGUAGE_TYPE = Breakfield.State.TranslateManager.LANGUAGE_TYPE;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class UIGameQuitTests
{
    private static UIGameQuit OpenQuit(MetaScreenRig rig)
    {
        var quit = rig.Manager.OpenPopup<UIGameQuit>(0.95f, true, true)!;
        rig.Settle();
        return quit;
    }

    [Fact]
    public void Its_buttons_are_found_by_name_and_labelled_from_their_keys_in_the_current_language()
    {
        using var rig = new MetaScreenRig();
        var quit = OpenQuit(rig);
        Assert.Equal(UIGameQuit.BUTTON_YES, quit.m_buttonYes!.Object.Name);
        Assert.Equal(UIGameQuit.BUTTON_NO, quit.m_buttonNo!.Object.Name);
        Assert.Equal(UIGameQuit.BUTTON_CLOSE, quit.m_buttonClose!.Object.Name);
        Assert.Equal(rig.Text("Lobby_exit1"), quit.m_textDescription!.Text);

        // The language changes while the dialog is open, so the labels must follow without a
        // reopening.
        Controller.Setting.SetLanguage(LANGUAGE_TYPE.DE);
        Assert.Equal(rig.Text("Lobby_exit_title"), quit.m_textTitle!.Text);
        Assert.Equal(rig.Text("Lobby_exit2"), quit.m_textButtonYes!.Text);
        // Guards against both sides of the comparison above having stayed in English.
        Assert.NotEqual("Yes", quit.m_textButtonYes.Text);
    }

    [Fact]
    public void Yes_quits_the_game()
    {
        using var rig = new MetaScreenRig();
        var quit = OpenQuit(rig);
        rig.Tap(quit.m_buttonYes!);
        Assert.Equal(1, rig.Quits);
    }

    [Theory]
    [InlineData(UIGameQuit.BUTTON_NO)]
    [InlineData(UIGameQuit.BUTTON_CLOSE)]
    public void No_and_close_go_back_to_the_lobby_without_quitting(string button)
    {
        using var rig = new MetaScreenRig();
        var quit = OpenQuit(rig);
        rig.Tap(button == UIGameQuit.BUTTON_NO ? quit.m_buttonNo! : quit.m_buttonClose!);
        rig.Settle();
        Assert.False(rig.IsOpen<UIGameQuit>());
        Assert.Equal(0, rig.Quits);
    }

    [Fact]
    public void The_back_key_closes_it_at_once_when_fully_open_and_it_opens_again_afresh()
    {
        using var rig = new MetaScreenRig();
        // Opened without settling, so the back key arrives during the opening clip and must be
        // ignored.
        var quit = rig.Manager.OpenPopup<UIGameQuit>(0.95f, true, true)!;
        rig.Back();
        Assert.True(rig.IsOpen<UIGameQuit>());
        rig.Settle();

        // No frame is stepped after this call, so the dialog and its backdrop must be gone as soon
        // as it returns.
        rig.Manager.AndroidBackKey();
        Assert.False(rig.IsOpen<UIGameQuit>());
        Assert.False(rig.Manager.m_popupBack.Object.ActiveSelf);

        OpenQuit(rig);
        // quit still refers to the first opening, so this check and the tap below depend on the
        // same instance being shown again.
        Assert.Equal(UIGameQuit.POPUP_ANIMATION_STATE.OPEN_COMPLETE, quit.popupState);
        rig.Tap(quit.m_buttonNo!);
        rig.Settle();
        Assert.False(rig.IsOpen<UIGameQuit>());
        Assert.Equal(0, rig.Quits);
        Assert.Empty(rig.Errors);
    }
}
