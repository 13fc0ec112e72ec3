/*
 * Checks how purchased gems that wait in prevGem are handed to the player. Confirming
 * UIPopupPurchasePlayPoint moves the pack's amount from prevGem to the gem total and shows it in
 * UIRewardItem; when that closes, the completion given to SetData runs. ShowNext passes itself as
 * that completion, so a queue of purchases is worked off one popup at a time. The sum of waiting
 * and owned gems must stay the same throughout.
 */
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPopupPurchasePlayPointTests
{
    /// <summary>
    /// Only the gem amount varies; the index is the same for each pack, so the amounts the tests
    /// expect follow from gem and not from the index.
    /// </summary>
    private static InappData Pack(int gem) => new() { index = Breakfield.Lobby.Shop.SHOP_ITEM_TYPE.Play_Points_Gem_300, gem = gem };

    /// <summary>Opens the popup for the queue's first purchase, handing it "show the next" as its completion, as the lobby does.</summary>
    private static void ShowNext(RewardPopupRig rig, Queue<InappData> queue, List<string> log)
    {
        // Ends the chain when the queue is empty and keeps a second popup from opening over one
        // still shown. The purchase stays queued in that case, so the completion must run after
        // the popup has closed or the chain would stop.
        if (queue.Count == 0 || rig.Popups.IsOpen<UIPopupPurchasePlayPoint>()) return;
        var pack = queue.Dequeue();
        log.Add("open " + pack.gem);
        rig.Popups.Open<UIPopupPurchasePlayPoint>(0.9f).SetData(pack, () => ShowNext(rig, queue, log));
    }

    [Fact]
    public void Queued_purchases_are_delivered_one_after_another_through_the_reward_popup()
    {
        using var rig = new RewardPopupRig();
        // The waiting gems equal the sum of both packs, 100 and 500, so prevGem falls from 600 to
        // 500 and then to 0.
        Data.userInfo!.userInfoSave.prevGem = 600;
        var queue = new Queue<InappData>(new[] { Pack(100), Pack(500) });
        var log = new List<string>();
        ShowNext(rig, queue, log);
        rig.Popups.Settle();
        // Fetched once and used in both rounds of the loop, so the test relies on the second
        // opening reusing the same popup object.
        var popup = rig.Popups.Manager.GetOpenPopup<UIPopupPurchasePlayPoint>()!;
        Assert.Equal("x100", popup.m_textGemCount.Text);
        Assert.Equal(rig.Popups.English("Ready3"), popup.m_textTitle.Text);
        Assert.Equal(rig.Popups.English("Normal202") + "\n" + rig.Popups.English("Normal203"), popup.m_textExplain.Text);

        foreach (int gem in new[] { 100, 500 })
        {
            long before = rig.Gem;
            long waiting = Data.userInfo.userInfoSave.prevGem;
            rig.Popups.Tap(popup.m_btnOK);
            rig.Popups.Settle();
            var reward = rig.Popups.Manager.GetOpenPopup<UIRewardItem>()!;
            Assert.True(reward.m_buttonOk.Object.ActiveSelf);
            Assert.False(reward.m_buttonAdReward.Object.ActiveSelf);
            // The gems are credited and saved as soon as the purchase is confirmed, before the
            // reward popup is answered.
            Assert.Equal(before + gem, rig.Gem);
            Assert.Equal(waiting - gem, Data.userInfo.userInfoSave.prevGem);

            rig.Popups.Tap(reward.m_buttonOk);
            // The reward popup must be fully closed before the completion opens the next purchase;
            // the settle then lets that one finish opening, so its button takes the next tap.
            rig.WaitClosed();
            rig.Popups.Settle();
            Assert.Equal(before + gem, reward.m_effectGem);
        }
        // The log proves the order and that each purchase was opened once.
        Assert.Equal(new[] { "open 100", "open 500" }, log);
        Assert.False(rig.Popups.IsOpen<UIPopupPurchasePlayPoint>());
        Assert.Equal(RewardPopupRig.START_GEM + 600, rig.Gem);
        Assert.Equal(0, Data.userInfo.userInfoSave.prevGem);
    }

    [Fact]
    public void The_back_key_does_nothing_while_opening_and_delivers_once_open()
    {
        using var rig = new RewardPopupRig();
        Data.userInfo!.userInfoSave.prevGem = 300;
        var popup = rig.Popups.Open<UIPopupPurchasePlayPoint>(0.9f);
        // A null completion is allowed: nothing follows the delivery.
        popup.SetData(Pack(300), null);
        rig.Popups.Back();
        // Both balances are checked together, so neither a credit without a deduction nor the
        // reverse can go unnoticed.
        Assert.Equal((RewardPopupRig.START_GEM, 300L), (rig.Gem, Data.userInfo.userInfoSave.prevGem));
        rig.Popups.Settle();

        rig.Popups.Back();
        rig.Popups.Settle();
        Assert.True(rig.Popups.IsOpen<UIRewardItem>());
        Assert.Equal((RewardPopupRig.START_GEM + 300, 0L), (rig.Gem, Data.userInfo.userInfoSave.prevGem));
        // A second press under the reward popup cannot deliver the same gems again.
        popup.OnClickClose();
        Assert.Equal(RewardPopupRig.START_GEM + 300, rig.Gem);
    }

    [Fact]
    public void Fewer_waiting_gems_than_the_purchase_leave_the_popup_open()
    {
        using var rig = new RewardPopupRig();
        // With 50 waiting and a pack of 300 nothing is moved, not even the 50, and the popup stays
        // open.
        Data.userInfo!.userInfoSave.prevGem = 50;
        var popup = rig.Popups.Open<UIPopupPurchasePlayPoint>(0.9f);
        popup.SetData(Pack(300), null);
        rig.Popups.Settle();
        rig.Popups.Tap(popup.m_btnOK);
        rig.Popups.Settle();
        Assert.False(rig.Popups.IsOpen<UIRewardItem>());
        Assert.True(rig.Popups.IsOpen<UIPopupPurchasePlayPoint>());
        Assert.Equal((RewardPopupRig.START_GEM, 50L), (rig.Gem, Data.userInfo.userInfoSave.prevGem));
    }
}
