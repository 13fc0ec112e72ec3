namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>Tells the campaign tab that one of the offer popups (hot deal, starter package, ad removal) has closed.</summary>
    public static class HotDeal
    {
        public static event Action? eventClosePopup;

        public static void ClearEvents() => eventClosePopup = null;

        public static void NoticeCloseHotDealPopup() => eventClosePopup?.Invoke();
    }
}
