/*
 * Runs the clear and fail popups through their whole opening sequence and then checks what they
 * offer or deliver. Rig() brings the game to a finished level, a test changes the static Data, and
 * Open() shows the popup and steps until its buttons respond. Data that the sequence reads has to
 * be changed between those two calls.
 */
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The result popups in the game's own set-up (shop, daily-free ladder and points deliveries as the
/// game registers them), over a level set up as the ready scene does.
/// </summary>
[Collection("GameStatics")]
public sealed class ResultPopupTests
{
    /// <summary>
    /// The level is selected before SetUpLevel, which reads the selection and returns false if it
    /// cannot be played. The caller owns the rig and must dispose it.
    /// </summary>
    private static LobbyRig Rig()
    {
        var rig = new LobbyRig();
        rig.BootTo(typeof(SceneLobby));
        Controller.Ingame.SetSelectLevel(Data.level!.GetLevelData(1)!);
        Assert.True(SceneReady.SetUpLevel());
        Controller.Ingame.SetPVEState(PVE_STATE.END);
        return rig;
    }

    /// <summary>
    /// Interactable buttons mark the end of the sequence; the wait gives up after 900 steps and
    /// names the popup that hung.
    /// </summary>
    private static T Open<T>(LobbyRig rig) where T : UIPopupResult
    {
        var popup = UIManager.Instance.OpenPopup<T>(0.95f, true, true)!;
        Assert.True(rig.StepUntil(() => popup.m_canvasGruopButtons.Interactable, 900), $"{typeof(T).Name} never finished its sequence");
        return popup;
    }

    private static UIPopupResult Open(LobbyRig rig, bool isClear) => isClear ? Open<UIPopupResultClear>(rig) : Open<UIPopupResultFail>(rig);

    /// <summary>
    /// The gem amount tells the packs apart, so a test can see which one the popup is showing.
    /// </summary>
    private static InappData Pack(int gem) => new() { index = SHOP_ITEM_TYPE.Play_Points_Gem_300, gem = gem };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_points_purchase_waiting_is_delivered_during_the_sequence_and_one_completed_meanwhile_after_it(bool isClear)
    {
        using var rig = Rig();
        Data.inapp!.listPlayPointsData.Add(new PurchasePlayPointsData { inappData = Pack(100) });
        Open(rig, isClear);
        Assert.Equal(100, UIManager.Instance.GetOpenPopup<UIPopupPurchasePlayPoint>()!.m_inappData!.gem);
        Assert.Empty(Data.inapp.listPlayPointsData);

        // A purchase completed while the result shows is delivered at once.
        UIManager.Instance.ClosePopup(UIManager.Instance.GetOpenPopup<UIPopupPurchasePlayPoint>()!);
        // Waits until the first pack's popup is gone, so that the next lookup can only find the
        // one for 500 gems.
        Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<UIPopupPurchasePlayPoint>() == null, 120));
        Assert.True(Controller.Inapp.ReceivePurchaseItems(Pack(500)));
        Assert.Equal(500, UIManager.Instance.GetOpenPopup<UIPopupPurchasePlayPoint>()!.m_inappData!.gem);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_daily_free_button_takes_the_video_offers_place_as_soon_as_the_ladder_opens_again(bool isClear)
    {
        using var rig = Rig();
        var ladder = Data.dailyFree!;
        // Progress equal to the number of rewards means the ladder is used up, which leaves the
        // place to the video offer.
        ladder.dailyFreeData.m_saveData.progress = ladder.dailyFreeRewardDatas.Length;
        var popup = Open(rig, isClear);
        Assert.True(popup.m_btnAds.Object.ActiveSelf);
        Assert.False(popup.m_btnDailyFree.Object.ActiveSelf);

        // No frame is stepped after this call: the open popup has to swap its buttons and text
        // within it.
        Controller.DailyFree.SetNewDay();
        Assert.False(popup.m_btnAds.Object.ActiveSelf);
        Assert.True(popup.m_btnDailyFree.Object.ActiveSelf);
        Assert.Contains($"(0/{ladder.dailyFreeRewardDatas.Length})", popup.m_textDailyFree!.Text);
        popup.m_btnDailyFree.OnClick.Invoke();
        Assert.NotNull(UIManager.Instance.GetOpenPopup<UIPopupDailyFree>());
    }

    [Fact]
    public void The_fail_popups_shop_button_opens_the_shop()
    {
        using var rig = Rig();
        var popup = Open<UIPopupResultFail>(rig);
        popup.m_btnShop.OnClick.Invoke();
        Assert.NotNull(UIManager.Instance.GetOpenPopup<UIShop>());
    }

    /// <summary>
    /// One view short of the limit, this clear reaches it: the ladder is offered and the count
    /// returns to 0. Two short, the count only rises by one and nothing is offered.
    /// </summary>
    [Theory]
    [InlineData(ConstData.showDailyFreeViewResultCount - 1, true)]
    [InlineData(ConstData.showDailyFreeViewResultCount - 2, false)]
    public void Every_tenth_clear_whose_stars_move_the_gauge_offers_the_ladder_after_it(int viewedBefore, bool isOffered)
    {
        using var rig = Rig();
        Data.dailyFree!.viewResultCount = viewedBefore;
        // The total goes from 2 to 5, so this clear does move the star gauge.
        Data.ingame!.prevTotalStar = 2;
        Data.level!.starData.totalGetStarCount = 5;
        Open<UIPopupResultClear>(rig);
        Assert.Equal(isOffered, UIManager.Instance.GetOpenPopup<UIPopupDailyFree>() != null);
        Assert.Equal(isOffered ? 0 : viewedBefore + 1, Data.dailyFree.viewResultCount);
    }
}
