using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Lobby.Shop;

namespace Breakfield.Lobby;

public sealed partial class LobbyTabShop
{
    /// <summary>Builds the tab under a screen's root, its panel hidden until the tab is activated.</summary>
    public static LobbyTabShop Build(Transform root)
    {
        var rt = UIBuilder.Rect(root, nameof(LobbyTabShop));
        rt.Object.SetActive(false);
        rt.Stretch();
        var band = UIBuilder.Rect(rt.Transform, "Base");
        band.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(700f, 1000f));
        var tab = rt.Object.AddComponent<LobbyTabShop>();
        tab.m_objBase = band.Object;
        tab.m_textTitle = PopupLayout.TitlePlate(band.Transform, 490f, 360f, 40f);
        tab.m_shopItems = ShopLayout.Build(band.Transform, out tab.m_imageFrame);
        band.Object.SetActive(false);
        rt.Object.SetActive(true);
        return tab;
    }
}
