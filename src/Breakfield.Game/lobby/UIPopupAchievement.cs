/*
 * Shows three quest books in one popup, one at a time. BuildTemplate makes the frame, the tab
 * buttons and all three lists up front, and switching tabs only turns lists on or off and
 * recolours the buttons. Each opening goes through OnEnableContent to the daily book, while clicks
 * pass through OnClickTab, which ignores the open tab, before SetSelectedTab does the work. The
 * keys, buttons, labels and lists are parallel arrays in the order daily, achievement, wanted,
 * which has to match the values of QuestTabType.
 */
using Breakfield.State;
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Engine.Rendering;
using Breakfield.Level;
using Breakfield.Lobby.Quest;
using Breakfield.Platform;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Lobby;

/// <summary>
/// The quest books that the ready scene's quest button opens: the gems and the exit, a tab per
/// book and the chosen book's list. It opens on the daily quests.
/// </summary>
public sealed class UIPopupAchievement : UIPopupGemFrame
{
    public static readonly Vector2 SIZE = new(640f, 900f);
    public const float TAB_HEIGHT = 64f;
    /// <summary>
    /// One text key per tab, read with the same index as m_tabTexts, so it needs at least as many
    /// entries as there are labels.
    /// </summary>
    private static readonly string[] s_tabKeys = { "Lobby_questdaily_title", "Lobby_menu1", "Lobby_questwanted_title" };

    /// <summary>Where the quest tab and its lists go.</summary>
    public RectTransform m_transRootContent = null!;
    /// <summary>By <see cref="QuestTabType"/>.</summary>
    public QuestTabBase[] m_tabContents = Array.Empty<QuestTabBase>();
    public UIButton[] m_tabButtons = Array.Empty<UIButton>();
    public UIText?[] m_tabTexts = Array.Empty<UIText?>();
    public QuestTabType m_questTabType;

    /// <summary>
    /// Calls SetSelectedTab directly, because OnClickTab would play the click sound and would do
    /// nothing when the popup was last left on the daily tab.
    /// </summary>
    protected override void OnEnableContent() => SetSelectedTab(QuestTabType.Daily);

    /// <summary>
    /// The labels are built without text and get it here, on a language event only; other setting
    /// changes go no further than the base class.
    /// </summary>
    public override void SetTranslate(EventSettingType type)
    {
        base.SetTranslate(type);
        if (type != EventSettingType.Language) return;
        for (int i = 0; i < m_tabTexts.Length; i++) ScreenText.Set(m_tabTexts[i], s_tabKeys[i]);
    }

    public void SetSelectedTab(QuestTabType type)
    {
        m_questTabType = type;
        // Lists are matched by the type they report, not by their index, whereas the buttons below
        // are matched by index against the enum's number. A new tab has to satisfy both.
        for (int i = 0; i < m_tabContents.Length; i++) m_tabContents[i].Object.SetActive(m_tabContents[i].GetTabType() == type);
        for (int i = 0; i < m_tabButtons.Length; i++) m_tabButtons[i].TargetGraphic!.Color = i == (int)type ? Color.White : TAB_OFF;
    }

    /// <summary>
    /// A click on the open tab ends before the sound, so it is silent and does not disable or
    /// enable any list.
    /// </summary>
    public void OnClickTab(QuestTabType type)
    {
        if (type == m_questTabType) return;
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        SetSelectedTab(type);
    }

    private void OnClickDaily() => OnClickTab(QuestTabType.Daily);
    private void OnClickAchievement() => OnClickTab(QuestTabType.Achievement);
    private void OnClickWanted() => OnClickTab(QuestTabType.Wanted);

    /// <summary>
    /// Needs the three buttons from BuildTabs to exist already, and pairs each index with the
    /// handler for the same QuestTabType value.
    /// </summary>
    protected override void AddButtonEvent()
    {
        base.AddButtonEvent();
        BindButton(m_tabButtons[0], OnClickDaily);
        BindButton(m_tabButtons[1], OnClickAchievement);
        BindButton(m_tabButtons[2], OnClickWanted);
    }

    private static readonly Color TAB_OFF = new(0.45f, 0.5f, 0.62f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupAchievement), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupAchievement));
        var popup = root.AddComponent<UIPopupAchievement>();
        // The frame comes first because the title plate and the content area are placed inside the
        // panel it returns.
        var panel = BuildFrame(root, popup, SIZE);
        var plate = PopupLayout.Image(panel, "TitlePlate", PopupArt.TITLE_PLATE, new Vector2(0f, SIZE.Y * 0.5f), new Vector2(200f, 88f), Engine.Rendering.SpriteDrawMode.Sliced);
        PopupLayout.Image(plate.Transform, "QuestIcon", ReadyIconArt.QUEST, new Vector2(0f, 2f), new Vector2(60f, 60f));
        popup.m_transRootContent = UIBuilder.Rect(panel, "Content");
        // Leaves 580 by 640 of the 640 by 900 panel, moved up by 20, which keeps room above and
        // below the content.
        popup.m_transRootContent.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), SIZE - new Vector2(60f, 260f));
        BuildTabs(runtime, popup);
        return root;
    }

    private static void BuildTabs(Runtime runtime, UIPopupAchievement popup)
    {
        var content = popup.m_transRootContent;
        float width = content.SizeDelta.X;
        // Three tabs and two gaps of 10 fill the width: (580 - 20) / 3 is about 186.7 each.
        float tabWidth = (width - 20f) / 3f;
        popup.m_tabButtons = new UIButton[3];
        popup.m_tabTexts = new UIText?[3];
        for (int i = 0; i < 3; i++)
        {
            // Taking 1 from i centres the middle tab: the x positions are about -196.7, 0 and
            // 196.7. With a content height of 640 the strip's centre is at 320 - 32 = 288, so its
            // top edge meets the content's.
            var pos = new Vector2((i - 1) * (tabWidth + 10f), content.SizeDelta.Y * 0.5f - TAB_HEIGHT * 0.5f);
            popup.m_tabButtons[i] = PopupLayout.Button(content.Transform, "Tab" + i, PopupArt.BUTTON_CYAN, pos, new Vector2(tabWidth, TAB_HEIGHT), null, out popup.m_tabTexts[i], 28f);
        }
        var lists = UIBuilder.Rect(content.Transform, "Lists");
        lists.AnchorMin = Vector2.Zero;
        lists.AnchorMax = Vector2.One;
        lists.Pivot = new Vector2(0.5f, 0.5f);
        // Shrinking by 76 and moving down by half of that keeps the bottom edge in place and
        // lowers only the top. In a content 640 high the lists end at y 244, which is 12 below the
        // strip's lower edge at 256.
        lists.AnchoredPosition = new Vector2(0f, -(TAB_HEIGHT + 12f) * 0.5f);
        lists.SizeDelta = new Vector2(0f, -(TAB_HEIGHT + 12f));
        // Built in tab order, each list with the row template of its own book. All are made here
        // whichever is shown first; SetSelectedTab then picks the visible one.
        popup.m_tabContents = new QuestTabBase[]
        {
            QuestTabBase.Build<QuestTabDaily>(lists.Transform, QuestScrollProgressBase.DAILY_TEMPLATE),
            QuestTabBase.Build<QuestTabAchievement>(lists.Transform, QuestScrollProgressBase.ACHIEVEMENT_TEMPLATE),
            QuestTabBase.Build<QuestTabWanted>(lists.Transform, QuestScrollWanted.TEMPLATE),
        };
    }
}
