/*
 * Feeds one achievement's progress into the shared progress row and claims its gems. SetData
 * stores the data and then binds the reward; the overrides read from m_contentsData, so HasData
 * must hold before progress, target or title are asked for.
 */
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby.Quest;

/// <summary>A row of the achievements.</summary>
public sealed partial class QuestScrollAchievement : QuestScrollProgressBase
{
    public QuestScrollAchievementData? m_contentsData;

    protected override bool HasData => m_contentsData != null;
    /// <summary>
    /// A row without data counts as CLOSE, so its claim button isn't interactable.
    /// </summary>
    protected override QUEST_STATE QuestState => m_contentsData?.m_data.m_state ?? QUEST_STATE.CLOSE;
    protected override int Progress => m_contentsData!.m_data.questAchievementSave.m_getheringCount;
    protected override int Complete => m_contentsData!.m_data.complete;
    protected override string TitleKey => m_contentsData!.m_data.translate;

    protected override int? TitleNumber
    {
        get
        {
            var type = m_contentsData!.m_type;
            int kind = (int)type;
            // Kinds 1 to 17 and the gem sum put their target in the title: a target of 50 gives
            // 50. The two streak kinds below give the running count instead, and the rest give
            // null.
            if (kind >= 1 && kind <= 17 || type == QUEST_ACHIEVEMENT_TYPE.GATHERING_SUM_OF_THE_GEMS) return m_contentsData.m_data.complete;
            if (type == QUEST_ACHIEVEMENT_TYPE.GATHERING_PLAYTIME_60_MINS) return Data.questAchievement!.m_continuousPlayTime;
            if (type == QUEST_ACHIEVEMENT_TYPE.GATHERING_PLAYGAME_3_DAYS_IN_A_ROW) return Data.questAchievement!.m_continuousLogin;
            return null;
        }
    }

    public void SetData(QuestScrollAchievementData data, RecyclingList scroller)
    {
        m_contentsData = data;
        Bind(data.m_data.reward, scroller);
    }

    protected override void SubscribeChange(bool isOn)
    {
        if (isOn) Controller.QuestAchievement.eventOnChangeQuestAchievement += OnChangeQuestAchievement;
        else Controller.QuestAchievement.eventOnChangeQuestAchievement -= OnChangeQuestAchievement;
    }

    public void OnChangeAchievementQuest() => SetQuestState();

    /// <summary>
    /// The type isn't compared with the row's own, so a change to any achievement refreshes this
    /// row.
    /// </summary>
    public void OnChangeQuestAchievement(QUEST_ACHIEVEMENT_TYPE type)
    {
        if (m_contentsData != null) OnChangeAchievementQuest();
    }

    protected override void Claim()
    {
        if (m_contentsData == null) return;
        // Read before the quest is completed, so the popup shows the amount on offer at the tap
        // whatever completion does to the data.
        int reward = m_contentsData.m_data.reward;
        Controller.QuestAchievement.SetCompleteQuest(m_contentsData.m_type);
        ShowReward(reward, REWARD_ADS_PLACE.ACHIEVEMENT);
    }
}
