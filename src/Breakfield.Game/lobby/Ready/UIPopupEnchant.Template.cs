using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.Lobby.Enchant;

namespace Breakfield.Lobby;

public sealed partial class UIPopupEnchant
{
    public static readonly Vector2 SIZE = new(640f, 900f);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopupEnchant), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIPopupEnchant));
        var popup = root.AddComponent<UIPopupEnchant>();
        var panel = BuildFrame(root, popup, SIZE);
        popup.m_textEnchant = PopupLayout.TitlePlate(panel, SIZE.Y * 0.5f, 380f, 40f);
        // The rows outgrow the frame: they scroll inside it.
        var scroll = EnchantTabEnhancement.BuildRows(panel, out var rows);
        scroll.ViewRect.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), SIZE - new Vector2(40f, 260f));
        popup.m_scrollView = scroll;
        popup.m_transRootScrollItem = rows.Transform;
        return root;
    }
}
