using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>
/// A look at the shop, the offers and the item purchase over the lobby, for screenshots: the
/// program's <c>--shop-screen NAME</c> loads the game's data and the store, sets the lobby and
/// opens the popup.
/// </summary>
public sealed class ShopPreview : Component
{
    public const string OPTION = "shop-screen";

    private static readonly Dictionary<string, Action<Runtime>> s_openers = new()
    {
        [nameof(UIShop)] = _ => UIManager.Instance.OpenPopup<UIShop>(PopupDim.NORMAL, true, true),
        [nameof(UIHotDeal)] = _ =>
        {
            Controller.Inapp.OpenHotDeal();
            UIManager.Instance.OpenPopup<UIHotDeal>(PopupDim.DEEP, true, true);
        },
        [nameof(UIPopupPackageStarter)] = _ => UIManager.Instance.OpenPopup<UIPopupPackageStarter>(PopupDim.NORMAL, true, true),
        [nameof(UIPopupRemoveAds)] = _ => UIManager.Instance.OpenPopup<UIPopupRemoveAds>(PopupDim.NORMAL, true, true),
        [nameof(UIPurchaseItem)] = _ =>
        {
            var equip = Data.equipItem!.equipItemDatas[0];
            Controller.PurchaseItem.SetPurchaseItemInfo(Data.item?.GetItemData(equip.item_index), equip.price);
            UIManager.Instance.OpenPopup<UIPurchaseItem>(PopupDim.DEEP, true, true);
        },
    };

    private string m_screen = "";
    private bool m_isOpened;

    public static IEnumerable<string> Names => s_openers.Keys;

    /// <summary>Loads the game's data and the store, sets the lobby and shows the named popup; false for an unknown name.</summary>
    public static bool Run(Runtime runtime, string screen)
    {
        if (!s_openers.ContainsKey(screen)) return false;
        GameStart.Register(runtime);
        LobbyScreens.Register(runtime);
        runtime.Resources.Instantiate(nameof(Main));
        LoadSaveManager.Load();
        TranslateManager.Instance.Init();
        Controller.Init();
        AppsFlyerManager.Instance.Init();
        InAppManager.Instance.Init();
        var obj = new SceneObject(runtime, nameof(ShopPreview));
        SceneManager.DontDestroyOnLoad(obj);
        obj.AddComponent<ShopPreview>().m_screen = screen;
        UIManager.Instance.SetScene<SceneLobby>(false);
        return true;
    }

    protected override void Update()
    {
        if (m_isOpened || UIManager.Instance.IsChangingScene || Data.inapp!.state == INAPP_STATE.INIT_CALL) return;
        if (Runtime.Objects.FindObjectOfType<SceneLobby>() == null) return;
        m_isOpened = true;
        s_openers[m_screen](Runtime);
    }
}
