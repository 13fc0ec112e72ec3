/*
 * Opens each listed screen at each listed window size, with ads switched on, and asserts that
 * BannerRoom finds no control reaching into the banner. The s_screens table maps a class name to
 * the steps that lead there from the lobby; Screens pairs its keys with s_sizes to feed the
 * theory. Popups are opened through Open, and screens that belong to a level go through StartLevel
 * first. To cover another screen, add an entry whose key is exactly its class name, since the test
 * looks for a running component of that name.
 */
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// Every screen a player reaches from the lobby, with the banner the lobby shows: no control of it
/// lies under the banner, at the window sizes the game is played in.
/// </summary>
[Collection("GameStatics")]
public sealed class BannerRoomTests
{
    /// <summary>
    /// The first two sizes are 9:16 and the third is very close to it; the square one gives a
    /// window much wider in proportion to its height.
    /// </summary>
    private static readonly (int Width, int Height)[] s_sizes = { (540, 960), (720, 1280), (480, 854), (960, 960) };

    private static readonly Dictionary<string, Action<LobbyRig>> s_screens = new()
    {
        ["SceneLobby"] = _ => { },
        ["SceneSetting"] = rig => rig.Get<SceneLobby>().m_btnSetting.OnClick.Invoke(),
        ["SceneHelp"] = rig => rig.Get<SceneLobby>().m_btnHelp.OnClick.Invoke(),
        ["UIShop"] = Open<UIShop>,
        ["UIHotDeal"] = Open<UIHotDeal>,
        ["UIPopupPackageStarter"] = Open<UIPopupPackageStarter>,
        ["UIPopupRemoveAds"] = Open<UIPopupRemoveAds>,
        ["UILuckyWheel"] = Open<UILuckyWheel>,
        ["UIPopupDailyFree"] = Open<UIPopupDailyFree>,
        ["UIGameQuit"] = Open<UIGameQuit>,
        ["UINotice"] = rig =>
        {
            // The notice's title and text are handed to its controller before the popup is opened.
            Controller.NoticePopup.SetNoticeData("Shop", "Thank you", false, null, null);
            Open<UINotice>(rig);
        },
        ["UIRewardItem"] = rig =>
        {
            // The reward is set first and its result asserted, so a refused reward fails here and
            // not later as a screen that did not open.
            Assert.True(Controller.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, 70, Breakfield.Platform.REWARD_ADS_PLACE.LOBBY, null, 0, null, null, false, false));
            Open<UIRewardItem>(rig);
        },
        ["SceneReady"] = rig => StartLevel(rig, firstPlay: false),
        ["UIPopupAchievement"] = rig => { StartLevel(rig, firstPlay: false); rig.Get<SceneReady>().m_btnQuest.OnClick.Invoke(); },
        ["UIPopupEnchant"] = rig => { StartLevel(rig, firstPlay: false); rig.Get<SceneReady>().m_btnEnchant.OnClick.Invoke(); },
        ["UIBuffNotice"] = rig => { StartLevel(rig, firstPlay: false); rig.Get<SceneReady>().m_btnBoosterGem.OnClick.Invoke(); },
        ["SceneGamePVE"] = rig => StartLevel(rig, firstPlay: true),
        ["UIPopupPause"] = rig => { StartLevel(rig, firstPlay: true); rig.Get<UIPVETop>().m_btnPause!.OnClick.Invoke(); },
        ["UIPopupResultClear"] = rig => { StartLevel(rig, firstPlay: true); Open<UIPopupResultClear>(rig); },
        ["UIPopupResultFail"] = rig => { StartLevel(rig, firstPlay: true); Open<UIPopupResultFail>(rig); },
        ["UIPopupContinue"] = rig => { StartLevel(rig, firstPlay: true); Open<UIPopupContinue>(rig); },
        ["UIPopupSlowMode"] = rig => { StartLevel(rig, firstPlay: true); Open<UIPopupSlowMode>(rig); },
        ["UIPopupReview"] = rig => { StartLevel(rig, firstPlay: true); Open<UIPopupReview>(rig); },
        ["UIPurchaseItem"] = rig =>
        {
            // The level has to be running first, because the item and its price are taken from the
            // first slot of the level's own item bar.
            StartLevel(rig, firstPlay: true);
            var slot = rig.Get<UIPVEHud>().m_leftItems!.m_arrayUseItems[0]!;
            Controller.PurchaseItem.SetPurchaseItemInfo(slot.m_itemData, slot.m_equipItemData!.price);
            Open<UIPurchaseItem>(rig);
        },
    };

    /// <summary>
    /// Crosses the screens with the sizes: 24 screens at 4 sizes make 96 cases. The name is passed
    /// instead of the action, and the test looks the action up again.
    /// </summary>
    public static TheoryData<string, int, int> Screens()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var screen in s_screens.Keys)
        {
            foreach (var (w, h) in s_sizes) data.Add(screen, w, h);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void No_control_lies_under_the_banner(string screen, int width, int height)
    {
        using var rig = new LobbyRig(ads: true);
        // The window size is set before the lobby boots, so its layout and banner are built for
        // that size from the start.
        rig.Runtime.ScreenWidth = width;
        rig.Runtime.ScreenHeight = height;
        rig.BootTo(typeof(SceneLobby));
        s_screens[screen](rig);
        // Let scene changes fade in and popups finish opening.
        rig.StepUntil(() => !UIManager.Instance.IsChangingScene, 300);
        // The fixed 1.5 seconds cover popup animations, which the wait for a scene change does not
        // see; it can end at once when no scene is changing.
        rig.StepSeconds(1.5);

        // A screen that failed to open would have no controls to find and would pass unnoticed, so
        // its presence is checked first.
        Assert.True(BannerRoom.IsShowing(rig.Runtime, screen), $"{screen} did not open");
        var banner = BannerRoom.BannerRect(rig.Runtime);
        Assert.True(banner.HasValue, "the banner is not shown");
        // The list holds the object path of each offending control with its top edge and the
        // banner's, so a failure names the control to move.
        Assert.Empty(BannerRoom.ControlsUnder(rig.Runtime, banner.Value));
    }

    /// <summary>
    /// This asserts that the manager returned a popup but does not wait for its animation; the
    /// test's own 1.5 seconds do that.
    /// </summary>
    private static void Open<T>(LobbyRig rig) where T : PopupBase =>
        Assert.NotNull(UIManager.Instance.OpenPopup<T>(0.9f, true, true));

    /// <summary>
    /// The first-play state decides where the level start leads: straight into SceneGamePVE when
    /// true, to SceneReady when false. It is set before StartLevel for that reason.
    /// </summary>
    private static void StartLevel(LobbyRig rig, bool firstPlay)
    {
        Controller.LobbyController.SetFirstPlayState(firstPlay);
        CampaignLevelStart.StartLevel(Data.level!.GetLevelData(1)!);
        var scene = firstPlay ? typeof(SceneGamePVE) : typeof(SceneReady);
        // The new scene can be current while the change is still running, so both conditions must
        // hold before a caller presses buttons in it.
        Assert.True(rig.StepUntil(() => rig.Scene == scene && !UIManager.Instance.IsChangingScene, 300));
        // A played level needs a further wait until its state is PLAY_FIRST, so that popups are
        // opened over a level in play and not over its introduction.
        if (firstPlay) Assert.True(rig.StepUntil(() => Data.ingame!.pveState == PVE_STATE.PLAY_FIRST, 600));
    }
}
