/*
 * Registers, under the class name, a factory that builds this popup through ShopOfferLayout,
 * passing false.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Lobby.Shop;

public sealed partial class UIPopupRemoveAds
{
    public static void RegisterTemplate(Runtime runtime) =>
        runtime.Resources.RegisterTemplate(nameof(UIPopupRemoveAds), rt => ShopOfferLayout.Build<UIPopupRemoveAds>(rt, false, out _, out _));
}
