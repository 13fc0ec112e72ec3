using Breakfield.Lobby;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>The cloud save and load through the local game service, whose slot is a file in the data folder.</summary>
[Collection("GameStatics")]
public sealed class SceneSettingCloudTests
{
    /// <summary>Signs in with the slot holding the given bytes (none: a slot never written) and waits for it to open.</summary>
    private static SceneSetting SignedIn(MetaScreenRig rig, byte[]? cloudSlot = null)
    {
        if (cloudSlot != null) rig.WriteCloudSlot(cloudSlot);
        var scene = rig.OpenScene<SceneSetting>();
        rig.Tap(scene.m_toggleLogin);
        rig.StepUntil(() => GameServiceManager.Instance.IsLogin() && !rig.IsOpen<UILoading>());
        rig.Host.StepSeconds(1);
        Assert.Equal(cloudSlot is { Length: > 0 }, GameServiceManager.Instance.GetSaveDataValid.isValid);
        return scene;
    }

    /// <summary>Waits for the notice to show and be fully open; its message.</summary>
    private static string AwaitNotice(MetaScreenRig rig)
    {
        rig.StepUntil(() => rig.IsTop<UINotice>());
        rig.Settle();
        return rig.NoticeMessage!;
    }

    private static void Answer(MetaScreenRig rig, bool isOk)
    {
        var notice = rig.Open<UINotice>()!;
        rig.Tap(isOk ? notice.m_buttonOK : notice.m_buttonClose);
        rig.Settle();
    }

    [Fact]
    public void Saving_over_a_cloud_save_asks_first_then_writes_the_progress_under_the_overlay_and_says_it_is_done()
    {
        using var rig = new MetaScreenRig();
        var scene = SignedIn(rig, LoadSaveManager.GetCloudSaveData());
        Data.userInfo!.userInfoSave.gem = 4321;
        rig.Tap(scene.m_buttonSave);
        Assert.Equal(rig.Text("Lobby_settings_save7"), AwaitNotice(rig));
        Assert.Equal(rig.Text("Lobby_settings_title"), rig.Open<UINotice>()!.m_textTitle.Text);

        Answer(rig, true);
        Assert.True(rig.IsTop<UILoading>());
        Assert.Equal(rig.Text("Lobby_settings_save2"), AwaitNotice(rig));
        Assert.False(rig.IsOpen<UILoading>());
        Assert.True(File.Exists(rig.SlotPath));
        Assert.StartsWith("Last saved:", scene.m_textSaveTime!.Text);

        // What went up comes back: the gems return after a local change.
        Answer(rig, true);
        Data.userInfo.userInfoSave.gem = 5;
        rig.Tap(scene.m_buttonLoad);
        Assert.Equal(rig.Text("Lobby_settings_save4") + "\r\n" + rig.Text("Lobby_settings_save5"), AwaitNotice(rig));
        Answer(rig, true);
        Assert.Equal(rig.Text("Lobby_settings_save6"), AwaitNotice(rig));
        Assert.Equal(4321, Data.userInfo.userInfoSave.gem);
    }

    [Fact]
    public void Answering_the_save_question_with_close_or_the_back_key_saves_nothing()
    {
        using var rig = new MetaScreenRig();
        var earlier = LoadSaveManager.GetCloudSaveData();
        Data.userInfo!.userInfoSave.gem = 999;
        var scene = SignedIn(rig, earlier);
        rig.Tap(scene.m_buttonSave);
        AwaitNotice(rig);
        Answer(rig, false);
        rig.Tap(scene.m_buttonSave);
        AwaitNotice(rig);
        rig.Back();
        rig.Settle();
        rig.Host.StepSeconds(2);
        Assert.False(rig.IsOpen<UINotice>());
        Assert.False(rig.IsOpen<UILoading>());
        Assert.Equal(earlier, File.ReadAllBytes(rig.SlotPath));
    }

    [Fact]
    public void A_save_the_service_cannot_write_is_reported_as_failed()
    {
        using var rig = new MetaScreenRig();
        var scene = SignedIn(rig);
        // A folder where the slot's file belongs: the write cannot land (and the slot holds no save, so nothing is asked).
        Directory.CreateDirectory(rig.SlotPath);
        rig.Tap(scene.m_buttonSave);
        Assert.Equal(rig.Text("Lobby_settings_save8"), AwaitNotice(rig));
        Assert.False(rig.IsOpen<UILoading>());
    }

    [Theory]
    [InlineData(new byte[] { 0x00, 0x01, 0x02, 0x03, 0xFF, 0x10 }, "Lobby_settings_save9")]
    [InlineData(new byte[0], "Lobby_settings_save3")]
    public void A_cloud_save_that_cannot_be_applied_changes_nothing_and_is_not_reported_as_loaded(byte[] blob, string expectedKey)
    {
        using var rig = new MetaScreenRig();
        var scene = SignedIn(rig, blob);
        Data.userInfo!.userInfoSave.gem = 777;
        var levels = Save.level!.levelSaves;

        rig.Tap(scene.m_buttonLoad);
        // An empty slot is no cloud save: nothing is asked and nothing replaced.
        if (blob.Length > 0)
        {
            Assert.Equal(rig.Text("Lobby_settings_save4") + "\r\n" + rig.Text("Lobby_settings_save5"), AwaitNotice(rig));
            Answer(rig, true);
        }
        Assert.Equal(rig.Text(expectedKey), AwaitNotice(rig));
        Assert.Equal(777, Data.userInfo.userInfoSave.gem);
        Assert.Same(levels, Save.level.levelSaves);
    }

    [Fact]
    public void Loading_with_no_cloud_save_known_waits_under_the_overlay_and_says_there_is_nothing_to_load()
    {
        using var rig = new MetaScreenRig();
        var scene = SignedIn(rig);
        // The slot forgotten (as after a sign-in whose slot did not open).
        ((GameServiceAndroid)GameServiceManager.Instance.gameService!).SetSaveDataValid(false, DateTime.Now);
        rig.Tap(scene.m_buttonLoad);
        Assert.True(rig.IsTop<UILoading>());
        rig.Host.StepSeconds(SceneSetting.SLOT_WAIT_TIME - 0.2);
        Assert.True(rig.IsTop<UILoading>());
        Assert.Equal(rig.Text("Lobby_settings_save3"), AwaitNotice(rig));
        Assert.False(rig.IsOpen<UILoading>());
    }

    [Fact]
    public void Saving_while_signed_out_signs_in_first_and_goes_on()
    {
        using var rig = new MetaScreenRig();
        rig.WriteCloudSlot(LoadSaveManager.GetCloudSaveData());
        var scene = rig.OpenScene<SceneSetting>();
        rig.Tap(scene.m_buttonSave);
        Assert.True(rig.IsTop<UILoading>());
        Assert.Equal(rig.Text("Lobby_settings_save7"), AwaitNotice(rig));
        Assert.True(rig.Settings.m_stateLogin);
    }
}
