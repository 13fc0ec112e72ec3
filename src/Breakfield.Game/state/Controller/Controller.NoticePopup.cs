namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>The message box's queue: any screen queues a message, the box shows them in order.</summary>
    public static class NoticePopup
    {
        public static event Action? eventChangeMessage;

        internal static void ClearEvents() => eventChangeMessage = null;

        public static void SetNoticeData(string title, string message, bool isAutoClose, Action? closeCallback, Action<bool>? resultCallback) =>
            Data.noticePopup!.PushMessage(new DataNoticeMessage(isAutoClose, message, title, closeCallback, resultCallback));

        public static void NoticeNextMessage() => eventChangeMessage?.Invoke();
    }
}
