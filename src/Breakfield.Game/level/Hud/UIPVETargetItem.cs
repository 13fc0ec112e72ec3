using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Level;

/// <summary>One mission of the level: its icon and how many are still wanted, or a tick once met.</summary>
public sealed class UIPVETargetItem : Component
{
    public SceneObject? m_objIcon;
    public UIImage? m_imgIcon;
    public RectTransform? m_rectIcon;
    public UIText? m_textTargetCount;
    public SceneObject? m_objCheck;
    /// <summary>One sprite per mission kind, by its number (none included).</summary>
    public Sprite?[] m_arrayTargetIcon = Array.Empty<Sprite?>();

    internal IClearTarget? m_clearTarget;

    /// <summary>The icon's size for a mission kind; kinds without an icon get none.</summary>
    public static Vector2 GetIconSize(LEVEL_MISSION type) => type switch
    {
        LEVEL_MISSION.BRICK_BREAK => new Vector2(56.0f, 32.0f),
        LEVEL_MISSION.MITHRIL => new Vector2(31.5f, 34.3f),
        LEVEL_MISSION.DIAMOND => new Vector2(33.8f, 34.3f),
        LEVEL_MISSION.METEOR => new Vector2(34.79f, 34.79f),
        LEVEL_MISSION.POLLUTANT => new Vector2(39.44f, 34.68f),
        LEVEL_MISSION.FRAGMENT => new Vector2(36.4f, 35.0f),
        LEVEL_MISSION.RESCUE => new Vector2(35.0f, 31.0f),
        LEVEL_MISSION.MONSTER => new Vector2(39.0f, 40.0f),
        _ => Vector2.Zero,
    };

    public void SetData(IClearTarget target)
    {
        m_clearTarget = target;
        Object.SetActive(target.type != LEVEL_MISSION.NONE);
        int index = (int)target.type;
        HudSprite.Show(m_imgIcon, index >= 0 && index < m_arrayTargetIcon.Length ? m_arrayTargetIcon[index] : null);
        if (m_rectIcon != null) m_rectIcon.SizeDelta = GetIconSize(target.type);
        SetTargetCount();
    }

    /// <summary>The count still to go, by what has landed on the display; a tick once none is left.</summary>
    public void SetTargetCount()
    {
        if (m_clearTarget == null) return;
        int remain = m_clearTarget.GetRemainEffectCount();
        if (m_textTargetCount != null)
        {
            m_textTargetCount.Object.SetActive(remain > 0);
            m_textTargetCount.SetNumber(remain);
        }
        m_objCheck?.SetActive(remain <= 0);
    }
}
