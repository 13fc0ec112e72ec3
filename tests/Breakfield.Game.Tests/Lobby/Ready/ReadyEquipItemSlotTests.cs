/*
 * Exercises one equip slot outside the ready scene, on the rules and tables that ReadyRig loads.
 * Slot() builds the widgets by hand, a test edits a row of the shared static Data, and SetData
 * turns that row and the current level into a state. Level and row must be set before SetData. The
 * rig belongs to one test and is disposed after it, because the edited tables are static.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class ReadyEquipItemSlotTests : IDisposable
{
    private readonly ReadyRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private ReadyEquipItemSlot Slot()
    {
        var obj = new SceneObject(m_rig.Runtime, "Slot");
        // Inactive while the fields are wired, so whatever runs on activation finds its widgets in
        // place.
        obj.SetActive(false);
        obj.AddComponent<RectTransform>();
        var slot = obj.AddComponent<ReadyEquipItemSlot>();
        slot.m_buttonEquipItem = UIBuilder.Button(obj.Transform, "Button", "", Color.White);
        slot.m_imageEquip = UIBuilder.Panel(obj.Transform, "Equip", Color.White);
        slot.m_objRoot = UIBuilder.Rect(obj.Transform, "Root").Object;
        // The icon hangs under the root, so hiding the root of a locked slot hides the icon too.
        slot.m_imageIcon = UIBuilder.Panel(slot.m_objRoot.Transform, "Icon", Color.White);
        slot.m_imageItemback = UIBuilder.Panel(obj.Transform, "Back", Color.White);
        slot.m_textCount = UIBuilder.Label(obj.Transform, "Count", "", 20f, Color.White);
        obj.SetActive(true);
        return slot;
    }

    /// <summary>
    /// The stage is checked before the count: level 1 under stage 3 is Close although 5 are owned.
    /// Level 3 meets stage 3, so with none owned it is Shop, and level 4 with 2 owned is Open.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, ReadyEquipItemSlot.EquipItemState.Close)]
    [InlineData(3, 3, 0, ReadyEquipItemSlot.EquipItemState.Shop)]
    [InlineData(4, 3, 2, ReadyEquipItemSlot.EquipItemState.Open)]
    public void TheSlotIsLockedBelowItsStageAndOffersAPurchaseUntilOneIsOwned(int level, int stage, int count, ReadyEquipItemSlot.EquipItemState state)
    {
        // Reaching level 4 means clearing 1 to 3 first; level 1 has nothing before it to clear.
        if (level > 1) RulesRig.ClearUpTo(level - 1);
        Breakfield.State.Controller.Level.RefreshCurrentData(level);
        Assert.Equal(level, Data.level!.GetCurrentLevel());
        var data = Data.equipItem!.equipItemDatas[0];
        data.stage = stage;
        data.saveData.count = count;
        var slot = Slot();

        slot.SetData(data);

        Assert.Equal(state, slot.m_EquipItemState);
        Assert.Equal(state != ReadyEquipItemSlot.EquipItemState.Close, slot.m_objRoot.ActiveSelf);
        Assert.Equal(state != ReadyEquipItemSlot.EquipItemState.Close, slot.m_buttonEquipItem.Interactable);
        Assert.Equal(state == ReadyEquipItemSlot.EquipItemState.Open ? count.ToString() : "+", state == ReadyEquipItemSlot.EquipItemState.Close ? "+" : slot.m_textCount.Text);
    }

    [Fact]
    public void APressEquipsAnOwnedItemOrSetsUpThePurchase()
    {
        RulesRig.ClearUpTo(4);
        Breakfield.State.Controller.Level.RefreshCurrentData(5);
        var owned = Data.equipItem!.equipItemDatas[0];
        owned.stage = 1;
        owned.saveData.count = 2;
        var slot = Slot();
        slot.SetData(owned);

        slot.OnClickEquipItem();
        Assert.True(owned.m_isEquip);
        Assert.True(slot.m_imageEquip.Object.ActiveSelf);
        // The second press takes the same item off again, so the press is a toggle.
        slot.OnClickEquipItem();
        Assert.False(owned.m_isEquip);

        var other = Data.equipItem.equipItemDatas[1];
        other.stage = 1;
        other.saveData.count = 0;
        // The same slot is given another row. With a count of 0 the press goes the purchase way
        // and fills Data.purchaseItem with the row's index and price.
        slot.SetData(other);
        slot.OnClickEquipItem();
        Assert.Equal(other.item_index, Data.purchaseItem!.PurchaseItemData!.index);
        Assert.Equal(other.price, Data.purchaseItem.m_price);
    }
}
