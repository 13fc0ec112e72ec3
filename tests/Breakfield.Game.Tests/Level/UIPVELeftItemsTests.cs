/*
 * Covers the bar of usable items: which slots it shows, how it fades, slides and locks, and what a
 * tap on a slot does. A tap depends on the state and the stock: during a serve it arms the item
 * for the launch, in play it applies the item at once, and with no stock it opens a purchase offer
 * instead. Slot sets up most tap tests by forcing the first slot's stock. Timed checks step the
 * rig, some with the game's time scale slowed or stopped.
 */
using System.Numerics;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPVELeftItemsTests
{
    /// <summary>
    /// Gives the first slot a known stock. The count is written directly, then AddItem with 0
    /// announces it without changing it, so the slot redraws. It may be called again in a test to
    /// change the stock midway.
    /// </summary>
    private static UIPVEUseItem Slot(HudRig rig, int stock)
    {
        var slot = rig.Hud.m_leftItems!.m_arrayUseItems[0]!;
        slot.m_equipItemData!.saveData.count = stock;
        Breakfield.State.Controller.EquipItem.AddItem(slot.m_equipItemData.item_index, 0);
        return slot;
    }

    [Fact]
    public void The_slots_hold_the_items_marked_for_the_level_in_table_order()
    {
        using var rig = new HudRig();
        // The expectation comes from the item table itself, so adding or reordering table rows
        // does not break the test; comparing arrays checks the order as well as the membership.
        var expected = Data.equipItem!.equipItemDatas.Where(e => e.isIngame).Select(e => e.item_index).ToArray();
        var shown = rig.Hud.m_leftItems!.m_arrayUseItems.Where(s => s!.Object.ActiveSelf).Select(s => s!.m_equipItemData!.item_index).ToArray();
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void Holding_a_finger_anywhere_fades_the_bar_and_letting_go_brings_it_back()
    {
        using var rig = new HudRig();
        var group = rig.Hud.m_leftItems!.m_canvasGroup!;
        rig.Host.PointerDown(new Vector2(360f, 500f));
        // 0.3 s is enough for the fade to finish, so the exact held alpha is expected rather than
        // a value on the way.
        rig.StepSeconds(0.3);
        Assert.Equal(UIPVELeftItems.HELD_ALPHA, group.Alpha, 3);
        rig.Host.PointerUp(new Vector2(360f, 500f));
        rig.StepSeconds(0.3);
        Assert.Equal(1f, group.Alpha, 3);
    }

    [Fact]
    public void At_the_clear_the_bar_slides_out_and_its_buttons_lock_and_the_next_level_brings_it_back()
    {
        using var rig = new HudRig();
        var bar = rig.Hud.m_leftItems!;
        HudRig.SetState(PVE_STATE.CLEAR_EFFECT);
        rig.StepSeconds(0.6);
        Assert.False(bar.IsOn);
        Assert.Equal(UIPVELeftItems.OFF_POSITION, bar.m_transItem!.LocalPosition);
        // The buttons are locked as well as moved, so a slot cannot be pressed once the level is
        // cleared; INIT, the state a level starts in, must undo both.
        Assert.All(bar.m_arrayUseItems, s => Assert.False(s!.m_btnUseItem!.Interactable));
        Assert.Equal(180f, bar.m_transOnOffIcon!.LocalRotation);

        HudRig.SetState(PVE_STATE.INIT);
        rig.StepSeconds(0.6);
        Assert.True(bar.IsOn);
        Assert.Equal(UIPVELeftItems.ON_POSITION, bar.m_transItem.LocalPosition);
        Assert.All(bar.m_arrayUseItems, s => Assert.True(s!.m_btnUseItem!.Interactable));
    }

    [Fact]
    public void The_switch_flips_the_bar_at_140_units_a_second_even_while_paused()
    {
        using var rig = new HudRig();
        var bar = rig.Hud.m_leftItems!;
        // With the time scale at zero, movement can come only from unscaled time, which lets the
        // switch work during a pause.
        rig.Runtime.Time.TimeScale = 0f;
        rig.Tap(bar.m_btnOnoff!);
        Assert.False(bar.IsOn);
        rig.StepSeconds(0.25);
        // 0.25 s at 140 units a second is 35 units, the middle of the accepted range. By 0.55 s up
        // to 77 units could be covered, so the bar must have arrived.
        Assert.InRange(bar.m_transItem!.LocalPosition.X, 20f, 50f);
        rig.StepSeconds(0.3);
        Assert.Equal(UIPVELeftItems.OFF_POSITION, bar.m_transItem.LocalPosition);
    }

    [Fact]
    public void Without_stock_a_tap_during_a_serve_offers_the_item_and_pauses_without_a_popup_of_its_own()
    {
        using var rig = new HudRig();
        var slot = Slot(rig, 0);
        Assert.True(slot.m_objPlus!.ActiveSelf);
        Assert.False(slot.m_textCount!.Object.ActiveSelf);
        HudRig.SetState(PVE_STATE.PLAY_FIRST);
        slot.m_btnUseItem!.OnClick.Invoke();
        // The level is paused by a state of its own, so the offer does not bring up the ordinary
        // pause popup as well.
        Assert.Equal(PVE_STATE.PAUSE_NOPOPUP, Data.ingame!.pveState);
        // The offer is passed on through Data.purchaseItem, which must carry both this slot's
        // price and its item.
        Assert.Equal(slot.m_equipItemData!.price, Data.purchaseItem!.Price);
        Assert.Same(slot.m_itemData, Data.purchaseItem.PurchaseItemData);
    }

    [Fact]
    public void With_stock_a_tap_during_a_serve_arms_the_item_shown_selected_and_a_second_tap_spends_nothing_more()
    {
        using var rig = new HudRig();
        var slot = Slot(rig, 3);
        Assert.Equal("3", slot.m_textCount!.Text);
        HudRig.SetState(PVE_STATE.PLAY_FIRST);
        Assert.False(slot.m_objSelected!.ActiveSelf);
        rig.Tap(slot.m_btnUseItem!);
        Assert.True(slot.m_equipItemData!.m_isEquip);
        // Arming neither applies the item nor spends it: the applied list is empty and the stock
        // is still 3 until the launch.
        Assert.Empty(Data.ingameItem!.m_listApplyItemData);
        Assert.True(slot.m_objSelected.ActiveSelf);
        Assert.Equal(3, slot.m_equipItemData.saveData.count);

        // No timer takes the mark away while the serve waits; a second tap leaves it armed once.
        rig.StepSeconds(1);
        rig.Tap(slot.m_btnUseItem!);
        Assert.True(slot.m_objSelected.ActiveSelf);
        Assert.True(slot.m_equipItemData.m_isEquip);

        // The launch spends one, and the mark goes with it.
        rig.Items.ApplyEquipItem();
        // Two taps and one launch cost a single item, 3 to 2, because the second tap found the
        // item already armed.
        Assert.Equal(2, slot.m_equipItemData.saveData.count);
        Assert.False(slot.m_equipItemData.m_isEquip);
        Assert.False(slot.m_objSelected.ActiveSelf);
        Assert.Equal("2", slot.m_textCount.Text);
    }

    [Fact]
    public void With_stock_a_tap_in_play_applies_at_once_and_flashes_the_slot()
    {
        using var rig = new HudRig();
        var slot = Slot(rig, 1);
        HudRig.SetState(PVE_STATE.PLAYING);
        slot.m_btnUseItem!.OnClick.Invoke();
        Assert.False(slot.m_equipItemData!.m_isEquip);
        Assert.True(slot.m_objSelected!.ActiveSelf);
        // At a tenth of the speed, 0.3 s is just 0.03 s of game time, so the flash can end in time
        // only if it runs on real time.
        rig.Runtime.Time.TimeScale = 0.1f;
        rig.StepSeconds(0.3);
        Assert.False(slot.m_objSelected.ActiveSelf);
    }

    [Fact]
    public void Each_use_takes_one_from_the_stock_and_the_tap_after_the_last_offers_the_purchase()
    {
        using var rig = new HudRig();
        var slot = Slot(rig, 1);
        HudRig.SetState(PVE_STATE.PLAYING);

        slot.m_btnUseItem!.OnClick.Invoke();
        Assert.Equal(0, slot.m_equipItemData!.saveData.count);
        Assert.True(slot.m_objPlus!.ActiveSelf);

        slot.m_btnUseItem.OnClick.Invoke();
        // The stock stops at zero: the tap without stock turns into an offer and must not take it
        // to -1.
        Assert.Equal(0, slot.m_equipItemData.saveData.count);
        Assert.Equal(PVE_STATE.PAUSE_NOPOPUP, Data.ingame!.pveState);
        Assert.NotNull(Data.purchaseItem!.PurchaseItemData);
    }

    [Theory]
    [InlineData(PVE_STATE.PAUSE)]
    [InlineData(PVE_STATE.DIE_EFFECT)]
    [InlineData(PVE_STATE.CLEAR_EFFECT)]
    public void Outside_a_serve_or_play_a_tap_does_nothing(PVE_STATE state)
    {
        using var rig = new HudRig();
        // No stock is the telling case here, since a tap wrongly let through would open an offer
        // and change the state.
        var slot = Slot(rig, 0);
        HudRig.SetState(state);
        slot.m_btnUseItem!.OnClick.Invoke();
        Assert.Equal(state, Data.ingame!.pveState);
        Assert.Null(Data.purchaseItem?.PurchaseItemData);
    }

    [Fact]
    public void The_shine_waits_five_seconds_and_runs_only_while_there_is_stock()
    {
        using var rig = new HudRig();
        var slot = Slot(rig, 1);
        Assert.False(slot.m_shine!.IsOn);
        // Just past the five-second wait, so the first shine has begun.
        rig.StepSeconds(5.1);
        Assert.True(slot.m_shine.IsOn);
        // Emptying the stock turns the shine off through the stock notice itself, with no frame
        // stepped in between.
        Slot(rig, 0);
        Assert.False(slot.m_shine.IsOn);
    }
}
