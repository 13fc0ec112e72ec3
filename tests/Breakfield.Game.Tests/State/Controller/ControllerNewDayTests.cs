/*
 * Moves the rig's clock across midnight and checks what the daily bonus, the free reward ladder
 * and the daily quests do. The reset is not driven by a timer: it happens when a rule such as
 * IsNewDay or IsEnableDailyFree is next called. The last test follows a level clear and a gem gain
 * from their own rules into the quest counts.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>The day boundary as the daily features see it, and the rules that feed the quest books.</summary>
[Collection("GameStatics")]
public sealed class ControllerNewDayTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private static DateTime Tomorrow => DailyRulesRig.Start.Date.AddDays(1);

    [Fact]
    public void TheFirstStartIsANewDayForEveryDailyFeature()
    {
        Assert.True(Data.dailyBonus!.isEnableDailyBonus);
        Assert.InRange(Data.questDaily!.questData.Count(q => q.questDailySave.m_isActive), 3, 5);
        // The login is stored as the day's midnight, not as the moment of the start, so later
        // checks compare dates.
        Assert.Equal(DailyRulesRig.Start.Date, m_rig.Local.lastLoginTime);
    }

    [Fact]
    public void TheLadderStaysClosedAfterItsLastStepUntilTheFirstCheckAfterMidnight()
    {
        int steps = Data.dailyFree!.dailyFreeRewardDatas.Length;
        for (int i = 0; i < steps; i++) Rules.DailyFree.GetReward();

        m_rig.Now = Tomorrow.AddSeconds(-1);
        Assert.False(Rules.DailyFree.IsEnableDailyFree());

        // No other rule is called after midnight, so this check itself must put the progress back
        // to 0.
        m_rig.Now = Tomorrow.AddSeconds(1);
        Assert.True(Rules.DailyFree.IsEnableDailyFree());
        Assert.Equal(0, Data.dailyFree.dailyFreeData.m_saveData.progress);
    }

    [Fact]
    public void MidnightStartsTheDailyQuestsAgainOnceAndOpensAnotherBonus()
    {
        // Changes the bonus state left by the first start, so that the True asserted after
        // midnight has to come from the day check.
        Rules.DailyBonus.SetNewDay(false);
        // One visit meets this quest's goal, so the claim that follows is valid and closes it.
        Rules.Quest.AddQuestGethering(COMMON_QUEST_TYPE.VISIT_SHOP, 1);
        Rules.QuestDaily.SetCompleteQuest(QUEST_DAILY_TYPE.VISIT_SHOP);
        var shop = Data.questDaily!.GetQeustInfo(QUEST_DAILY_TYPE.VISIT_SHOP)!;
        Assert.Equal(QUEST_STATE.CLOSE, shop.GetQuestState);

        m_rig.Now = Tomorrow.AddMinutes(1);
        Assert.True(Rules.UserInfo.IsNewDay());
        Assert.Equal(QUEST_STATE.OPEN, shop.GetQuestState);
        Assert.False(shop.questDailySave.m_isGetRewardBefore);
        Assert.True(Data.dailyBonus!.isEnableDailyBonus);

        // A second check the same day redraws nothing.
        Rules.Quest.AddQuestGethering(COMMON_QUEST_TYPE.VISIT_SHOP, 1);
        m_rig.Now = Tomorrow.AddHours(23);
        Assert.False(Rules.UserInfo.IsNewDay());
        // A second reset would have cleared the new visit and put the quest back to OPEN.
        Assert.Equal(QUEST_STATE.COMPLETED, shop.GetQuestState);
    }

    [Fact]
    public void AClearAndEarnedGemsCountForTheirQuests()
    {
        var clears = Data.questAchievement!.GetQeustInfo(QUEST_ACHIEVEMENT_TYPE.GATHERING_LEVEL_CLEAR)!;
        var gems = Data.questAchievement.GetQeustInfo(QUEST_ACHIEVEMENT_TYPE.GATHERING_SUM_OF_THE_GEMS)!;
        var daily = Data.questDaily!.GetQeustInfo(QUEST_DAILY_TYPE.GATHERING_LEVEL_CLEAR)!;
        // The day's draw may have left this quest out, and an inactive quest counts nothing.
        daily.SetQuestDailyActive();

        Rules.Level.ClearLevel(Data.level!.GetLevelData(1), 3);
        Rules.UserInfo.AddGem(40);
        // Spending must not lower the gem goal: the count stays at 40 rather than falling to 30.
        Rules.UserInfo.AddGem(-10);

        Assert.Equal(1, clears.questAchievementSave.m_getheringCount);
        Assert.Equal(1, daily.questDailySave.m_getheringCount);
        Assert.Equal(40, gems.questAchievementSave.m_getheringCount);
        Assert.Equal(1, m_rig.Local.GetClearTodayLevelCount);
    }
}
