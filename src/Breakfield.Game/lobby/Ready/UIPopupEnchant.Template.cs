using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;

namespace Breakfield.Lobby;

public sealed partial class UIPopupEnchant
{
    public static readonly Vector2 SIZE = new(640f, 900f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupEnchant), BuildTemplate);

    // As the quest popup: an icon on the title plate, the tab's strip on top of the content and
    // the rows, which outgrow the frame, scrolling in the tab's panel under it.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupEnchant));
        var popup = root.AddComponent<UIPopupEnchant>();
        var panel = BuildFrame(root, popup, SIZE);
        var plate = PopupLayout.Image(panel, "TitlePlate", PopupArt.TITLE_PLATE, new Vector2(0f, SIZE.Y * 0.5f), new Vector2(200f, 88f), SpriteDrawMode.Sliced);
        PopupLayout.Image(plate.Transform, "EnchantIcon", ReadyIconArt.ENCHANT, new Vector2(0f, 2f), new Vector2(60f, 60f));
        popup.m_transRootContent = UIBuilder.Rect(panel, "Content");
        popup.m_transRootContent.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), SIZE - new Vector2(60f, 260f));
        popup.m_tabEnchant = LobbyTabEnchant.Build(popup.m_transRootContent, out var scroll, out var rows);
        popup.m_scrollView = scroll;
        popup.m_transRootScrollItem = rows.Transform;
        // The tab's pressed label is the popup's title: the one place the popup's name shows.
        popup.m_textEnchant = popup.m_tabEnchant.m_tabTexts[1];
        return root;
    }
}
