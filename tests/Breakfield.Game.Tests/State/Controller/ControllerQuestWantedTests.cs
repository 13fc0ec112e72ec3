/*
 * Checks how catching a wanted figure is counted, announced and rewarded, using the shipped tables
 * that DailyRulesRig loads. A catch is reported through Quest.AddQuestGethering with the common
 * quest type or directly through QuestWanted.AddGethering, and GetRewardQuest then claims it. The
 * outcome is read back from the static Data, the QuestWanted events and the rig's log. That state
 * is static, so the class sits in the GameStatics collection, whose tests xUnit does not run in
 * parallel with each other.
 */
using Breakfield.State;
using Rules = Breakfield.State.Controller;

namespace Breakfield.Game.Tests.State.Controller;

[Collection("GameStatics")]
public sealed class ControllerQuestWantedTests : IDisposable
{
    private readonly DailyRulesRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Fact]
    public void AFigureIsCaughtOnceWithCountOneAndKeepsItsCatchAfterTheClaim()
    {
        var figure = Data.questWanted!.GetQeustInfo(QUEST_WANTED_TYPE.WANTED_AVATA3)!;
        var heard = new List<string>();
        Rules.QuestWanted.eventOnChangeQuestWanted += t => heard.Add("change " + t);
        Rules.QuestWanted.eventOnCompleteQuest += b => heard.Add("complete " + b);

        // Seven are reported, yet the saved count must end at 1, because a figure is caught or not
        // caught. Completion is told before the change.
        Rules.Quest.AddQuestGethering(COMMON_QUEST_TYPE.WANTED_AVATA3, 7);
        Assert.Equal(1, figure.questWantedSave.m_getheringCount);
        Assert.Equal(QUEST_STATE.COMPLETED, figure.GetQuestState);
        Assert.True(Data.questWanted.CheckArrested(QUEST_WANTED_TYPE.WANTED_AVATA3));
        Assert.Equal(new[] { "complete True", "change WANTED_AVATA3" }, heard);

        heard.Clear();
        Rules.Quest.AddQuestGethering(COMMON_QUEST_TYPE.WANTED_AVATA3, 7);
        Assert.Empty(heard);

        Rules.QuestWanted.GetRewardQuest(QUEST_WANTED_TYPE.WANTED_AVATA3);
        Assert.Equal(QUEST_STATE.CLOSE, figure.GetQuestState);
        Assert.True(figure.questWantedSave.m_isGetRewardBefore);
        // Claiming moves the figure to CLOSE, so it leaves the completed count, but the arrest
        // itself must survive.
        Assert.True(Data.questWanted.CheckArrested(QUEST_WANTED_TYPE.WANTED_AVATA3));
        Assert.Equal(0, Data.questWanted.GetCompletedCount);
        Assert.Empty(m_rig.Logged);
    }

    [Fact]
    public void AClaimOfANegativeCountOnlyLogs()
    {
        var figure = Data.questWanted!.GetQeustInfo(QUEST_WANTED_TYPE.WANTED_AVATA9)!;
        figure.questWantedSave.m_getheringCount = -2;

        Rules.QuestWanted.GetRewardQuest(QUEST_WANTED_TYPE.WANTED_AVATA9);

        Assert.Equal(-2, figure.questWantedSave.m_getheringCount);
        Assert.Equal(new[] { "[Quest Wanted] Gethering Count is Invalid Data (Gethering = -2" }, m_rig.Logged);
    }

    [Fact]
    public void AFigureTheBookDoesNotHoldChangesNothing()
    {
        // ToArray takes the snapshot now; a lazy Select would read the counts after the calls and
        // compare them with themselves.
        var before = Data.questWanted!.questData.Select(q => q.questWantedSave.m_getheringCount).ToArray();

        Rules.QuestWanted.AddGethering((QUEST_WANTED_TYPE)12, 1);
        Rules.QuestWanted.AddGethering(QUEST_WANTED_TYPE.None, 1);

        Assert.Equal(before, Data.questWanted.questData.Select(q => q.questWantedSave.m_getheringCount));
    }
}
