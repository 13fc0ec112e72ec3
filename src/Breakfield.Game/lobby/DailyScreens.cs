using System.Reflection;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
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
    public const string SCENE_LOBBY = "SceneLobby";
    public const string REWARD_ITEM = "UIRewardItem";
    public const string SHOP = "UIShop";
    public const float DIM_NORMAL = 0.9f;
    public const float DIM_DEEP = 0.95f;

    private static readonly MethodInfo s_openPopup = typeof(UIManager).GetMethod(nameof(UIManager.OpenPopup))!;

    /// <summary>The lobby scene class; found by its scene name unless set (tests set a stand-in).</summary>
    public static Type? sceneLobby;

    public static void Register(Runtime runtime)
    {
        SceneDailyBonus.RegisterTemplate(runtime);
        UIPopupDailyFree.RegisterTemplate(runtime);
        UIPopupDailyFreeReward.RegisterTemplate(runtime);
        UIPopupDailyFreeRandomReward.RegisterTemplate(runtime);
        UILuckyWheel.RegisterTemplate(runtime);
    }

    public static void Reset() => sceneLobby = null;

    public static Type? LobbyScene() => sceneLobby ??= FindType(t => t.IsSubclassOf(typeof(SceneBase)) && SceneName.Of(t) == SCENE_LOBBY);

    /// <summary>
    /// Opens the shared reward popup over a reward already granted. Where the game has no such
    /// popup the reward stands as granted, and its received and closed callbacks run at once.
    /// </summary>
    public static void OpenRewardItem()
    {
        if (OpenPopup(REWARD_ITEM, DIM_DEEP)) return;
        GameRuntime.LogError($"[DailyScreens] No {REWARD_ITEM}; the reward stands as granted");
        Controller.RewardItem.NoticeRecieveItem();
        Controller.RewardItem.NoticeClosePopup();
    }

    /// <summary>Opens a popup of another screen by its class name, the dimmer catching touches; false (logged) where the game has none.</summary>
    public static bool OpenPopup(string className, float dimAlpha)
    {
        var type = FindType(t => t.IsSubclassOf(typeof(PopupBase)) && t.Name == className);
        if (type != null && s_openPopup.MakeGenericMethod(type).Invoke(UIManager.Instance, new object[] { dimAlpha, true, true }) != null) return true;
        GameRuntime.LogError($"[DailyScreens] No popup {className}");
        return false;
    }

    /// <summary>The icon of a reward path; the gem path shows the painted gem.</summary>
    public static Sprite? LoadIcon(Runtime runtime, string path)
    {
        if (path == LoaderSupport.GemImagePath) return PopupArt.Get(runtime, IconArt.GEM);
        PopupArt.Register(runtime);
        return string.IsNullOrEmpty(path) ? null : runtime.Resources.Assets<Sprite>().Load(path);
    }

    /// <summary>The icon of an item by its type.</summary>
    public static Sprite? LoadItemIcon(Runtime runtime, ITEM_TYPE item)
    {
        var data = Data.item?.GetItemData(item);
        return data == null ? null : LoadIcon(runtime, data.image);
    }

    private static Type? FindType(Func<Type, bool> match)
    {
        foreach (var type in typeof(DailyScreens).Assembly.GetTypes())
        {
            if (!type.IsAbstract && match(type)) return type;
        }
        return null;
    }
}
