/*
 * Covers the player's record: the gem balance, the gems waiting to be credited, the daily reset,
 * consent, one-time flags, and the start of a run through Rules.Init. The tests set values in Data
 * or on the rig's clock, call a rule, and read the save together with m_rig.Calls, where calls to
 * other systems appear as text in the order they were made. That order is part of what is checked,
 * since some steps read values that later ones overwrite. Gem events are recorded separately in
 * m_events.
 */
using Breakfield.Lobby.Shop;
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerUserInfoTests : IDisposable
{
    private readonly RulesRig m_rig = new(levels: 5);
    private readonly List<string> m_events = new();

    public void Dispose() => m_rig.Dispose();

    private static UserInfoLocalSave Local => Data.userInfo!.userInfoLocalSave;

    /// <summary>
    /// The balance is read when the event fires, so the recorded text shows whether the new value
    /// was written before listeners were told.
    /// </summary>
    private void ListenGems()
    {
        Rules.UserInfo.eventChangeGem += () => m_events.Add($"gem {m_rig.Gem}");
        Rules.UserInfo.eventChangeGemDetail += change => m_events.Add($"detail {change}");
    }

    /// <summary>
    /// A gain is reported to analytics as an add and counted by the gem quest. A spend or a zero
    /// change is reported as a use and leaves the quest alone.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 150, "analytics add 50", "quest GATHERING_SUM_OF_THE_GEMS 50")]
    [InlineData(100, -30, 70, "analytics use -30", null)]
    [InlineData(100, 0, 100, "analytics use 0", null)]
    public void AGemChangeIsWrittenThenReportedAndTold(long before, int change, long after, string analytics, string? quest)
    {
        m_rig.Gem = before;
        ListenGems();

        Rules.UserInfo.AddGem(change);

        Assert.Equal(after, m_rig.Gem);
        Assert.Equal(new[] { $"gem {after}", $"detail {change}" }, m_events);
        Assert.Contains(analytics, m_rig.Calls);
        Assert.Equal(quest != null, m_rig.Calls.Contains(quest ?? "quest GATHERING_SUM_OF_THE_GEMS"));
    }

    [Fact]
    public void ASpendBeyondTheBalanceEmptiesItButNeverGoesBelowZero()
    {
        m_rig.Gem = 40;
        ListenGems();

        // Only 40 of the 100 can be taken, so the balance stops at 0 and both the event and
        // analytics get -40 instead of the requested -100.
        Rules.UserInfo.AddGem(-100);

        Assert.Equal(0, m_rig.Gem);
        // What is told is what changed.
        Assert.Equal(new[] { "gem 0", "detail -40" }, m_events);
        Assert.Contains("analytics use -40", m_rig.Calls);
        Assert.Contains("[Controller.UserInfo] Not enough gems: 40 for 100", m_rig.Errors);

        // Spending from an empty balance must hold at zero as well.
        Rules.UserInfo.AddGem(-1);
        Assert.Equal(0, m_rig.Gem);
    }

    [Fact]
    public void AGemChangeRefreshesTheEnhancementNotice()
    {
        // Whether an enhancement is affordable can change with the balance, so AddGem has to raise
        // this event once.
        var states = new List<bool>();
        Rules.Enchant.eventOnChangeEnchantState += states.Add;
        Rules.UserInfo.AddGem(10);
        Assert.Single(states);
    }

    [Fact]
    public void WaitingGemsAreCreditedOnceAndSilentlyQueued()
    {
        m_rig.Gem = 10;
        ListenGems();

        // AddPrevGem adds to the waiting amount without touching the balance or raising an event:
        // 300 and 200 wait as 500.
        Rules.UserInfo.AddPrevGem(300);
        Rules.UserInfo.AddPrevGem(200);
        Assert.Empty(m_events);
        Assert.Equal(10, m_rig.Gem);

        Rules.UserInfo.CheckPrevGem();
        // The first check credits 10 + 500 = 510 in a single change and sets the waiting amount to
        // 0, so this second one finds nothing and stays silent.
        Rules.UserInfo.CheckPrevGem();

        Assert.Equal(510, m_rig.Gem);
        Assert.Equal(0, Data.userInfo!.userInfoSave.prevGem);
        Assert.Equal(new[] { "gem 510", "detail 500" }, m_events);
    }

    [Fact]
    public void TheFirstStartEverIsANewDayThatResetsTheDailyCountsInOrder()
    {
        // Leftovers from an earlier day, so the reset has something to clear.
        Local.m_clearTodayLevelCount = 12;
        Local.m_isHotDealOpen = true;

        Assert.True(Rules.UserInfo.IsNewDay());

        // The date is stored without its time of day, which lets later checks compare calendar
        // days instead of elapsed hours.
        Assert.Equal(new DateTime(2026, 3, 10), Local.lastLoginTime);
        Assert.Equal(0, Local.m_clearTodayLevelCount);
        Assert.False(Local.m_isHotDealOpen);
        Assert.Equal(new[]
        {
            // The streak rule sees the previous login, before it moves to today.
            "streak since 2000-01-01 00:00",
            "daily bonus new day True",
            "daily quests new day",
            "daily free new day",
        }, m_rig.Calls);
    }

    [Theory]
    // Late at night, then just after midnight: a new day.
    [InlineData(23, 59, 1, 0, 1, true)]
    // Later the same day.
    [InlineData(0, 5, 0, 23, 59, false)]
    [InlineData(12, 0, 0, 12, 1, false)]
    // Two days on.
    [InlineData(8, 0, 2, 7, 0, true)]
    public void ANewDayBeginsAtTheFirstCheckAfterLocalMidnight(int hour, int minute, int days, int nextHour, int nextMinute, bool isNewDay)
    {
        m_rig.Clock.Now = new DateTime(2026, 3, 10, hour, minute, 0);
        Assert.True(Rules.UserInfo.IsNewDay());

        // 23:59 to 00:01 is two minutes but crosses midnight, so it is a new day; 00:05 to 23:59
        // is almost 24 hours but does not.
        m_rig.Clock.Now = new DateTime(2026, 3, 10 + days, nextHour, nextMinute, 0);
        Assert.Equal(isNewDay, Rules.UserInfo.IsNewDay());
        // And only once that day.
        Assert.False(Rules.UserInfo.IsNewDay());
    }

    [Fact]
    public void AClockSetBackIsNoNewDay()
    {
        Assert.True(Rules.UserInfo.IsNewDay());
        m_rig.Clock.Now = new DateTime(2026, 3, 1, 12, 0, 0);
        // Going from 10 March back to 1 March gives no daily reset, yet the saved login still
        // moves back. If it stayed at the 10th, no new day would begin until the 11th.
        Assert.False(Rules.UserInfo.IsNewDay());
        // The next day then starts at that day's midnight, not nine days later.
        Assert.Equal(new DateTime(2026, 3, 1), Local.lastLoginTime);
    }

    [Theory]
    [InlineData("fr_FR", false, true)]
    [InlineData("de_DE", false, true)]
    [InlineData("ko_KR", true, false)]
    [InlineData("en_US", false, false)]
    public void ConsentIsAskedByCountryUntilItIsGiven(string locale, bool korea, bool europe)
    {
        m_rig.SetCountry(locale);
        Assert.Equal(korea, Rules.UserInfo.CheckKRTerm());
        Assert.Equal(europe, Rules.UserInfo.CheckEUTerm());

        // One acceptance answers both questions, so neither is asked again whatever the country.
        Rules.UserInfo.SetTermsAccept();

        Assert.False(Rules.UserInfo.CheckKRTerm());
        Assert.False(Rules.UserInfo.CheckEUTerm());
    }

    [Fact]
    public void OneTimeFlagsAndTheRemoveAdsPurchase()
    {
        var save = Data.userInfo!.userInfoSave;
        // The call records itself: the first one answers false and later ones true, so asking has
        // a side effect.
        Assert.False(Rules.UserInfo.IsEnableStartAds());
        Assert.True(Rules.UserInfo.IsEnableStartAds());
        Assert.True(Rules.UserInfo.IsEnableStartAds());

        Rules.UserInfo.SetUseFreeContine();
        Assert.False(save.isUseFreeContinue);

        // The argument selects one of two separate flags; marking the first must leave the other
        // unset.
        Rules.UserInfo.ShowReviewPopup(true);
        Assert.True(save.m_isShowReviewPopup);
        Assert.False(save.m_isShowReviewPopup51);
        Rules.UserInfo.ShowReviewPopup(false);
        Assert.True(save.m_isShowReviewPopup51);

        Rules.UserInfo.SetPurchaseAdRemove(true);
        Assert.True(save.m_isPurchaseAdRemove);
        // Of the steps above, the purchase alone reaches another system.
        Assert.Equal(new[] { "remove ads True" }, m_rig.Calls);
    }

    [Fact]
    public void TheStartOfARunRunsItsChecksInOrder()
    {
        Data.userInfo!.userInfoSave.prevGem = 80;
        Data.userInfo.userInfoSave.m_isPurchaseAdRemove = true;
        m_rig.Clock.Now = new DateTime(2026, 3, 10, 9, 30, 0);
        // Writes into the same list as the rig's own entries, so the place of the notice among the
        // other calls can be checked.
        Rules.Enchant.eventOnChangeEnchantState += b => m_rig.Calls.Add("enchant notice");

        Rules.Init();

        // The daily steps come before the waiting gems are credited. The last three entries belong
        // to that credit of 80, which goes through the normal gem change and so refreshes the
        // enhancement notice a second time.
        Assert.Equal(new[]
        {
            "enchant notice",
            "quest check",
            "streak since 2000-01-01 00:00",
            "daily bonus new day True",
            "daily quests new day",
            "daily free new day",
            "remove ads True",
            "quest GATHERING_SUM_OF_THE_GEMS 80",
            "analytics add 80",
            "enchant notice",
        }, m_rig.Calls);
        Assert.Equal(80, m_rig.Gem);
        // The start of play keeps its time of day, unlike the login date.
        Assert.Equal(new DateTime(2026, 3, 10, 9, 30, 0), Data.userInfo.userInfoLocalSave.gamePlayTime);
    }

    [Fact]
    public void FromTheStartOfARunStorePurchasesReachTheRules()
    {
        // Without a goods receiver a purchase is refused with false; Rules.Init below connects
        // one.
        Rules.Inapp.goods = null;
        // The two arrays are paired by index: two of BALL_ADD_3, followed by two empty slots.
        var removeAds = new InappData { index = SHOP_ITEM_TYPE.Removeads_Package, gem = 500, items = new[] { (int)ITEM_TYPE.BALL_ADD_3, 0, 0 }, itemCounts = new[] { 2, 0, 0 } };
        Assert.False(Rules.Inapp.ReceivePurchaseItems(removeAds));

        Rules.Init();
        // Drops the entries made by Init, so those checked below come from the purchase.
        m_rig.Calls.Clear();
        int owned = Data.equipItem!.GetEquipItemData(ITEM_TYPE.BALL_ADD_3)!.saveData.count;
        // Both amounts are read after Init, because the start of a run can itself credit gems.
        long gem = m_rig.Gem;

        Assert.True(Rules.Inapp.ReceivePurchaseItems(removeAds));

        Assert.True(Data.userInfo!.userInfoSave.m_isPurchaseAdRemove);
        Assert.Equal(gem + 500, m_rig.Gem);
        Assert.Equal(owned + 2, Data.equipItem.GetEquipItemData(ITEM_TYPE.BALL_ADD_3)!.saveData.count);
        Assert.Contains("achievement VISIT_INAPP_PURCHASE 1", m_rig.Calls);
        Assert.Contains("remove ads True", m_rig.Calls);

        // Points purchases wait for the points popup.
        Assert.True(Rules.Inapp.ReceivePurchaseItems(new InappData { index = SHOP_ITEM_TYPE.Play_Points_Gem_300, gem = 300 }));
        // The balance still shows the first purchase alone. The 300 lie in prevGem, from where
        // CheckPrevGem credits them.
        Assert.Equal(gem + 500, m_rig.Gem);
        Assert.Equal(300, Data.userInfo.userInfoSave.prevGem);
    }
}
