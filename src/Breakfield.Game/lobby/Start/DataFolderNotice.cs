using Breakfield.Engine.Core;
using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// Tells the player, once a run, that the data folder could not be used and a temporary one stands
/// in: whatever they win this session is gone when the game closes.
/// </summary>
public static class DataFolderNotice
{
    public const string MESSAGE_KEY = "etc_datafolder";
    public const string TITLE_KEY = "etc6";

    /// <summary>Queues the notice and opens the message box when the run's folder is a stand-in not yet told of.</summary>
    public static bool ShowOnce(Runtime runtime)
    {
        var folder = runtime.GetSystem<DataFolderChoice>();
        if (folder is not { IsTemporary: true } || folder.PlayerTold || !runtime.Resources.HasTemplate(nameof(UINotice))) return false;
        folder.PlayerTold = true;
        var translate = TranslateManager.Instance;
        Controller.NoticePopup.SetNoticeData(translate.GetTranslateText2(TITLE_KEY), translate.GetTranslateText2(MESSAGE_KEY), false, null, null);
        UIManager.Instance.OpenPopup<UINotice>(PopupDim.NORMAL, true, true);
        return true;
    }
}
