using System.Reflection;
using Breakfield.Foundation;

namespace Breakfield.Lobby;

/// <summary>
/// Opens the lobby's popups by class name, for the popups that other parts of the game bring
/// (shop, wheel, hot deal, reward, quit, loading, points delivery): one the game does not hold
/// yet is logged and nothing opens.
/// </summary>
public static class LobbyPopups
{
    public const string SHOP = "UIShop";
    public const string LUCKY_WHEEL = "UILuckyWheel";
    public const string HOT_DEAL = "UIHotDeal";
    public const string REWARD_ITEM = "UIRewardItem";
    public const string GAME_QUIT = "UIGameQuit";
    public const string LOADING = "UILoading";
    public const string PURCHASE_PLAY_POINT = "UIPopupPurchasePlayPoint";
    public const float DIM_NORMAL = 0.9f;
    public const float DIM_DEEP = 0.95f;

    private static readonly MethodInfo s_openPopup = typeof(UIManager).GetMethod(nameof(UIManager.OpenPopup))!;
    private static Dictionary<string, Type>? s_byName;

    public static Type? Find(string className)
    {
        if (s_byName == null)
        {
            s_byName = new Dictionary<string, Type>();
            foreach (var type in typeof(LobbyPopups).Assembly.GetTypes())
            {
                if (type.IsSubclassOf(typeof(PopupBase)) && !type.IsAbstract) s_byName.TryAdd(type.Name, type);
            }
        }
        return s_byName.TryGetValue(className, out var found) ? found : null;
    }

    /// <summary>Opens the popup with the dimmer catching touches, sorted behind it; null when the game has no such popup yet.</summary>
    public static PopupBase? Open(string className, float dimAlpha)
    {
        var type = Find(className);
        if (type == null)
        {
            GameRuntime.LogError($"[LobbyPopups] No popup {className} yet");
            return null;
        }
        return (PopupBase?)s_openPopup.MakeGenericMethod(type).Invoke(UIManager.Instance, new object[] { dimAlpha, true, true });
    }

    /// <summary>True when a popup of the class is open.</summary>
    public static bool IsOpen(string className)
    {
        var manager = UIManager.Instance;
        for (int i = 0; i < manager.m_listOpenPopup.Count; i++)
        {
            if (manager.m_listOpenPopup[i].popupBase?.GetType().Name == className) return true;
        }
        return false;
    }

    /// <summary>Closes the open popup of the class, if any.</summary>
    public static void Close(string className)
    {
        var manager = UIManager.Instance;
        for (int i = manager.m_listOpenPopup.Count - 1; i >= 0; i--)
        {
            var popup = manager.m_listOpenPopup[i].popupBase;
            if (popup != null && popup.GetType().Name == className)
            {
                manager.ClosePopup(popup);
                return;
            }
        }
    }
}
