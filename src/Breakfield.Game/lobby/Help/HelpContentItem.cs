using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>An item's entry: its badge, its name in a frame that fits it, and what it does.</summary>
public class HelpContentItem : HelpContentBase
{
    public SceneObject? m_objBase;
    public UIText? m_textTitle;
    /// <summary>The frame around the title, sized to it.</summary>
    public RectTransform? m_rectTitleFrame;
    public UIText? m_textDescription;
    public UIImage? m_imageIcon;
    public HelpData? m_data;

    public override void SetData(HelpData data)
    {
        m_data = data;
        ScreenText.Set(m_textTitle, data.title_key);
        ScreenText.Set(m_textDescription, data.description_key);
        LoadIcon(m_imageIcon, data.iconPath);
        SetFrameSizeByTextLength(m_textTitle, m_rectTitleFrame);
    }
}
