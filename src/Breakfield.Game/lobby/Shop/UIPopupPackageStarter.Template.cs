/*
 * Registers, under the class name, a factory that builds this popup through ShopOfferLayout,
 * passing true.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Lobby.Shop;

public sealed partial class UIPopupPackageStarter
{
    public static void RegisterTemplate(Runtime runtime) =>
        runtime.Resources.RegisterTemplate(nameof(UIPopupPackageStarter), rt => ShopOfferLayout.Build<UIPopupPackageStarter>(rt, true, out _, out _));
}
