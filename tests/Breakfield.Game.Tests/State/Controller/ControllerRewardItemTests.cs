/*
 * Follows a reward from SetRewardItemInfo, which pays the cost, grants the gems or items and
 * stores the parameters in Data.rewardItem for the popup, to the two notices that the popup sends
 * later. NoticeRecieveItem and NoticeClosePopup first run the callbacks passed with the
 * transactions, which are used up, and then the EveryTime events, which stay subscribed. The tests
 * record what is heard in m_events, so both the order and the number of calls are checked.
 */
using Breakfield.Platform;
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>The reward popup's transaction: granted at once, presented later, callbacks heard once.</summary>
[Collection("GameStatics")]
public sealed class ControllerRewardItemTests : IDisposable
{
    private readonly RulesRig m_rig = new(levels: 3);
    private readonly List<string> m_events = new();

    public void Dispose() => m_rig.Dispose();

    private static ItemData Item(ITEM_TYPE type) => Data.item!.GetItemData(type)!;

    private static int Owned(ITEM_TYPE type) => Data.equipItem!.GetEquipItemData(type)!.saveData.count;

    /// <summary>
    /// Starts a free gem reward whose two callbacks carry the given name, so a test can see which
    /// transaction was heard.
    /// </summary>
    private void Reward(string name, int gems = 70) =>
        Rules.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, gems, REWARD_ADS_PLACE.LOBBY, null, 0,
            () => m_events.Add($"{name} received"), () => m_events.Add($"{name} closed"), false, true);

    [Fact]
    public void AGemRewardIsGrantedAtOnceAndItsParametersStored()
    {
        m_rig.Gem = 30;

        Assert.True(Rules.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, 70, REWARD_ADS_PLACE.RESULT_CLEAR, null, 0, null, null, false, true));

        // 30 held plus 70 granted, before any notice has been sent.
        Assert.Equal(100, m_rig.Gem);
        var shown = Data.rewardItem!;
        Assert.Equal((PAID_TYPE.REWARD, REWARD_TYPE.GEM, 70, REWARD_ADS_PLACE.RESULT_CLEAR, 0, false, true),
            (shown.PaidType, shown.RewardType, shown.RewardCount, shown.Place, shown.Cost, shown.IsNoADS, shown.IsNoUseOK));
        Assert.Null(shown.RewardItemData);
    }

    [Theory]
    [InlineData(REWARD_TYPE.ITEM, 0, 2, 500, 500)]
    [InlineData(REWARD_TYPE.ITEM, 150, 1, 500, 350)]
    [InlineData(REWARD_TYPE.BOX, 0, 1, 500, 500)]
    public void AnItemRewardAddsThatManyOfTheItemAndTakesTheCost(REWARD_TYPE type, int cost, int count, long before, long after)
    {
        // With a cost of 150 the balance goes from 500 to 350. BOX is granted like ITEM: the count
        // is added to the item passed in.
        m_rig.Gem = before;
        int owned = Owned(ITEM_TYPE.BALL_POWER);

        Assert.True(Rules.RewardItem.SetRewardItemInfo(PAID_TYPE.PURCHASE, type, count, REWARD_ADS_PLACE.INAPP, Item(ITEM_TYPE.BALL_POWER), cost, null, null, true, false));

        Assert.Equal(owned + count, Owned(ITEM_TYPE.BALL_POWER));
        Assert.Equal(after, m_rig.Gem);
    }

    [Fact]
    public void ARewardThatCannotBePaidOrNamesNoItemChangesNothing()
    {
        m_rig.Gem = 100;
        int owned = Owned(ITEM_TYPE.BALL_POWER);

        // The first call is one gem short, 101 against 100. The second could be paid with its cost
        // of 50 but has no item, so the item must be checked before the gems are taken.
        Assert.False(Rules.RewardItem.SetRewardItemInfo(PAID_TYPE.PURCHASE, REWARD_TYPE.ITEM, 1, REWARD_ADS_PLACE.INAPP, Item(ITEM_TYPE.BALL_POWER), 101, null, () => m_events.Add("closed"), true, false));
        Assert.False(Rules.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.ITEM, 1, REWARD_ADS_PLACE.LOBBY, null, 50, null, () => m_events.Add("closed"), true, false));

        Assert.Equal(100, m_rig.Gem);
        Assert.Equal(owned, Owned(ITEM_TYPE.BALL_POWER));
        // A refused transaction must not leave its callback behind, or the next close would run
        // it.
        Rules.RewardItem.NoticeClosePopup();
        Assert.Empty(m_events);
        Assert.Equal(2, m_rig.Errors.Count);
    }

    [Fact]
    public void TwoTransactionsBeforeTheCloseAreBothHeardOnceThenNone()
    {
        Rules.RewardItem.eventClosePopupEveryTime += () => m_events.Add("every close");
        Rules.RewardItem.eventRecieveItemEveryTime += () => m_events.Add("every receive");
        // The second transaction adds its callbacks to those of the first instead of replacing
        // them, so neither caller is left waiting.
        Reward("wheel");
        Reward("chest");

        Rules.RewardItem.NoticeRecieveItem();
        Rules.RewardItem.NoticeClosePopup();
        // The second round reaches the EveryTime listeners alone, because the one-shot callbacks
        // were used up in the first.
        Rules.RewardItem.NoticeRecieveItem();
        Rules.RewardItem.NoticeClosePopup();

        Assert.Equal(new[]
        {
            "wheel received", "chest received", "every receive",
            "wheel closed", "chest closed", "every close",
            "every receive", "every close",
        }, m_events);
    }

    [Fact]
    public void AOneShotListenerThatStartsAnotherTransactionKeepsTheNewCallbacks()
    {
        Rules.RewardItem.SetRewardItemInfo(PAID_TYPE.REWARD, REWARD_TYPE.GEM, 10, REWARD_ADS_PLACE.LOBBY, null, 0, null, () =>
        {
            m_events.Add("first closed");
            // This registers a new close callback while the old ones are being run. The rule has
            // to detach its list before calling it; clearing the list afterwards would lose "next
            // closed".
            Reward("next");
        }, false, false);

        Rules.RewardItem.NoticeClosePopup();
        Rules.RewardItem.NoticeClosePopup();

        Assert.Equal(new[] { "first closed", "next closed" }, m_events);
    }

    [Fact]
    public void ClearingDropsAllFiveRewardEvents()
    {
        // Reward fills the two one-shot events; the three subscriptions below fill the others, so
        // each of the five has a listener to lose.
        Reward("wheel");
        Rules.RewardItem.eventClosePopupEveryTime += () => m_events.Add("every close");
        Rules.RewardItem.eventRecieveItemEveryTime += () => m_events.Add("every receive");
        Rules.RewardItem.eventEffectGemState += g => m_events.Add($"gem {g}");

        Rules.RewardItem.ClearEvent();
        Rules.RewardItem.NoticeRecieveItem();
        Rules.RewardItem.NoticeClosePopup();
        Rules.RewardItem.NoticeChangeEffectAddGem(7);

        Assert.Empty(m_events);
    }

    [Fact]
    public void ALandedGemIsTold()
    {
        Rules.RewardItem.eventEffectGemState += g => m_events.Add($"gem {g}");
        Rules.RewardItem.NoticeChangeEffectAddGem(7);
        Assert.Equal(new[] { "gem 7" }, m_events);
    }

    [Fact]
    public void TheAdMultiplierIsTwoOrThree()
    {
        var seen = new HashSet<int>();
        // Two hundred draws make it very unlikely that either value is missed. The set has no
        // promised order, hence the sort before comparing.
        for (int i = 0; i < 200; i++) seen.Add(Rules.RewardItem.GetRewardMultiple());
        Assert.Equal(new[] { 2, 3 }, seen.Order());
    }
}
