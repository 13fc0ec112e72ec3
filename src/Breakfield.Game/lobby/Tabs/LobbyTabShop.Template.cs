using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Lobby.Shop;

namespace Breakfield.Lobby;

public sealed partial class LobbyTabShop
{
    /// <summary>The rows' block inside the tab, a little above its middle so the foot keeps room for the restore button.</summary>
    public static readonly Vector2 ROWS_SIZE = new(660f, 910f);
    public static readonly Vector2 ROWS_OFFSET = new(0f, 10f);

    /// <summary>
    /// Builds the tab over <paramref name="parent"/> (a panel of <paramref name="size"/>): the
    /// title plate over its top edge and the framed rows inside; the tab's panel stays hidden
    /// until the tab is activated.
    /// </summary>
    public static LobbyTabShop Build(Transform parent, Vector2 size)
    {
        var rt = UIBuilder.Rect(parent, nameof(LobbyTabShop));
        // Built asleep: the tab wakes once its rows are in place.
        bool wasActive = rt.Object.ActiveSelf;
        rt.Object.SetActive(false);
        rt.Stretch();
        var band = UIBuilder.Rect(rt.Transform, "Base");
        band.Stretch();
        var tab = rt.Object.AddComponent<LobbyTabShop>();
        tab.m_objBase = band.Object;
        tab.m_textTitle = PopupLayout.TitlePlate(band.Transform, size.Y * 0.5f, 380f, 44f);
        var rows = UIBuilder.Rect(band.Transform, "Rows");
        rows.Place(new Vector2(0.5f, 0.5f), ROWS_OFFSET, ROWS_SIZE);
        tab.m_shopItems = ShopLayout.Build(rows.Transform, out tab.m_imageFrame);
        band.Object.SetActive(false);
        rt.Object.SetActive(wasActive);
        return tab;
    }
}
