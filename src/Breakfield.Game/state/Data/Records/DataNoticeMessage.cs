/*
 * Carries a notice's texts, its auto-close flag and two optional callbacks, neither of which it
 * runs itself.
 */
namespace Breakfield.State;

/// <summary>One message waiting for the notice box.</summary>
public sealed class DataNoticeMessage
{
    public bool m_isAutoClose;
    public string m_strTitle = string.Empty;
    public string m_strMessage = string.Empty;
    public Action? m_CloseCallback;
    public Action<bool>? m_ResultCallback;

    public DataNoticeMessage()
    {
    }

    /// <summary>
    /// The message comes before the title; both are strings, so swapped arguments would still
    /// compile.
    /// </summary>
    public DataNoticeMessage(bool isAutoClose, string message, string title, Action? closeCallback, Action<bool>? resultCallback)
    {
        m_isAutoClose = isAutoClose;
        m_strMessage = message;
        m_strTitle = title;
        m_CloseCallback = closeCallback;
        m_ResultCallback = resultCallback;
    }
}
