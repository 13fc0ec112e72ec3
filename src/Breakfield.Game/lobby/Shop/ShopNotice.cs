using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>What the shop's rows and offers share: the thank-you notice after a purchase and the icons by path.</summary>
internal static class ShopNotice
{
    /// <summary>"You bought {name}" in the player's language.</summary>
    public static string BoughtMessage(InappData data)
    {
        var translate = TranslateManager.Instance;
        return string.Format(translate.GetTranslateText2("Lobby_shop5"), translate.GetTranslateText2(data.name));
    }

    /// <summary>
    /// Queues the notice and opens the message box. Where the screen has no message box (a
    /// screen started on its own) the notice cannot show, so its close step runs at once and the
    /// offer still finishes.
    /// </summary>
    public static void Show(Runtime runtime, string title, string message, Action? onClose)
    {
        if (!runtime.Resources.HasTemplate(nameof(UINotice)))
        {
            GameRuntime.LogError("[ShopNotice] No message box here: " + message);
            onClose?.Invoke();
            return;
        }
        Controller.NoticePopup.SetNoticeData(title, message, false, onClose, null);
        UIManager.Instance.OpenPopup<UINotice>(PopupDim.NORMAL, true, true);
    }

    public static Sprite? LoadIcon(Runtime runtime, string path)
    {
        var sprites = runtime.Resources.Assets<Sprite>();
        if (!string.IsNullOrEmpty(path) && sprites.Contains(path)) return sprites.Load(path);
        ReadyIconArt.Register(runtime);
        return sprites.Load(ReadyIconArt.ITEM_BOX);
    }
}
