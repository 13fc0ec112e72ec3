/*
 * Opens the enchant and achievement popups over the ready scene at several screen sizes and checks
 * that the gem counter overlaps nothing around it. The test boots to the lobby with ads on, starts
 * level 1 to reach the ready scene, opens the popup through that scene's button and compares
 * rectangles measured on the canvas. The screen size must be set before the boot so that
 * everything is laid out for it.
 */
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Game.Tests.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>The quest and enhancement popups over the ready scene: their gem counter stands clear of what is around it.</summary>
[Collection("GameStatics")]
public sealed class GemFrameCounterTests
{
    /// <summary>
    /// Pairs both popups with three screen sizes, giving six cases. The popup travels as a name,
    /// which the test maps back to its button and type.
    /// </summary>
    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var popup in new[] { nameof(UIPopupEnchant), nameof(UIPopupAchievement) })
        {
            foreach (var (w, h) in new[] { (540, 960), (480, 854), (960, 960) }) data.Add(popup, w, h);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_counter_clears_the_back_button_the_shortcuts_the_banner_and_the_title_with_its_icon_square(string popupName, int width, int height)
    {
        using var rig = new LobbyRig(ads: true);
        rig.Runtime.ScreenWidth = width;
        rig.Runtime.ScreenHeight = height;
        rig.BootTo(typeof(SceneLobby));
        Controller.LobbyController.SetFirstPlayState(false);
        CampaignLevelStart.StartLevel(Data.level!.GetLevelData(1)!);
        // Waits for the scene change to finish as well, since the ready scene can be current while
        // the manager is still changing over.
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneReady) && !UIManager.Instance.IsChangingScene, 300));
        var ready = rig.Get<SceneReady>();
        (popupName == nameof(UIPopupEnchant) ? ready.m_btnEnchant : ready.m_btnQuest).OnClick.Invoke();
        rig.StepSeconds(1.5);
        // Both popups share this base type, which provides the gem button and count that the
        // checks below use.
        UIPopupGemFrame popup = popupName == nameof(UIPopupEnchant) ? UIManager.Instance.GetOpenPopup<UIPopupEnchant>()! : UIManager.Instance.GetOpenPopup<UIPopupAchievement>()!;

        var counter = LayoutCheck.CanvasRect(popup.m_btnGem.Object.GetComponent<RectTransform>()!);
        var plate = popup.m_btnGem.Transform.Parent!.Find("TitlePlate")!.Object.GetComponent<RectTransform>()!;
        var banner = BannerRoom.BannerRect(rig.Runtime);
        // Without a banner there would be nothing to clear, so its presence is required first.
        Assert.True(banner.HasValue);
        Assert.False(LayoutCheck.Overlap(counter, banner.Value), "under the banner");
        Assert.False(LayoutCheck.Overlap(counter, LayoutCheck.CanvasRect(plate)), "on the title plate");
        foreach (var button in new[] { ready.m_btnBack, ready.m_btnHotdeal, ready.m_btnLuckywheel })
        {
            Assert.False(LayoutCheck.Overlap(counter, LayoutCheck.CanvasRect(button.Object.GetComponent<RectTransform>()!)), "on " + button.Object.Name);
        }

        var icon = LayoutCheck.CanvasRect(popup.m_btnGem.Transform.Find("Icon")!.Object.GetComponent<RectTransform>()!);
        // Equal sides within 0.01 show that the icon has not been stretched.
        Assert.Equal(icon.Width, icon.Height, 0.01f);
        // Only the left and right edges are compared here, not the height.
        Assert.True(icon.X >= counter.X && icon.XMax <= counter.XMax, "the icon leaves its counter");
        Assert.False(LayoutCheck.Overlap(icon, LayoutCheck.InkRect(popup.m_textGemStone)), "the count lies on the icon");
    }
}
