using Breakfield.Engine.Core;

namespace Breakfield.Lobby;

/// <summary>Registers the templates of the popups the ready scene opens, each under its class name.</summary>
public static class ReadyPopups
{
    public static void Register(Runtime runtime)
    {
        UIBuffNotice.RegisterTemplate(runtime);
        UIPopupAchievement.RegisterTemplate(runtime);
        UIPopupEnchant.RegisterTemplate(runtime);
        UIFeverEnhanceItem.RegisterTemplate(runtime);
        Enchant.EnchantScrollEnhancement.RegisterTemplate(runtime);
        Shop.ShopPopups.Register(runtime);
    }
}
