/*
 * Checks the daily quests from the draw on a new day, through progress, to the claim. SetNewDay
 * clears the old counts and claims and chooses the active quests; AddGethering then moves an
 * active quest from OPEN to COMPLETED, and SetCompleteQuest closes it for the rest of the day. The
 * draw is random, so tests either use the shop visit, which is opened daily, or pick or activate a
 * quest after the draw.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerQuestDailyTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();
    private readonly List<string> m_heard = new();

    public void Dispose() => m_rig.Dispose();

    private static QuestDailyData[] Quests => Data.questDaily!.questData;

    private static QuestDailyData Quest(QUEST_DAILY_TYPE type) => Data.questDaily!.GetQeustInfo(type)!;

    /// <summary>
    /// Keeps the order of the quest table, not the order of the draw, so tests can compare it with
    /// a fixed list.
    /// </summary>
    private static QUEST_DAILY_TYPE[] Active() => Quests.Where(q => q.questDailySave.m_isActive).Select(q => q.questType).ToArray();

    /// <summary>
    /// Subscribes to the daily events and the overall recount in one list, so their relative order
    /// can be checked. Tests call it after SetNewDay to keep events from the setup out of the list.
    /// </summary>
    private void Listen()
    {
        Rules.QuestDaily.eventOnChangeQuestDaily += t => m_heard.Add("change " + t);
        Rules.QuestDaily.eventOnCompleteQuest += b => m_heard.Add("complete " + b);
        Rules.Quest.eventChangeComplete += () => m_heard.Add("all");
    }

    [Fact]
    public void ANewDayClearsYesterdayAndOpensThreeDrawnQuestsAndBothVisits()
    {
        var drawn = new HashSet<QUEST_DAILY_TYPE>();
        for (int day = 0; day < 40; day++)
        {
            // Progress and a claim are planted before each reset, so a reset that skipped them
            // would fail on any of the 40 days.
            var yesterday = Quest(QUEST_DAILY_TYPE.GATHERING_METEOR);
            yesterday.questDailySave.m_getheringCount = 7;
            yesterday.questDailySave.m_isGetRewardBefore = true;

            Rules.QuestDaily.SetNewDay();

            var active = Active();
            // Three quests are drawn and the two visits are added. The draw may already include
            // the visits, so the total is 3 when it holds both and 5 when it holds neither.
            Assert.InRange(active.Length, 3, 5);
            Assert.Contains(QUEST_DAILY_TYPE.VISIT_MOREGAME, active);
            Assert.Contains(QUEST_DAILY_TYPE.VISIT_SHOP, active);
            foreach (var quest in Quests)
            {
                Assert.Equal(0, quest.questDailySave.m_getheringCount);
                Assert.False(quest.questDailySave.m_isGetRewardBefore);
                Assert.Equal(quest.questDailySave.m_isActive ? QUEST_STATE.OPEN : QUEST_STATE.CLOSE, quest.GetQuestState);
            }
            drawn.UnionWith(active);
        }
        // Over many days every quest of the table comes up.
        Assert.Equal(Quests.Select(q => q.questType).OrderBy(t => t), drawn.OrderBy(t => t));
    }

    [Fact]
    public void ATableShorterThanThreeQuestsStillEndsTheDraw()
    {
        // Two quests can never supply three different draws, so a loop that waited for a third
        // would not end.
        Data.questDaily!.questData = Quests.Where(q => q.questType is QUEST_DAILY_TYPE.GATHERING_DIAMOND or QUEST_DAILY_TYPE.VISIT_SHOP).ToArray();

        Rules.QuestDaily.SetNewDay();

        Assert.Equal(new[] { QUEST_DAILY_TYPE.GATHERING_DIAMOND, QUEST_DAILY_TYPE.VISIT_SHOP }, Active());
    }

    [Fact]
    public void AnInactiveQuestIgnoresProgressButStillTellsTheList()
    {
        Rules.QuestDaily.SetNewDay();
        // Chosen after the draw, since the inactive quests differ by day. First throws if the draw
        // left none inactive.
        var inactive = Quests.First(q => !q.questDailySave.m_isActive);
        Listen();

        Rules.QuestDaily.AddGethering(inactive.questType, 5);

        Assert.Equal(0, inactive.questDailySave.m_getheringCount);
        Assert.Equal(QUEST_STATE.CLOSE, inactive.GetQuestState);
        Assert.Equal(new[] { "change " + inactive.questType }, m_heard);
    }

    [Fact]
    public void AnActiveQuestCountsUpToItsGoalThenWaitsForItsClaim()
    {
        Rules.QuestDaily.SetNewDay();
        var shop = Quest(QUEST_DAILY_TYPE.VISIT_SHOP);
        Listen();

        Rules.QuestDaily.AddGethering(QUEST_DAILY_TYPE.VISIT_SHOP, 3);
        // Completed quests count nothing more.
        Rules.QuestDaily.AddGethering(QUEST_DAILY_TYPE.VISIT_SHOP, 3);

        Assert.Equal(shop.complete, shop.questDailySave.m_getheringCount);
        Assert.Equal(QUEST_STATE.COMPLETED, shop.GetQuestState);
        // The first report completes the quest and then announces the change. The second adds
        // nothing and announces only the change.
        Assert.Equal(new[] { "complete True", "change VISIT_SHOP", "change VISIT_SHOP" }, m_heard);
        Assert.Equal(1, Data.questDaily!.GetCompletedCount);

        m_heard.Clear();
        Rules.QuestDaily.SetCompleteQuest(QUEST_DAILY_TYPE.VISIT_SHOP);

        Assert.Equal(QUEST_STATE.CLOSE, shop.GetQuestState);
        // This flag separates a claimed quest from one that was not drawn, as both are in the
        // CLOSE state.
        Assert.True(shop.questDailySave.m_isGetRewardBefore);
        Assert.Equal(0, shop.questDailySave.m_getheringCount);
        Assert.Equal(0, Data.questDaily.GetCompletedCount);
        Assert.Equal("change VISIT_SHOP", m_heard[1]);
        // The overall signal comes last, so its listeners read totals that already reflect the
        // claim.
        Assert.Equal("all", m_heard[^1]);
        Assert.Empty(m_rig.Logged);

        // A claimed quest counts nothing until tomorrow.
        Rules.QuestDaily.AddGethering(QUEST_DAILY_TYPE.VISIT_SHOP, 1);
        Assert.Equal(0, shop.questDailySave.m_getheringCount);
    }

    [Fact]
    public void AClaimBelowTheGoalLogsAndClampsTheCountToZero()
    {
        Rules.QuestDaily.SetNewDay();
        var clear = Quest(QUEST_DAILY_TYPE.GATHERING_LEVEL_CLEAR);
        // The draw may not have opened this quest, so it is activated by hand with a count below
        // its goal.
        clear.questDailySave.m_isActive = true;
        clear.questDailySave.m_getheringCount = 1;

        Rules.QuestDaily.SetCompleteQuest(QUEST_DAILY_TYPE.GATHERING_LEVEL_CLEAR);

        Assert.Equal(0, clear.questDailySave.m_getheringCount);
        // The logged figure is the count minus the goal, before clamping: a goal of 5 would log
        // -4.
        Assert.Contains($"[Quest Daily] Gethering Count is Invalid Data (Gethering = {1 - clear.complete}", m_rig.Logged);
    }
}
