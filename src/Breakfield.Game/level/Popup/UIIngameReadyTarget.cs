using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>One target row of the ready card: the mission's icon, its name and how many are needed.</summary>
public sealed class UIIngameReadyTarget : Component
{
    /// <summary>The rescue pod's icon is drawn at this size rather than its own.</summary>
    public static readonly Vector2 RESCUE_ICON_SIZE = new(52.5f, 46.5f);

    public UIText m_textName = null!;
    public UIImage m_imgIcon = null!;
    public UIText m_textMissionCount = null!;
    /// <summary>One sprite per mission kind, by its number (none included).</summary>
    public Sprite?[] m_arrayTargetIcon = Array.Empty<Sprite?>();

    public static string GetNameKey(LEVEL_MISSION type) => type switch
    {
        LEVEL_MISSION.BRICK_BREAK => "Ready_target1",
        LEVEL_MISSION.MONSTER => "Ready_target2",
        LEVEL_MISSION.MITHRIL => "Ready_target3",
        LEVEL_MISSION.DIAMOND => "Ready_target4",
        LEVEL_MISSION.METEOR => "Ready_target5",
        LEVEL_MISSION.POLLUTANT => "Ready_target6",
        LEVEL_MISSION.FRAGMENT => "Ready_target7",
        LEVEL_MISSION.RESCUE => "Ready_target8",
        _ => "",
    };

    public void SetData(IClearTarget target)
    {
        if (target.type == LEVEL_MISSION.NONE)
        {
            Object.SetActive(false);
            return;
        }
        Object.SetActive(true);
        ScreenText.Set(m_textName, GetNameKey(target.type));
        m_textMissionCount.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "x{0}", target.targetCount);
        int index = (int)target.type;
        m_imgIcon.Sprite = index < m_arrayTargetIcon.Length ? m_arrayTargetIcon[index] : null;
        if (target.type == LEVEL_MISSION.RESCUE) m_imgIcon.RectTransform.SizeDelta = RESCUE_ICON_SIZE;
        else m_imgIcon.SetNativeSize();
    }
}
