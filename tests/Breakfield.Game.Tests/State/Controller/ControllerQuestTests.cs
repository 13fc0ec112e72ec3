/*
 * Checks how Quest.AddQuestGethering passes one report to the daily, achievement and wanted books,
 * and how CheckQuestComplete adds up their finished quests. The routing tests first open the
 * quests with high goals, send a report and compare the non-zero counts of all three books with
 * the expected ones. The order tests record events in a list, because listeners depend on which
 * book speaks first.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

/// <summary>The routing of game events into the three books and the recount across them.</summary>
[Collection("GameStatics")]
public sealed class ControllerQuestTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    /// <summary>Every daily quest active and far from its goal, every achievement repeatable, so any count shows.</summary>
    private static void OpenEverything()
    {
        foreach (var quest in Data.questDaily!.questData)
        {
            // A goal of 1000 keeps a report of 4 from being capped or completing the quest, so the
            // count read back is the amount that was routed.
            quest.complete = 1000;
            // Without this, quests left out of the day's draw would ignore the report and a
            // correct route would look broken.
            quest.SetQuestDailyActive();
        }
        foreach (var quest in Data.questAchievement!.questData)
        {
            // The goal is changed directly, so the state has to be derived again from it.
            quest.complete = 1000;
            quest.RefreshQuestState();
        }
    }

    /// <summary>
    /// Collects the non-zero counts of all three books. Leaving zeros out means that a report
    /// reaching a wrong book shows up as an extra entry. The prefix keeps apart quest types that
    /// share a name in two books.
    /// </summary>
    private static Dictionary<string, int> Counts()
    {
        var counts = new Dictionary<string, int>();
        foreach (var q in Data.questDaily!.questData) if (q.questDailySave.m_getheringCount != 0) counts["daily " + q.questType] = q.questDailySave.m_getheringCount;
        foreach (var q in Data.questAchievement!.questData) if (q.questAchievementSave.m_getheringCount != 0) counts["achievement " + q.questType] = q.questAchievementSave.m_getheringCount;
        foreach (var q in Data.questWanted!.questData) if (q.questWantedSave.m_getheringCount != 0) counts["wanted " + q.TargetType] = q.questWantedSave.m_getheringCount;
        return counts;
    }

    /// <summary>
    /// Each row pairs a reported type with the complete set of counts it should leave, written as
    /// book, quest type and amount. An empty array means that no book may change, as for the two
    /// types given by number. MemberData needs this member to be public and static.
    /// </summary>
    public static TheoryData<COMMON_QUEST_TYPE, string[]> Routes => new()
    {
        { COMMON_QUEST_TYPE.GATHERING_LEVEL_CLEAR, new[] { "daily GATHERING_LEVEL_CLEAR 4", "achievement GATHERING_LEVEL_CLEAR 4" } },
        { COMMON_QUEST_TYPE.GATHERING_TRASH_OF_SPACE, new[] { "achievement GATHERING_TRASH_OF_SPACE 4" } },
        { COMMON_QUEST_TYPE.GATHERING_MONSTER_HUNTING, new[] { "daily GATHERING_MONSTER_HUNTING 4", "achievement GATHERING_MONSTER_HUNTING 4" } },
        { COMMON_QUEST_TYPE.GATHERING_POWER_BALL_USE, new[] { "achievement GATHERING_POWER_BALL_USE 4" } },
        { COMMON_QUEST_TYPE.GATHERING_WATCH_AD, new[] { "achievement GATHERING_WATCH_AD 4" } },
        { COMMON_QUEST_TYPE.GATHERING_PLAYTIME_60_MINS, new[] { "achievement GATHERING_PLAYTIME_60_MINS 4" } },
        { COMMON_QUEST_TYPE.GATHERING_PLAYGAME_3_DAYS_IN_A_ROW, new[] { "achievement GATHERING_PLAYGAME_3_DAYS_IN_A_ROW 4" } },
        { COMMON_QUEST_TYPE.GATHERING_SUM_OF_THE_GEMS, new[] { "achievement GATHERING_SUM_OF_THE_GEMS 4" } },
        { COMMON_QUEST_TYPE.VISIT_INAPP_PURCHASE, new[] { "achievement VISIT_INAPP_PURCHASE 4" } },
        { COMMON_QUEST_TYPE.VISIT_MOREGAME, new[] { "daily VISIT_MOREGAME 4" } },
        { COMMON_QUEST_TYPE.VISIT_SHOP, new[] { "daily VISIT_SHOP 4" } },
        // A wanted figure is caught with 1, whatever the report says.
        { COMMON_QUEST_TYPE.WANTED_AVATA1, new[] { "wanted WANTED_AVATA1 1" } },
        { COMMON_QUEST_TYPE.WANTED_AVATA9, new[] { "wanted WANTED_AVATA9 1" } },
        { (COMMON_QUEST_TYPE)7, Array.Empty<string>() },
        { (COMMON_QUEST_TYPE)33, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void AReportReachesExactlyTheBooksThatCountItsKind(COMMON_QUEST_TYPE type, string[] expected)
    {
        OpenEverything();

        Rules.Quest.AddQuestGethering(type, 4);

        // Both sides are sorted because only the set matters here; the order of the books has its
        // own test.
        Assert.Equal(expected.OrderBy(s => s), Counts().Select(c => $"{c.Key} {c.Value}").OrderBy(s => s));
    }

    [Fact]
    public void TheDailyBookHearsBeforeTheAchievementBook()
    {
        OpenEverything();
        var heard = new List<string>();
        Rules.QuestDaily.eventOnChangeQuestDaily += t => heard.Add("daily " + t);
        Rules.QuestAchievement.eventOnChangeQuestAchievement += t => heard.Add("achievement " + t);

        // This type is counted by both books, so a single report is enough to show their order.
        Rules.Quest.AddQuestGethering(COMMON_QUEST_TYPE.GATHERING_DIAMOND, 1);

        Assert.Equal(new[] { "daily GATHERING_DIAMOND", "achievement GATHERING_DIAMOND" }, heard);
    }

    [Fact]
    public void TheRecountSumsTheThreeBooksAndTellsEachTabThenTheReadyScene()
    {
        var heard = new List<string>();
        Rules.QuestDaily.eventOnCompleteQuest += b => heard.Add("daily " + b);
        Rules.QuestAchievement.eventOnCompleteQuest += b => heard.Add("achievement " + b);
        Rules.QuestWanted.eventOnCompleteQuest += b => heard.Add("wanted " + b);
        Rules.Quest.eventChangeComplete += () => heard.Add("complete");

        // Nothing has been finished yet, so the recount starts from False.
        Assert.False(Rules.Quest.CheckQuestComplete());
        // One report finishes a wanted quest, so these two calls supply two of the three
        // completions expected below.
        Rules.Quest.AddQuestGethering(COMMON_QUEST_TYPE.WANTED_AVATA2, 1);
        Rules.Quest.AddQuestGethering(COMMON_QUEST_TYPE.WANTED_AVATA5, 1);
        var achievement = Data.questAchievement!.questData[0];
        // Adding the quest's whole goal completes it whatever number the table holds, and gives
        // the third completion.
        Rules.QuestAchievement.AddGethering(achievement.questType, achievement.complete);
        // The first recount and the reports above raise events too; clearing leaves only those of
        // the next recount.
        heard.Clear();

        Assert.True(Rules.Quest.CheckQuestComplete());
        // Each book reports whether it has a finished quest of its own, so the daily book says
        // False although the overall result is True. The overall signal follows the three books.
        Assert.Equal(new[] { "daily False", "achievement True", "wanted True", "complete" }, heard);
        // The total counts finished quests and not books: 0 daily + 1 achievement + 2 wanted = 3.
        Assert.Equal(3, Rules.Quest.GetTotalQuestCompletedCount());
    }
}
