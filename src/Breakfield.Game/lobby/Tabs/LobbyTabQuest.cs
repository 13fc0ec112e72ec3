/*
 * Shows three quest books behind a strip of tab buttons and marks those with a finished quest.
 * Build makes the buttons, labels, notices and lists; OnEnable then sets the tab up, selects the
 * daily book and loads the completion flags from the data. While the tab is enabled, the books'
 * events update isQuestComplete through SetComplete, and OnUpdateQuestComplete draws the notices
 * from it. Arrays are matched by index (0 daily, 1 achievements, 2 wanted), except the labels,
 * which come two per button, and the contents, which are found by type.
 */
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Lobby.Quest;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// The quest tab: a tab button per quest book (daily, achievements, wanted) with a notice on each
/// book holding a quest ready to claim, and the selected book's list. It follows the books'
/// completion while enabled and opens on the daily book.
/// </summary>
public sealed class LobbyTabQuest : LobbyTabBase
{
    public const float TAB_HEIGHT = LobbyTabStrip.TAB_HEIGHT;
    public const float TAB_GAP = LobbyTabStrip.TAB_GAP;

    // Set in the template.
    public SceneObject m_objBase = null!;
    public UIButton[] m_tabButtons = Array.Empty<UIButton>();
    /// <summary>Two per tab button, in tab order: the normal and the pressed look's label.</summary>
    public UIText[] m_tabTexts = Array.Empty<UIText>();
    /// <summary>
    /// Drawn from isQuestComplete at the same index.
    /// </summary>
    public UIImage[] m_imageQuestNoticeIcon = Array.Empty<UIImage>();
    public SceneObject[] m_tabButtonStateNormal = Array.Empty<SceneObject>();
    public SceneObject[] m_tabButtonStatePress = Array.Empty<SceneObject>();
    public QuestTabBase[] m_tabContents = Array.Empty<QuestTabBase>();
    public UIImage? m_imageNotice;
    public UIText? m_textNoticeCount;

    private QuestTabType m_questTabType;
    /// <summary>
    /// Written from the data in OnEnable and from the completion events afterwards; the notices
    /// show what it holds.
    /// </summary>
    public bool[] isQuestComplete = new bool[3];
    /// <summary>
    /// Initialize runs on waking and again on each enable, while the click listeners may be added
    /// only once.
    /// </summary>
    private bool m_isTabButtonsWired;

    public QuestTabType GetQuestTabType => m_questTabType;

    public override void Initialize()
    {
        m_TabType = LobbyTabType.Quest;
        SetTabTexts();
        InitializeTab();
    }

    /// <summary>The books' names on both looks of their buttons.</summary>
    public void SetTabTexts()
    {
        for (int i = 0; i < m_tabTexts.Length; i++)
        {
            // Labels 2i and 2i + 1 belong to button i: index 3 is the pressed label of button 1,
            // the achievements, so it shares its key with index 2.
            string key = i switch { 0 or 1 => "Lobby_questdaily_title", 2 or 3 => "Lobby_menu1", _ => "Lobby_questwanted_title" };
            ScreenText.Set(m_tabTexts[i], key);
        }
    }

    public void InitializeTab()
    {
        if (!m_isTabButtonsWired)
        {
            // Set even when there are no buttons, so m_tabButtons must be filled before the first
            // call.
            m_isTabButtonsWired = true;
            for (int i = 0; i < m_tabButtons.Length; i++)
            {
                // A fresh variable for each pass, so each listener opens its own book and not the
                // last value of i.
                var type = (QuestTabType)i;
                m_tabButtons[i].OnClick.AddListener(() =>
                {
                    SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
                    OnClickTab(type);
                });
            }
        }
        // Outside the guard on purpose of the flow: each enable returns to the daily book,
        // whatever was selected before.
        m_questTabType = QuestTabType.Daily;
        SetSelectedTabButton(m_questTabType);
        SetSelectedTabContent(m_questTabType);
    }

    protected override void OnEnable()
    {
        Initialize();
        // Checked before the flags are read below, so that they start from fresh results.
        Controller.Quest.CheckQuestComplete();
        Controller.QuestDaily.eventOnCompleteQuest += OnChangeQuestDailyComplete;
        Controller.QuestAchievement.eventOnCompleteQuest += OnChangeQuestAchievementComplete;
        Controller.QuestWanted.eventOnCompleteQuest += OnChangeQuestWantedComplete;
        // Data that is not there yet gives null, and null == true is false, so the book simply has
        // no notice.
        isQuestComplete[0] = Data.questDaily?.m_isCompleted == true;
        isQuestComplete[1] = Data.questAchievement?.m_isCompleted == true;
        isQuestComplete[2] = Data.questWanted?.m_isCompleted == true;
        OnUpdateQuestComplete();
    }

    protected override void OnDisable()
    {
        // Mirrors the subscriptions in OnEnable. Without it, each new enable would add the
        // handlers once more.
        Controller.QuestDaily.eventOnCompleteQuest -= OnChangeQuestDailyComplete;
        Controller.QuestAchievement.eventOnCompleteQuest -= OnChangeQuestAchievementComplete;
        Controller.QuestWanted.eventOnCompleteQuest -= OnChangeQuestWantedComplete;
    }

    public void SetSelectedTabButton(QuestTabType type)
    {
        // Two loops, each bounded by its own array, so the normal and pressed looks need not be
        // equally many.
        for (int i = 0; i < m_tabButtonStateNormal.Length; i++) m_tabButtonStateNormal[i].SetActive(i != (int)type);
        for (int i = 0; i < m_tabButtonStatePress.Length; i++) m_tabButtonStatePress[i].SetActive(i == (int)type);
    }

