using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Level;

namespace Breakfield.Lobby.Shop;

public sealed partial class UIHotDeal
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIHotDeal), BuildTemplate);

    // The offer's layout with the window's time on the badge's far side and the line under the items.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = ShopOfferLayout.Build<UIHotDeal>(runtime, true, out var popup, out var panel);
        popup.m_textTimer = PopupLayout.Text(panel, "TextTimer", 36f, PopupArt.Cyan, new Vector2(180f, 250f), new Vector2(170f, 56f));
        popup.m_textDescription = PopupLayout.Text(panel, "TextDescription", 28f, PopupArt.Text, new Vector2(0f, -160f), new Vector2(520f, 80f));
        return root;
    }
}
