/*
 * Fills the help book's closing entry: SceneHelp calls SetData for a row whose type comes after
 * the black hole, and only the description comes from that row; the mail line is a constant.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>The closing entry: a few words and the support contact.</summary>
public sealed class HelpContentText : HelpContentBase
{
    public SceneObject? m_objBase;
    public UIText? m_textDescription;
    public UIText? m_textEmail;
    public HelpData? m_data;

    public override void SetData(HelpData data)
    {
        m_data = data;
        ScreenText.Set(m_textDescription, data.description_key);
        if (m_textEmail != null) m_textEmail.Text = LobbyLinks.SUPPORT_EMAIL;
    }
}
