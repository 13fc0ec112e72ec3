/*
 * Checks the stock of equipment items, the choice of items for the next level and the gem
 * purchase. Tests change the saved counts or the rig's balance, call a rule, then compare three
 * things: the saved state, the count events noted in m_events, and the quest calls or errors the
 * rig recorded. A purchase runs through all of it, since it takes gems, fills in Data.rewardItem
 * and raises the same owned count that AddItem does.
 */
using Breakfield.Platform;
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>Owned items, the choice for the next level and buying one item with gems.</summary>
[Collection("GameStatics")]
public sealed class ControllerItemTests : IDisposable
{
    private readonly RulesRig m_rig = new(levels: 5);
    private readonly List<string> m_events = new();

    /// <summary>
    /// Notes the kind and the count at the moment of the event, so the text also shows that the new
    /// count was written before listeners were told.
    /// </summary>
    public ControllerItemTests() => Rules.EquipItem.eventChangeEquipCount += d => m_events.Add($"{d.item_type} {d.saveData.count}");

    public void Dispose() => m_rig.Dispose();

    private static EquipItemData Equip(ITEM_TYPE type) => Data.equipItem!.GetEquipItemData(type)!;

    [Fact]
    public void AddingItemsRaisesTheOwnedCountAndTellsIt()
    {
        int before = Equip(ITEM_TYPE.BALL_ADD_3).saveData.count;

        Rules.EquipItem.AddItem((int)ITEM_TYPE.BALL_ADD_3, 2);

        Assert.Equal(before + 2, Equip(ITEM_TYPE.BALL_ADD_3).saveData.count);
        Assert.Equal(new[] { $"BALL_ADD_3 {before + 2}" }, m_events);
    }

    [Fact]
    public void AnItemNoEquipmentRowHasChangesNothing()
    {
        // ToArray takes the numbers now; a lazy query would read them only at the comparison and
        // always match itself.
        var counts = Data.equipItem!.equipItemDatas.Select(d => d.saveData.count).ToArray();

        Rules.EquipItem.AddItem((int)ITEM_TYPE.PADDLE_SIZE_DOWN, 5);
        Rules.EquipItem.UseItem((int)ITEM_TYPE.PADDLE_SIZE_DOWN);

        Assert.Equal(counts, Data.equipItem.equipItemDatas.Select(d => d.saveData.count));
        Assert.Empty(m_events);
    }

    /// <summary>
    /// Using an item from an empty stock leaves 0 and counts for no quest, and a negative count is
    /// brought up to 0. The count event comes in every case, even when nothing was taken.
    /// </summary>
    [Theory]
    [InlineData(ITEM_TYPE.BALL_ADD_3, 2, 1, "achievement GATHERING_3BALLS_USE 1")]
    [InlineData(ITEM_TYPE.BALL_SIZE_UP, 1, 0, "achievement GATHERING_BIG_BALL_USE 1")]
    [InlineData(ITEM_TYPE.PADDLE_MISSILE, 3, 2, "achievement GATHERING_MISSILE_USE 1")]
    [InlineData(ITEM_TYPE.BALL_ADD_3, 0, 0, null)]
    [InlineData(ITEM_TYPE.BALL_ADD_3, -2, 0, null)]
    public void UsingAnItemTakesOneFromTheStockAndCountsItsQuest(ITEM_TYPE type, int count, int left, string? quest)
    {
        Equip(type).saveData.count = count;

        Rules.EquipItem.UseItem((int)type);

        Assert.Equal(left, Equip(type).saveData.count);
        Assert.Equal(new[] { $"{type} {left}" }, m_events);
        Assert.Equal(quest == null ? Array.Empty<string>() : new[] { quest }, m_rig.Calls);
    }

    /// <summary>
    /// The magnet and the extra life have no use quest, so nothing is reported for them.
    /// </summary>
    [Theory]
    [InlineData(ITEM_TYPE.BALL_ADD_3, "GATHERING_3BALLS_USE")]
    [InlineData(ITEM_TYPE.BALL_SIZE_UP, "GATHERING_BIG_BALL_USE")]
    [InlineData(ITEM_TYPE.BALL_POWER, "GATHERING_POWER_BALL_USE")]
    [InlineData(ITEM_TYPE.PADDLE_MISSILE, "GATHERING_MISSILE_USE")]
    [InlineData(ITEM_TYPE.BALL_LIGHTNING, "GATHERING_LIGHTNING_USE")]
    [InlineData(ITEM_TYPE.AUTO, "GATHERING_AUTO_USE")]
    [InlineData(ITEM_TYPE.PADDLE_MAGNET, null)]
    [InlineData(ITEM_TYPE.LIFE_ADD, null)]
    public void SixItemKindsCountForTheirUseQuest(ITEM_TYPE type, string? quest)
    {
        // A loose item is enough here, because only its kind decides the quest.
        Rules.EquipItem.CheckQuestUseItem(new EquipItemData { item_type = type });
        Assert.Equal(quest == null ? Array.Empty<string>() : new[] { $"achievement {quest} 1" }, m_rig.Calls);
    }

