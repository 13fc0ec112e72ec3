using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// The daily screens (bonus calendar, daily-free ladder and its results, lucky wheel): their
/// templates, the reward popup they hand a granted reward to, the lobby they lead to and the
/// reward icons they show.
/// </summary>
public static class DailyScreens
{
    /// <summary>The scene the bonus calendar leads to; tests set a stand-in.</summary>
    public static Type sceneLobby = typeof(SceneLobby);

    public static void Register(Runtime runtime)
    {
        SceneDailyBonus.RegisterTemplate(runtime);
        UIPopupDailyFree.RegisterTemplate(runtime);
        UIPopupDailyFreeReward.RegisterTemplate(runtime);
        UIPopupDailyFreeRandomReward.RegisterTemplate(runtime);
        UILuckyWheel.RegisterTemplate(runtime);
    }

    public static void Reset() => sceneLobby = typeof(SceneLobby);

    /// <summary>
    /// Opens the shared reward popup over a reward already granted. Where the game has no such
    /// popup yet the reward stands as granted, and its received and closed callbacks run at once.
    /// </summary>
    public static void OpenRewardItem()
    {
        if (UIManager.Instance.OpenPopup<Level.UIRewardItem>(PopupDim.DEEP, true, true) != null) return;
        Controller.RewardItem.NoticeRecieveItem();
        Controller.RewardItem.NoticeClosePopup();
    }

    /// <summary>The icon of a reward path; the gem path shows the painted gem.</summary>
    public static Sprite? LoadIcon(Runtime runtime, string path)
    {
        if (path == LoaderSupport.GemImagePath) return PopupArt.Get(runtime, IconArt.GEM);
        PopupArt.Register(runtime);
        return string.IsNullOrEmpty(path) ? null : runtime.Resources.Assets<Sprite>().Load(path);
    }

    /// <summary>Shows a sprite, or nothing where there is none (rather than a blank square).</summary>
    public static void SetIcon(UIImage image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite != null;
    }

    /// <summary>The icon of an item by its type.</summary>
    public static Sprite? LoadItemIcon(Runtime runtime, ITEM_TYPE item)
    {
        var data = Data.item?.GetItemData(item);
        return data == null ? null : LoadIcon(runtime, data.image);
    }
}
