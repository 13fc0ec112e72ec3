using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// One mission line of the ready scene: the mission's name, its icon and how many are needed,
/// laid out left to right and centred once the texts have their widths.
/// </summary>
public sealed class ReadyMissionSlot : Component
{
    public const string ICON_PATH_FORMAT = "Mission/Image/{0}";
    /// <summary>Gap between the name and the icon, and between the icon and the count.</summary>
    public const float NAME_GAP = 50f;
    public const float COUNT_GAP = 5f;

    public UIImage? m_icon;
    public RectTransform? m_rectTransIcon;
    public UIText? m_textMissionCount;
    public UIText m_textName = null!;
    public RectTransform? m_rectTransName;

    private LEVEL_MISSION m_mission;
    private bool m_isLayoutPending;

    protected override void Awake() => Initialize();

    // Set while the screen was still waking: the layout waits for the line to be enabled.
    protected override void OnEnable()
    {
        if (!m_isLayoutPending) return;
        m_isLayoutPending = false;
        StartRoutine(SetEntityPos());
    }

    public void Initialize()
    {
        m_icon ??= Object.GetComponentInChildren<UIImage>();
        m_textMissionCount ??= Object.GetComponentInChildren<UIText>();
        m_rectTransIcon ??= m_icon?.RectTransform;
        m_rectTransName ??= m_textName?.RectTransform;
    }

    public void SetData(LEVEL_MISSION mission, int count)
    {
        if (mission == LEVEL_MISSION.NONE)
        {
            Object.SetActive(false);
            return;
        }
        Object.SetActive(true);
        Initialize();
        m_mission = mission;
        LoadMissionIcon();
        if (m_textMissionCount != null) m_textMissionCount.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", count);
        m_textName.Text = GetMissionDescription(mission, m_textName);
        if (IsActiveAndEnabled) StartRoutine(SetEntityPos());
        else m_isLayoutPending = true;
    }

    public void LoadMissionIcon()
    {
        if (m_icon == null) return;
        m_icon.Sprite = Runtime.Resources.Assets<Sprite>().Load(string.Format(ICON_PATH_FORMAT, GetMissionIcon(m_mission)));
        m_icon.SetNativeSize();
    }

    /// <summary>The mission icons under the names the slot loads them by, drawn by the level's mission art.</summary>
    public static void RegisterIcons(Runtime runtime)
    {
        IconArt.Register(runtime);
        var sprites = runtime.Resources.Assets<Sprite>();
        for (int i = 1; i < MissionIconArt.COUNT; i++)
        {
            string path = string.Format(ICON_PATH_FORMAT, GetMissionIcon((LEVEL_MISSION)i));
            string painted = MissionIconArt.PathOf(i);
            if (!sprites.Contains(path)) sprites.Register(path, () => sprites.Load(painted));
        }
    }

    public static string GetMissionIcon(LEVEL_MISSION mission) => mission switch
    {
        LEVEL_MISSION.BRICK_BREAK => "31_Block",
        LEVEL_MISSION.MITHRIL => "33_Mithril",
        LEVEL_MISSION.DIAMOND => "34_Diamond",
        LEVEL_MISSION.METEOR => "35_Meteor",
        LEVEL_MISSION.POLLUTANT => "37_SpaceTrash",
        LEVEL_MISSION.FRAGMENT => "38_PartOfSpaceship",
        LEVEL_MISSION.RESCUE => "39_Rescue",
        LEVEL_MISSION.MONSTER => "32_Monster",
        _ => "",
    };

    /// <summary>The mission's translated name; the label takes the language's script with it.</summary>
    public static string GetMissionDescription(LEVEL_MISSION mission, UIText? label)
    {
        string key = UIIngameReadyTarget.GetNameKey(mission);
        return key.Length == 0 ? "" : ScreenText.Get(label, key);
    }

    // One frame later, when the texts know their widths: name, icon, count, centred as a whole.
    private IEnumerator SetEntityPos()
    {
        yield return null;
        if (m_rectTransName == null || m_rectTransIcon == null || m_textMissionCount == null) yield break;
        float wn = MathF.Min(m_textName.PreferredWidth, m_rectTransName.SizeDelta.X);
        float wi = m_rectTransIcon.SizeDelta.X;
        float wc = m_textMissionCount.PreferredWidth;
        float a = -0.5f * (wn + wi + wc + NAME_GAP + COUNT_GAP);
        SetX(m_rectTransName, a + 0.5f * wn);
        SetX(m_rectTransIcon, a + wn + NAME_GAP + 0.5f * wi);
        SetX(m_textMissionCount.RectTransform, a + wn + NAME_GAP + wi + COUNT_GAP + 0.5f * wc);
    }

    private static void SetX(RectTransform rect, float x) => rect.AnchoredPosition = new Vector2(x, 0f);
}