    [Fact]
    public void ItemsAreChosenForTheNextLevelByKindOrIndex()
    {
        Rules.EquipItem.SetEquipItemState(ITEM_TYPE.BALL_POWER, true);
        Rules.EquipItem.SetEquipItemState((int)ITEM_TYPE.AUTO, true);
        Assert.True(Equip(ITEM_TYPE.BALL_POWER).m_isEquip);
        Assert.True(Equip(ITEM_TYPE.AUTO).m_isEquip);

        Rules.EquipItem.SetEquipItemState((int)ITEM_TYPE.BALL_POWER, false);
        // No equipment row exists for this kind, so the request passes without an exception.
        // Choosing items is no change of stock, hence no count events either.
        Rules.EquipItem.SetEquipItemState(ITEM_TYPE.PADDLE_SIZE_DOWN, true);
        Assert.False(Equip(ITEM_TYPE.BALL_POWER).m_isEquip);
        Assert.Empty(m_events);
    }

    [Fact]
    public void AnItemsEffectTimeIsSetByItsIndex()
    {
        Rules.Item.SetLifeTime((int)ITEM_TYPE.LASER, 21.5f);
        Assert.Equal(21.5f, Data.item!.GetItemData(ITEM_TYPE.LASER)!.lifeTime);

        // An index without an item is logged and otherwise ignored.
        Rules.Item.SetLifeTime(99, 1f);
        Assert.Contains("[Controller.Item] No ItemData 99", m_rig.Errors);
    }

    /// <summary>
    /// The first purchase sets m_isFirstPurchaseItem and costs 0, so 500 gems stay. The second pays
    /// the full 150 and leaves 350, and each adds one item.
    /// </summary>
    [Fact]
    public void TheFirstItemPurchaseIsFreeAndTheSecondCostsThePrice()
    {
        var item = Data.item!.GetItemData(ITEM_TYPE.BALL_ADD_3)!;
        int count = Equip(ITEM_TYPE.BALL_ADD_3).saveData.count;
        m_rig.Gem = 500;

        Rules.PurchaseItem.GetPurchaseItem(item, 150);
        Assert.Equal(500, m_rig.Gem);
        Assert.Equal(count + 1, Equip(ITEM_TYPE.BALL_ADD_3).saveData.count);
        Assert.True(Data.userInfo!.userInfoSave.m_isFirstPurchaseItem);
        Assert.Equal(0, Data.rewardItem!.Cost);

        Rules.PurchaseItem.GetPurchaseItem(item, 150);
        Assert.Equal(350, m_rig.Gem);
        Assert.Equal(count + 2, Equip(ITEM_TYPE.BALL_ADD_3).saveData.count);

        var shown = Data.rewardItem;
        // What the reward display reads after a paid purchase: one item bought with gems at the
        // real price of 150, where the free one stored 0.
        Assert.Equal((PAID_TYPE.PURCHASE, REWARD_TYPE.ITEM, 1, REWARD_ADS_PLACE.INAPP, 150, true, false),
            (shown.PaidType, shown.RewardType, shown.RewardCount, shown.Place, shown.Cost, shown.IsNoADS, shown.IsNoUseOK));
        Assert.Same(item, shown.RewardItemData);
    }

    [Fact]
    public void APurchaseTheBalanceCannotPayGivesNothingAndTakesNothing()
    {
        var item = Data.item!.GetItemData(ITEM_TYPE.AUTO)!;
        // Marks the free purchase as used up; otherwise the item would be given away and the
        // balance of 100 never tested against 400.
        Data.userInfo!.userInfoSave.m_isFirstPurchaseItem = true;
        int count = Equip(ITEM_TYPE.AUTO).saveData.count;
        m_rig.Gem = 100;

        Rules.PurchaseItem.GetPurchaseItem(item, 400);

        Assert.Equal(100, m_rig.Gem);
        Assert.Equal(count, Equip(ITEM_TYPE.AUTO).saveData.count);
        Assert.Contains("[Controller.RewardItem] Not enough gems: 400", m_rig.Errors);
    }

    [Fact]
    public void APurchaseWithoutAnItemIsLoggedAndKeepsTheFirstFreeOne()
    {
        Rules.PurchaseItem.GetPurchaseItem(null, 150);

        Assert.Contains("[Controller.PurchaseItem] ItemData is Null", m_rig.Errors);
        // The missing item is noticed before the flag is written, so a failed call does not use up
        // the free purchase.
        Assert.False(Data.userInfo!.userInfoSave.m_isFirstPurchaseItem);
    }

    [Fact]
    public void ThePurchasePopupsOfferIsStored()
    {
        var item = Data.item!.GetItemData(ITEM_TYPE.LASER);
        // Only stores what the popup shows; the purchase itself is a separate call with its own
        // item and price.
        Rules.PurchaseItem.SetPurchaseItemInfo(item, 250);
        Assert.Same(item, Data.purchaseItem!.PurchaseItemData);
        Assert.Equal(250, Data.purchaseItem.Price);
    }
}