    public void SetSelectedTabContent(QuestTabType type)
    {
        for (int i = 0; i < m_tabContents.Length; i++)
        {
            // The list is found by its own type, so its place in m_tabContents does not matter.
            bool show = m_tabContents[i].GetTabType() == type;
            if (m_tabContents[i].Object.ActiveSelf != show) m_tabContents[i].Object.SetActive(show);
        }
    }

    public void OnClickTab(QuestTabType type)
    {
        m_questTabType = type;
        SetSelectedTabButton(type);
        SetSelectedTabContent(type);
    }

    public void OnChangeQuestDailyComplete(bool isComplete) => SetComplete(0, isComplete);

    public void OnChangeQuestAchievementComplete(bool isComplete) => SetComplete(1, isComplete);

    public void OnChangeQuestWantedComplete(bool isComplete) => SetComplete(2, isComplete);

    private void SetComplete(int book, bool isComplete)
    {
        // The book must be 0 to 2; the three handlers above pass fixed indexes. All the notices
        // are redrawn, not just the changed one.
        isQuestComplete[book] = isComplete;
        OnUpdateQuestComplete();
    }

    public void OnUpdateQuestComplete()
    {
        // Stops at the shorter array, so a notice without a flag keeps its state.
        for (int i = 0; i < m_imageQuestNoticeIcon.Length && i < isQuestComplete.Length; i++) m_imageQuestNoticeIcon[i].Object.SetActive(isQuestComplete[i]);
    }

    /// <summary>The tab holds no total of its own (the ready scene's quest button shows it).</summary>
    public void UpdateTotalNoticeIcon() { }

    public override void OnActiveTab()
    {
        // In a tab made by Build this is the tab's own object. Showing it after it was hidden runs
        // OnEnable, so the selection applied below is then the daily book.
        m_objBase.SetActive(true);
        SetSelectedTabButton(m_questTabType);
        SetSelectedTabContent(m_questTabType);
        OnUpdateQuestComplete();
    }

    /// <summary>The books' completion checked again, the hours played counted, then the notices.</summary>
    public override void OnChangeNoticeIcon()
    {
        Controller.Quest.CheckQuestComplete();
        Controller.QuestAchievement.IsCountinuosPlayGameTime();
        // Draws the stored flags without reading the data again; a new completion gets into them
        // through the eventOnCompleteQuest handlers.
        OnUpdateQuestComplete();
    }

    public override void OnInactiveTab() => m_objBase.SetActive(false);

    /// <summary>Builds the tab over <paramref name="content"/>: the strip of book buttons on top, the lists under it.</summary>
    internal static LobbyTabQuest Build(RectTransform content)
    {
        var obj = UIBuilder.Rect(content.Transform, nameof(LobbyTabQuest));
        obj.Stretch();
        var tab = obj.Object.AddComponent<LobbyTabQuest>();
        // The tab is its own panel, so OnInactiveTab also disables the component and its event
        // handlers with it.
        tab.m_objBase = obj.Object;
        float width = content.SizeDelta.X;
        // Three equal tabs and two gaps fill the width. With a width of 920 and a gap of 10, for
        // example, each tab is (920 - 20) / 3 = 300 wide.
        float tabWidth = (width - 2f * TAB_GAP) / 3f;
        tab.m_tabButtons = new UIButton[3];
        tab.m_tabTexts = new UIText[6];
        tab.m_imageQuestNoticeIcon = new UIImage[3];
        tab.m_tabButtonStateNormal = new SceneObject[3];
        tab.m_tabButtonStatePress = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            // Centred on the middle tab: in the same example the centres lie at -310, 0 and 310,
            // so the outer edges reach -460 and 460, the full width.
            var pos = new Vector2((i - 1) * (tabWidth + TAB_GAP), LobbyTabStrip.StripY(content.SizeDelta.Y));
            // The labels go in as normal, then pressed: button 1 fills indexes 2 and 3, the order
            // that SetTabTexts counts on.
            var button = LobbyTabStrip.Button(obj.Transform, "Tab" + i, pos, tabWidth,
                out tab.m_tabButtonStateNormal[i], out tab.m_tabTexts[2 * i], out tab.m_tabButtonStatePress[i], out tab.m_tabTexts[2 * i + 1]);
            tab.m_tabButtons[i] = button;
            // Near the button's upper right corner: for a tab 300 wide, x is 150 - 10 = 140 from
            // its centre.
            tab.m_imageQuestNoticeIcon[i] = PopupLayout.Image(button.Transform, "Notice", ReadyIconArt.NOTICE, new Vector2(tabWidth * 0.5f - 10f, TAB_HEIGHT * 0.5f - 8f), new Vector2(30f, 30f));
            tab.m_imageQuestNoticeIcon[i].Object.SetActive(false);
        }
        var lists = LobbyTabStrip.Lists(obj.Transform);
        // All three lists share one parent; SetSelectedTabContent leaves only the selected one
        // active.
        tab.m_tabContents = new QuestTabBase[]
        {
            QuestTabBase.Build<QuestTabDaily>(lists.Transform, QuestScrollProgressBase.DAILY_TEMPLATE),
            QuestTabBase.Build<QuestTabAchievement>(lists.Transform, QuestScrollProgressBase.ACHIEVEMENT_TEMPLATE),
            QuestTabBase.Build<QuestTabWanted>(lists.Transform, QuestScrollWanted.TEMPLATE),
        };
        return tab;
    }
}
