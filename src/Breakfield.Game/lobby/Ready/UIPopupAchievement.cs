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

    /// <summary>Where the quest tab and its lists go.</summary>
    public RectTransform m_transRootContent = null!;
    public LobbyTabQuest m_tabQuest = null!;

    /// <summary>By <see cref="QuestTabType"/>.</summary>
    public QuestTabBase[] m_tabContents => m_tabQuest.m_tabContents;
    public UIButton[] m_tabButtons => m_tabQuest.m_tabButtons;
    public UIText[] m_tabTexts => m_tabQuest.m_tabTexts;

    /// <summary>Opening the books is the tab's activation: the notices and the hours played are checked again.</summary>
    protected override void OnEnableContent()
    {
        m_tabQuest.OnActiveTab();
        m_tabQuest.OnChangeNoticeIcon();
    }

    public override void SetTranslate(EventSettingType type)
    {
        base.SetTranslate(type);
        if (type == EventSettingType.Language) m_tabQuest.SetTabTexts();
    }

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupAchievement), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupAchievement));
        var popup = root.AddComponent<UIPopupAchievement>();
        var panel = BuildFrame(root, popup, SIZE);
        var plate = PopupLayout.Image(panel, "TitlePlate", PopupArt.TITLE_PLATE, new Vector2(0f, SIZE.Y * 0.5f), new Vector2(200f, 88f), Engine.Rendering.SpriteDrawMode.Sliced);
        PopupLayout.Image(plate.Transform, "QuestIcon", ReadyIconArt.QUEST, new Vector2(0f, 2f), new Vector2(60f, 60f));
        popup.m_transRootContent = UIBuilder.Rect(panel, "Content");
        popup.m_transRootContent.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), SIZE - new Vector2(60f, 260f));
        popup.m_tabQuest = LobbyTabQuest.Build(popup.m_transRootContent);
        return root;
    }
}
