/*
 * Queues notice messages in a list: a push adds at the end and a pop takes one from the front.
 */
namespace Breakfield.State;

public static partial class Data
{
    /// <summary>The notice box's queue, first in, first out.</summary>
    public sealed class NoticePopupData
    {
        public List<DataNoticeMessage> m_listMessage = new();

        public void PushMessage(DataNoticeMessage message) => m_listMessage.Add(message);

        public DataNoticeMessage? PopMessage()
        {
            // An empty queue gives null; without this check the index below would throw.
            if (m_listMessage.Count == 0) return null;
            var message = m_listMessage[0];
            m_listMessage.RemoveAt(0);
            return message;
        }

        public bool CheckExistMessage() => m_listMessage.Count > 0;
    }
}
