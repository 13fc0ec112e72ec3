/*
 * Covers the daily-free ladder, whose steps are claimed one by one until the day's last is paid.
 * GetReward works out the current step, adds or swaps in what a random box draws, pays it and
 * raises the saved progress; SetNewDay opens the ladder again. The tests fix the box's draw, so
 * payouts are exact, and shorten the ladder to one step where only the box matters. The last test
 * covers how often the result screen offers the ladder.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerDailyFreeTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private static Data.DailyFree Ladder => Data.dailyFree!;

    private static int Progress => Ladder.dailyFreeData.m_saveData.progress;

    /// <summary>
    /// The item's enum value is also its id in the equipment data. Callers compare counts before
    /// and after, so items owned at the start do not matter.
    /// </summary>
    private static int Owned(ITEM_TYPE item) => Data.equipItem!.GetEquipItemData((int)item)!.saveData.count;

    /// <summary>The daily-free box always draws this one row.</summary>
    private static void BoxDraws(REWARD_TYPE type, int rewardIndex, int count) =>
        Data.randombox!.dicRandomBox[RANDOM_BOX_TYPE.DAILY_FREE] = new List<RandomboxData>
        {
            new() { type = type, rewardIndex = rewardIndex, count = count, probability = 100 },
        };

    [Fact]
    public void TheLadderPaysItsStepsInOrderAndClosesForTheDayAfterTheLast()
    {
        BoxDraws(REWARD_TYPE.GEM, 0, 20);
        int changes = 0;
        Rules.DailyFree.eventChangeDailyFree += () => changes++;
        var paid = new List<long>();
        int before6 = Owned((ITEM_TYPE)6), before11 = Owned((ITEM_TYPE)11);

        // Runs until the rules say no step is left, so progress that failed to rise would keep the
        // loop going.
        while (Rules.DailyFree.IsEnableDailyFree())
        {
            long gem = m_rig.Gem;
            Rules.DailyFree.GetReward();
            paid.Add(m_rig.Gem - gem);
            // The reward data must show the amount actually paid, with the box's gems included,
            // and not just the table's figure.
            Assert.Equal(paid[^1], Ladder.currentRewardData!.gem);
        }

        // 20; item 6 and 10; a box of 20; item 11 and 20; a box of 20 on top of 30.
        Assert.Equal(new long[] { 20, 10, 20, 20, 50 }, paid);
        Assert.Equal(before6 + 1, Owned((ITEM_TYPE)6));
        Assert.Equal(before11 + 1, Owned((ITEM_TYPE)11));
        Assert.Equal(5, Progress);
        Assert.Equal(5, changes);
        Assert.Empty(m_rig.Logged);

        // Asked once more anyway, it pays nothing.
        Rules.DailyFree.GetReward();
        Assert.Equal(5, Progress);
        // The refused claim leaves a log entry, where the five paid ones left none.
        Assert.Single(m_rig.Logged);
    }

    [Fact]
    public void ABoxAddsItsGemsToTheStepAndEveryClaimStartsFromTheTable()
    {
        // One step of 10 gems with a box that draws 20, so each claim should pay 30.
        Ladder.dailyFreeRewardDatas = new[] { new DailyFreeRewardData { gem = 10, isBox = true } };
        BoxDraws(REWARD_TYPE.GEM, 0, 20);

        long gem = m_rig.Gem;
        Rules.DailyFree.GetReward();
        Assert.Equal(30, m_rig.Gem - gem);
        Assert.Equal(30, Ladder.currentRewardData!.gem);

        // The same step on a later day of the same run pays the same again, not 30 + 20.
        Rules.DailyFree.SetNewDay();
        gem = m_rig.Gem;
        Rules.DailyFree.GetReward();
        Assert.Equal(30, m_rig.Gem - gem);
        // The box's gems must go into a copy of the row; added to the row itself, they would raise
        // the payout with each new day.
        Assert.Equal(10, Ladder.dailyFreeRewardDatas[0].gem);
    }

    [Fact]
    public void ABoxThatDrawsAnItemPaysThatItemInPlaceOfTheStepsOwn()
    {
        Ladder.dailyFreeRewardDatas = new[] { new DailyFreeRewardData { isBox = true, item = (ITEM_TYPE)6, itemCount = 1 } };
        BoxDraws(REWARD_TYPE.ITEM, 8, 2);
        // Both counts are taken, since the drawn item 8 must rise by 2 while the step's own item 6
        // is not paid as well.
        int before6 = Owned((ITEM_TYPE)6), before8 = Owned((ITEM_TYPE)8);

        Rules.DailyFree.GetReward();

        Assert.Equal((ITEM_TYPE)8, Ladder.currentRewardData!.item);
        Assert.Equal(2, Ladder.currentRewardData.itemCount);
        Assert.Equal(before8 + 2, Owned((ITEM_TYPE)8));
        Assert.Equal(before6, Owned((ITEM_TYPE)6));
    }

    [Fact]
    public void ABoxThatDrawsNothingPaysTheStepAsTheTableGivesIt()
    {
        Ladder.dailyFreeRewardDatas = new[] { new DailyFreeRewardData { gem = 30, isBox = true } };
        // With no rows for this box there is nothing to draw, and the step's own 30 gems must
        // still be paid.
        Data.randombox!.dicRandomBox.Remove(RANDOM_BOX_TYPE.DAILY_FREE);

        long gem = m_rig.Gem;
        Rules.DailyFree.GetReward();

        Assert.Equal(30, m_rig.Gem - gem);
    }

    [Fact]
    public void EveryTenthResultOffersTheLadderWhileAStepIsLeft()
    {
        // Indexes count from 0, so offers at 9 and 19 are the tenth and twentieth results. Each
        // offer sets the count back to 0.
        var offers = Enumerable.Range(0, 20).Select(_ => Rules.DailyFree.IsShowDailyFreeInResult()).ToArray();
        Assert.Equal(new[] { 9, 19 }, offers.Select((o, i) => (o, i)).Where(x => x.o).Select(x => x.i));
        Assert.Equal(0, Ladder.viewResultCount);

        // With no step left the count keeps growing, and the first result after the reset offers it.
        Ladder.dailyFreeData.m_saveData.progress = Ladder.dailyFreeRewardDatas.Length;
        // The twelve refusals carry the count past ten without resetting it, so the next result
        // after SetNewDay is offered at once instead of after ten more.
        for (int i = 0; i < 12; i++) Assert.False(Rules.DailyFree.IsShowDailyFreeInResult());
        Assert.Equal(12, Ladder.viewResultCount);
        Rules.DailyFree.SetNewDay();
        Assert.True(Rules.DailyFree.IsShowDailyFreeInResult());
        Assert.Equal(0, Ladder.viewResultCount);
    }
}
