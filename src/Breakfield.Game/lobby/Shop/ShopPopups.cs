/*
 * Registers the shop's popup templates once per runtime, taking the presence of UIShop's template
 * as the sign that the set is in.
 */
using Breakfield.Engine.Core;
using Breakfield.Foundation;

namespace Breakfield.Lobby.Shop;

/// <summary>Registers the shop's and the offers' popups under their class names.</summary>
public static class ShopPopups
{
    public static void Register(Runtime runtime)
    {
        if (runtime.Resources.HasTemplate(nameof(UIShop))) return;
        UIShop.RegisterTemplate(runtime);
        UIHotDeal.RegisterTemplate(runtime);
        UIPopupPackageStarter.RegisterTemplate(runtime);
        UIPopupRemoveAds.RegisterTemplate(runtime);
        // Checked on its own because this template may already be registered when UIShop's is not.
        if (!runtime.Resources.HasTemplate(nameof(UIPurchaseItem))) UIPurchaseItem.RegisterTemplate(runtime);
    }
}
