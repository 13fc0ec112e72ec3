/*
 * Shows one wanted quest and lets the player claim its reward. SetData stores the record, fills
 * the labels and picture, and ends in SetQuestState, which derives the button and target look from
 * the record's current state. While the row is enabled, the wanted book's change event runs that
 * same refresh, so a state change needs no new SetData call. A click claims through the controller
 * and then shows the reward.
 */
using System.Globalization;
using Breakfield.Art.Effects;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby.Quest;

/// <summary>A wanted figure: its picture (hidden until caught), where it hides and its reward.</summary>
public sealed partial class QuestScrollWanted : QuestScrollContentBase
{
    public const string AVATAR_FORMAT = "Image/Wanted/Avata{0}";

    public UIText? m_textRewardTitle;
    public UIText m_textTargetLevel = null!;
    public UIText m_textAdventArea = null!;
    /// <summary>Look 0: the target found; look 1: not yet found.</summary>
    public SceneObject[] m_arrObjTargetState = Array.Empty<SceneObject>();
    public UIImage m_imageTargetIcon = null!;
    public UIImage m_imageTargetFrame = null!;
    public SceneObject? m_objTargetMask;
    public Sprite?[] m_spriteTargetFrame = Array.Empty<Sprite?>();
    public QuestScrollWantedData? m_contentsData;

    /// <summary>
    /// A row without a record counts as CLOSE, so the state can be read before SetData has run.
    /// </summary>
    protected override QUEST_STATE QuestState => m_contentsData?.m_data.m_state ?? QUEST_STATE.CLOSE;

    protected override void OnEnable()
    {
        Controller.QuestWanted.eventOnChangeQuestWanted += OnChangeQuestWanted;
        m_buttonReceive.OnClick.AddListener(OnClickReward);
    }

    protected override void OnDisable()
    {
        Controller.QuestWanted.eventOnChangeQuestWanted -= OnChangeQuestWanted;
        // This clears the button of all its runtime listeners, so OnEnable has to add
        // OnClickReward again each time.
        m_buttonReceive.OnClick.RemoveAllListeners();
    }

    public void SetData(QuestScrollWantedData data, RecyclingList scroller)
    {
        // The record is stored first because SetQuestState, at the end, reads the state through
        // it.
        m_contentsData = data;
        m_scroller = scroller;
        var quest = data.m_data;
        SetStateLabels(quest.reward);
        LoadTargetIcon(quest.target);
        // The cast makes the text show the type's number instead of its enum name.
        m_textTargetLevel.Text = string.Format(CultureInfo.InvariantCulture, ScreenText.Get(m_textTargetLevel, "Lobby_wanted1"), (int)data.m_type);
        m_textAdventArea.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1} {2}",
            ScreenText.Get(m_textAdventArea, "Lobby_wanted5"), ScreenText.Get(m_textAdventArea, "Lobby_menu5"), quest.area);
        SetQuestState();
    }

    public void LoadTargetIcon(int target)
    {
        EffectArt.Register(Runtime);
        // Target 3, for example, loads "Image/Wanted/Avata3".
        m_imageTargetIcon.Sprite = Runtime.Resources.Assets<Sprite>().Load(string.Format(CultureInfo.InvariantCulture, AVATAR_FORMAT, target));
    }

    public void SetQuestState()
    {
        SetButtonState();
        SetTargetIcon();
    }

    public void SetTargetIcon()
    {
        // CLOSE shows the unknown sign in frame 1 without the mask. OPEN shows the picture in
        // frame 0 under the mask. Any other state, COMPLETED included, shows the picture in frame
        // 0 uncovered.
        var state = QuestState;
        bool isClose = state == QUEST_STATE.CLOSE;
        if (m_arrObjTargetState.Length > 1)
        {
            m_arrObjTargetState[0].SetActive(!isClose);
            m_arrObjTargetState[1].SetActive(isClose);
        }
        if (m_spriteTargetFrame.Length > 1) m_imageTargetFrame.Sprite = m_spriteTargetFrame[isClose ? 1 : 0];
        m_objTargetMask?.SetActive(state == QUEST_STATE.OPEN);
    }

    public void OnChangeWantedQuest() => SetQuestState();

    public void OnChangeQuestWanted(QUEST_WANTED_TYPE type)
    {
        // The type is not compared with the row's own, so every bound, enabled row refreshes on
        // any change; one without a record has nothing to refresh.
        if (m_contentsData != null) OnChangeWantedQuest();
    }

    public void OnClickReward()
    {
        if (m_contentsData == null) return;
        PlayClaimSound();
        // The amount is read before the claim, so what is shown afterwards does not depend on how
        // the claim changes the record or the row's binding.
        int reward = m_contentsData.m_data.reward;
        Controller.QuestWanted.GetRewardQuest(m_contentsData.m_type);
        ShowReward(reward, REWARD_ADS_PLACE.ACHIEVEMENT_WANTED);
    }
}
