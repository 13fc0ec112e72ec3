/*
 * Covers the reward offer that slides in during a serve and grants an in-level item. On a level
 * ending in 1 the offer is free the first time; otherwise it asks for a video. State changes drive
 * its SHOW and HIDE states at once, while its position follows over the stepped time, so the tests
 * check the two separately.
 */
using System.Numerics;
using Breakfield.Level;
using Breakfield.State;
using BUTTON_STATE = Breakfield.Level.UIPVERewardAdsItem.BUTTON_STATE;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPVERewardAdsItemTests
{
    [Fact]
    public void The_offer_hides_at_the_start_slides_in_for_a_serve_and_leaves_at_its_first_touch()
    {
        using var rig = new HudRig(level: 2);
        var offer = rig.Hud.m_rewardAdsItem!;
        HudRig.SetState(PVE_STATE.INIT);
        Assert.Equal(BUTTON_STATE.HIDE, offer.State);
        // At INIT the offer is put straight at its hidden place, with no slide to wait for.
        Assert.Equal(UIPVERewardAdsItem.HIDE_POSITION, offer.Transform.LocalPosition);

        HudRig.SetState(PVE_STATE.PLAY_FIRST);
        Assert.Equal(BUTTON_STATE.SHOW, offer.State);
        rig.StepSeconds(0.6);
        Assert.Equal(UIPVERewardAdsItem.SHOW_POSITION, offer.Transform.LocalPosition);

        Breakfield.State.Controller.Ingame.CloseAdsButton();
        Assert.Equal(BUTTON_STATE.HIDE, offer.State);
        rig.StepSeconds(0.3);
        Assert.Equal(UIPVERewardAdsItem.HIDE_POSITION, offer.Transform.LocalPosition);

        HudRig.SetState(PVE_STATE.PLAYING);
        Assert.Equal(BUTTON_STATE.HIDE, offer.State);
        // Play alone does not bring a closed offer back; the next serve does.
        HudRig.SetState(PVE_STATE.PLAY_SECOND);
        Assert.Equal(BUTTON_STATE.SHOW, offer.State);
    }

    [Fact]
    public void On_a_level_ending_in_1_the_first_offer_is_free_and_grants_its_item_once()
    {
        using var rig = new HudRig(level: 11);
        var offer = rig.Hud.m_rewardAdsItem!;
        Assert.True(offer.m_isFree);
        Assert.Equal(rig.English("Lobby_wheel2"), offer.m_textWatch!.Text);
        Assert.False(offer.m_objVideo!.ActiveSelf);
        var item = offer.m_rewardItemData!;
        // The test does not fix which item is offered, just that it is one marked for use in the
        // level.
        Assert.Contains(Data.equipItem!.equipItemDatas, e => e.isIngame && e.item_type == item.type);
        var equip = Data.equipItem.GetEquipItemData(item.type)!;
        // Stock is compared with its value beforehand, so the test holds whatever the save data
        // starts with.
        int before = equip.saveData.count;
        HudRig.SetState(PVE_STATE.PLAY_FIRST);

        offer.m_btnShowAds!.OnClick.Invoke();
        Assert.Equal(before + 1, equip.saveData.count);
        // The level's own save data records that the free offer is used, which is what turns the
        // next one into a video offer.
        Assert.False(Data.ingame!.selectLevelData!.SaveData.isEnableFreeAds);
        Assert.Equal(BUTTON_STATE.HIDE, offer.State);
        Assert.Same(item, Data.rewardItem!.m_rewardItemData);
        // Taken, the offer comes back at the next serve as a video one.
        Assert.Equal(rig.English("etc2"), offer.m_textWatch.Text);
        Assert.True(offer.m_objVideo.ActiveSelf);
    }

    [Fact]
    public void Elsewhere_the_offer_needs_a_video_and_does_nothing_without_one()
    {
        using var rig = new HudRig(level: 2);
        var offer = rig.Hud.m_rewardAdsItem!;
        Assert.False(offer.m_isFree);
        Assert.Equal(rig.English("etc2"), offer.m_textWatch!.Text);
        var equip = Data.equipItem!.GetEquipItemData(offer.m_rewardItemData!.type)!;
        int before = equip.saveData.count;
        HudRig.SetState(PVE_STATE.PLAY_FIRST);
        offer.m_btnShowAds!.OnClick.Invoke();
        Assert.Equal(before, equip.saveData.count);
        // With no video to play, the press costs nothing: the offer stays up and can be pressed
        // again.
        Assert.Equal(BUTTON_STATE.SHOW, offer.State);
    }
}
