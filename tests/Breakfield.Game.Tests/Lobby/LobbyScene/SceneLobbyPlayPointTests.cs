/*
 * Queues two points purchases, asks the lobby to check them once, and then follows the popups by
 * tapping through each purchase and its reward. The single CheckPlayPoint call has to carry both
 * deliveries, since the test never calls it again. Gems owned, gems waiting and the queue are
 * shared state in Data, read between the taps.
 */
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>The lobby hands each delivered points purchase to its popup, one after another.</summary>
[Collection("GameStatics")]
public sealed class SceneLobbyPlayPointTests
{
    private static InappData Pack(int gem) => new() { index = Breakfield.Lobby.Shop.SHOP_ITEM_TYPE.Play_Points_Gem_300, gem = gem };

    /// <summary>
    /// Presses the widget's centre through real pointer input. Canvas coordinates start at the
    /// screen's middle with y upwards, pointer coordinates at the top left with y downwards, so
    /// canvas (100, 200) becomes (460, 440). The frame between down and up lets the press register
    /// before the release.
    /// </summary>
    private static void Tap(LobbyRig rig, Engine.Core.Component widget)
    {
        var rt = widget.Object.GetComponent<Engine.UI.RectTransform>()!;
        var canvas = rt.LocalToCanvas(rt.Rect.Center);
        var screen = new System.Numerics.Vector2(360f + canvas.X, 640f - canvas.Y);
        rig.Runtime.Input.PointerDown(screen);
        rig.Step();
        rig.Runtime.Input.PointerUp(screen);
        rig.Step();
    }

    [Fact]
    public void Two_queued_purchases_are_delivered_in_turn_and_their_gems_move_from_waiting_to_owned()
    {
        using var rig = new LobbyRig();
        rig.OpenLobby();
        long gems = Data.userInfo!.userInfoSave.gem;
        // The waiting gems equal both packs together, 100 + 500, so they must come down to exactly
        // zero at the end.
        Data.userInfo.userInfoSave.prevGem = 600;
        Data.inapp!.listPlayPointsData.Add(new PurchasePlayPointsData { inappData = Pack(100) });
        Data.inapp.listPlayPointsData.Add(new PurchasePlayPointsData { inappData = Pack(500) });
        rig.Get<SceneLobby>().CheckPlayPoint();

        // Purchases must arrive in queue order. Each tap waits for OPEN_COMPLETE, so it lands on a
        // popup that has finished opening.
        foreach (int gem in new[] { 100, 500 })
        {
            Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<UIPopupPurchasePlayPoint>()?.popupState == PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, 300));
            var popup = UIManager.Instance.GetOpenPopup<UIPopupPurchasePlayPoint>()!;
            Assert.Equal("x" + gem, popup.m_textGemCount.Text);
            Tap(rig, popup.m_btnOK);
            Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<UIRewardItem>()?.popupState == PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, 300));
            Assert.Equal(gems + gem, Data.userInfo.userInfoSave.gem);
            Tap(rig, UIManager.Instance.GetOpenPopup<UIRewardItem>()!.m_buttonOk);
            // The reward popup must be gone before the next round, or that round's wait could be
            // met by the old one.
            Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<UIRewardItem>() == null, 600));
            gems += gem;
        }
        Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<UIPopupPurchasePlayPoint>() == null, 300));
        Assert.Empty(Data.inapp.listPlayPointsData);
        Assert.Equal(0, Data.userInfo.userInfoSave.prevGem);
    }
}
