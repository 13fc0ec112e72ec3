using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Level;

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
        var rows = UIBuilder.Rect(panel, "RootScrollItem");
        rows.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), SIZE - new Vector2(60f, 260f));
        var layout = rows.Object.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 16f;
        layout.ChildAlignment = UIAlignment.UpperCenter;
        layout.ControlChildWidth = false;
        layout.ControlChildHeight = false;
        popup.m_transRootScrollItem = rows.Transform;
        return root;
    }
}
