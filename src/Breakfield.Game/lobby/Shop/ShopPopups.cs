using Breakfield.Engine.Core;
using Breakfield.Foundation;

namespace Breakfield.Lobby.Shop;

/// <summary>Registers the shop's and the offers' popups under their class names and hands the ready scene its ways to them.</summary>
public static class ShopPopups
{
    public const float DIM_NORMAL = 0.9f;
    public const float DIM_DEEP = 0.95f;

    public static void Register(Runtime runtime)
    {
        if (runtime.Resources.HasTemplate(nameof(UIShop))) return;
        UIShop.RegisterTemplate(runtime);
        UIHotDeal.RegisterTemplate(runtime);
        UIPopupPackageStarter.RegisterTemplate(runtime);
        UIPopupRemoveAds.RegisterTemplate(runtime);
        if (!runtime.Resources.HasTemplate(nameof(UIPurchaseItem))) UIPurchaseItem.RegisterTemplate(runtime);
        ReadyLinks.openShop ??= () => UIManager.Instance.OpenPopup<UIShop>(DIM_NORMAL, true, true);
        ReadyLinks.openHotDeal ??= () => UIManager.Instance.OpenPopup<UIHotDeal>(DIM_DEEP, true, true);
        ReadyLinks.openRemoveAds ??= () => UIManager.Instance.OpenPopup<UIPopupRemoveAds>(DIM_NORMAL, true, true);
        ReadyLinks.openPackageStarter ??= () => UIManager.Instance.OpenPopup<UIPopupPackageStarter>(DIM_NORMAL, true, true);
    }
}
