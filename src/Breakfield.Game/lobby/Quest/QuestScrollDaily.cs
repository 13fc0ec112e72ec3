/*
 * Feeds one daily quest into the shared progress row and claims its gems. SetData stores the data
 * before Bind, since the overrides read from m_contentsData; Claim completes the quest through the
 * controller and then opens the reward popup.
 */
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby.Quest;

/// <summary>A row of today's quests.</summary>
public sealed partial class QuestScrollDaily : QuestScrollProgressBase
{
    public QuestScrollDailyData? m_contentsData;

    protected override bool HasData => m_contentsData != null;
    /// <summary>
    /// Without data the state falls back to CLOSE, whereas the progress, target and title getters
    /// below would throw; HasData guards them.
    /// </summary>
    protected override QUEST_STATE QuestState => m_contentsData?.m_data.m_state ?? QUEST_STATE.CLOSE;
    protected override int Progress => m_contentsData!.m_data.questDailySave.m_getheringCount;
    protected override int Complete => m_contentsData!.m_data.complete;
    protected override string TitleKey => m_contentsData!.m_data.translate;

    protected override int? TitleNumber
    {
        get
        {
            int kind = (int)m_contentsData!.m_type;
            // Tests a range of enum values, both ends included, so the order of QUEST_DAILY_TYPE
            // matters: a kind inserted between the two ends would get its target in the title.
            // Other kinds give null.
            bool counted = (kind >= (int)QUEST_DAILY_TYPE.GATHERING_LEVEL_CLEAR && kind <= (int)QUEST_DAILY_TYPE.GATHERING_TRASH_OF_SPACE)
                || m_contentsData.m_type == QUEST_DAILY_TYPE.GATHERING_MONSTER_HUNTING;
            return counted ? m_contentsData.m_data.complete : null;
        }
    }

    public void SetData(QuestScrollDailyData data, RecyclingList scroller)
    {
        m_contentsData = data;
        Bind(data.m_data.reward, scroller);
    }

    protected override void SubscribeChange(bool isOn)
    {
        if (isOn) Controller.QuestDaily.eventOnChangeQuestDaily += OnChangeQuestDaily;
        else Controller.QuestDaily.eventOnChangeQuestDaily -= OnChangeQuestDaily;
    }

    public void OnChangeDailyQuest() => SetQuestState();

    /// <summary>
    /// Refreshes on a change to any daily quest, and does nothing while the row is unbound.
    /// </summary>
    public void OnChangeQuestDaily(QUEST_DAILY_TYPE type)
    {
        if (m_contentsData != null) OnChangeDailyQuest();
    }

    protected override void Claim()
    {
        if (m_contentsData == null) return;
        // Taken before SetCompleteQuest, so the popup's amount doesn't depend on what completion
        // changes.
        int reward = m_contentsData.m_data.reward;
        Controller.QuestDaily.SetCompleteQuest(m_contentsData.m_type);
        ShowReward(reward, REWARD_ADS_PLACE.ACHIEVEMENT_DAILY);
    }
}
