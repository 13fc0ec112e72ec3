using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.Platform;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// A new player on the headless host with the game's own wiring and the local ad units: start-up,
/// the lobby, a level and its result, back to the lobby, then the ready scene into the next level.
/// </summary>
[Collection("GameStatics")]
public sealed class GameFlowTests
{
    private const int LEVEL_FRAMES = LevelRunner.MAX_FRAMES;

    [Fact]
    public void A_new_player_plays_from_the_lobby_through_a_result_back_to_the_lobby_and_on_through_the_ready_scene()
    {
        using var rig = new LobbyRig(ads: true);
        rig.BootTo(typeof(SceneLobby));
        Assert.NotNull(BannerRoom.BannerRect(rig.Runtime));
        AssertMusic(rig, playing: true);

        // The first level of the run goes straight in; the level plays no music.
        long gemsBefore = Data.userInfo!.userInfoSave.gem;
        PressLevel(rig, 1);
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneGamePVE), 120));
        AssertMusic(rig, playing: false);

        var clear = PlayToResult<UIPopupResultClear>(rig);
        // The level's gems are banked once, and the top bar shows what the player holds.
        int levelGems = Data.ingame!.gem;
        Assert.Equal(gemsBefore + levelGems, Data.userInfo.userInfoSave.gem);
        Assert.Equal(Data.userInfo.userInfoSave.gem.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), rig.Get<UIPVETop>().m_textGem!.Text);
        Assert.Equal(LEVEL_OPEN_STATE.CLEAR, Data.level!.GetLevelData(1)!.SaveData.state);

        ToLobby(rig, clear);
        AssertMusic(rig, playing: true);
        Assert.Equal(gemsBefore + levelGems, Data.userInfo.userInfoSave.gem);
        Assert.NotNull(BannerRoom.BannerRect(rig.Runtime));

        // Later starts go through the ready scene, over the lobby, with the lobby's track going on.
        PressLevel(rig, 2);
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneReady) && !UIManager.Instance.IsChangingScene, 120));
        AssertMusic(rig, playing: true);
        rig.Get<SceneReady>().m_btnStart.OnClick.Invoke();
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneGamePVE), 120));
        AssertMusic(rig, playing: false);

        var result = PlayToResult<UIPopupResult>(rig);
        ToLobby(rig, result);
        Assert.Equal(new[] { typeof(SceneLobby) }, UIManager.Instance.listOpenScene);
        AssertMusic(rig, playing: true);
        Assert.Empty(rig.Lines.FindAll(l => l.Contains("Exception")));
    }

    [Fact]
    public void With_the_music_switched_off_the_lobby_track_runs_muted_and_sounds_when_switched_on()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        Controller.Setting.SetSettingMusic(false);
        rig.Runtime.Input.Quit();
        rig.Step();
        rig.Restart();

        rig.BootTo(typeof(SceneLobby));
        var music = SoundManager.Instance.m_bgmAudioSources!;
        Assert.True(music.IsPlaying);
        Assert.True(music.Mute);
        SoundManager.Instance.SetBGM(true);
        Assert.False(music.Mute);
    }

    [Fact]
    public void While_time_is_slowed_the_overlay_offers_every_equipment_item_to_use_or_to_buy()
    {
        using var rig = new LobbyRig(ads: true);
        rig.BootTo(typeof(SceneLobby));
        PressLevel(rig, 1);
        Assert.True(rig.StepUntil(() => Data.ingame!.pveState == PVE_STATE.PLAY_FIRST, 600));
        rig.Get<SceneGamePVE>().CallbackUp(new System.Numerics.Vector3(LevelRunner.AUTO_SERVE_X, 0f, 0f));
        Assert.True(rig.StepUntil(() => Data.ingame!.pveState == PVE_STATE.PLAYING, 60));
        Controller.Ingame.SetPVEState(PVE_STATE.SLOW);
        rig.StepSeconds(1);

        var overlay = UIManager.Instance.GetOpenPopup<UIPopupSlowMode>()!;
        var items = Data.equipItem!.equipItemDatas;
        Assert.Equal(items.Length, overlay.m_arrayEquipItemSlots.Count(s => s.Object.ActiveInHierarchy));
        for (int i = 0; i < items.Length; i++) Assert.Same(items[i], overlay.m_arrayEquipItemSlots[i].m_equipItemData);

        // One in stock is switched on and applied at once; the count is the stock's.
        var owned = items[0];
        Controller.EquipItem.AddItem(owned.item_index, 2 - owned.saveData.count);
        Assert.Equal("2", overlay.m_arrayEquipItemSlots[0].m_textCount!.Text);
        overlay.m_arrayEquipItemSlots[0].m_btnUseItem!.OnClick.Invoke();
        Assert.Equal(PVE_STATE.SLOW, Data.ingame!.pveState);
        Assert.False(owned.m_isEquip);

        // One without stock opens the purchase and holds the level.
        items[1].saveData.count = 0;
        overlay.m_arrayEquipItemSlots[1].m_btnUseItem!.OnClick.Invoke();
        Assert.NotNull(UIManager.Instance.GetOpenPopup<Breakfield.Lobby.Shop.UIPurchaseItem>());
        Assert.Equal(PVE_STATE.PAUSE_NOPOPUP, Data.ingame.pveState);
    }

    private static void AssertMusic(LobbyRig rig, bool playing)
    {
        var music = SoundManager.Instance.m_bgmAudioSources!;
        Assert.Equal(playing, music.IsPlaying);
        if (playing) Assert.Equal(SoundManager.BGM_TYPE.LOBBY, SoundManager.Instance.m_bgm!.m_currentType);
        // The level plays no music, so its track is never fetched (nor made, nor held).
        Assert.Null(SoundManager.Instance.m_bgm!.m_clipBGMs[(int)SoundManager.BGM_TYPE.INGAME]);
    }

    private static void PressLevel(LobbyRig rig, int level)
    {
        CampaignScrollHorizontalLevelUnit? unit = null;
        Assert.True(rig.StepUntil(() => rig.Find<CampaignScrollHorizontal>() is { } path && (unit = Bound(path, level)) != null, 60), $"level {level} is not on the map");
        var state = unit!.m_data!.GetLevelData!.SaveData.state;
        unit.m_ArrButtons[(int)state].OnClick.Invoke();
    }

    private static CampaignScrollHorizontalLevelUnit? Bound(CampaignScrollHorizontal path, int level)
    {
        var cells = path.m_scroller.ActiveCells;
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i] is CampaignScrollHorizontalLevelUnit unit && unit.m_data?.GetLevelData?.level == level) return unit;
        }
        return null;
    }

    /// <summary>Plays as a player leaving it to auto play would: each ball served, the paddle on auto, every advert closed.</summary>
    private static T PlayToResult<T>(LobbyRig rig) where T : UIPopupResult
    {
        T? popup = null;
        Assert.True(rig.StepUntil(() =>
        {
            popup = UIManager.Instance.GetCurrentOpenPopup() as T;
            if (popup is { popupState: PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE } && popup.m_canvasGruopButtons.Interactable) return true;
            var scene = rig.Find<SceneGamePVE>();
            if (scene != null && Data.ingame!.pveState is not (PVE_STATE.END or PVE_STATE.RELEASE))
            {
                if (!Data.ingameItem!.m_isAuto) ItemManager.Instance.SetPaddleAuto(true);
                if (SceneGamePVE.IsServeState(Data.ingame.pveState)) scene.CallbackUp(new System.Numerics.Vector3(LevelRunner.AUTO_SERVE_X, 0f, 0f));
            }
            CloseAdvert(rig);
            return false;
        }, LEVEL_FRAMES), $"no {typeof(T).Name} (state {Data.ingame?.pveState}, popup {UIManager.Instance.GetCurrentOpenPopup()?.GetType().Name})");
        return popup!;
    }

    private static void ToLobby(LobbyRig rig, UIPopupResult popup)
    {
        popup.m_btnLobby.OnClick.Invoke();
        Assert.True(rig.StepUntil(() =>
        {
            CloseAdvert(rig);
            return rig.Scene == typeof(SceneLobby) && !UIManager.Instance.IsChangingScene;
        }, 900), $"never back in the lobby (at {rig.Scene?.Name})");
        rig.Step(4);
    }

    private static void CloseAdvert(LobbyRig rig) => rig.Services.Ads.Overlay?.Close();
}
