using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Level;

namespace Breakfield.Lobby.Shop;

public sealed partial class UIShop
{
    /// <summary>Tall enough for the framed rows, the title plate and the restore button straddling its edges.</summary>
    public static readonly Vector2 SIZE = new(700f, 932f);
    public static readonly Vector2 OFFSET = new(0f, -20f);
    /// <summary>From the frame's foot to the panel's, and the restore button's drop below the panel's foot.</summary>
    public const float FOOT_MARGIN = 27f;
    public const float RESTORE_DROP = 10f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIShop), BuildTemplate);

    // The shop tab over the panel (its title plate over the top edge, the rows inside), the close
    // button at the upper right and the restore button (Apple only) on the foot edge, as the title
    // plate is on the top one. The panel's picture hangs from its top edge, so it can close up
    // under the frame when the remove-ads row goes.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = PopupLayout.Root(runtime, nameof(UIShop));
        var popup = root.AddComponent<UIShop>();
        var panel = PopupLayout.Panel(root, SIZE, OFFSET, null);
        popup.m_anim = PopupLayout.Animator(root);
        popup.m_objBase = panel.Object;
        popup.m_imageBack = PopupLayout.Image(panel.Transform, "Back", PopupArt.PANEL, Vector2.Zero, SIZE, SpriteDrawMode.Sliced);
        var back = popup.m_imageBack.RectTransform;
        back.Pivot = new Vector2(0.5f, 1f);
        back.AnchoredPosition = new Vector2(0f, SIZE.Y * 0.5f);
        // The tab holds the title and the rows; the buttons go over it.
        popup.m_tabShop = LobbyTabShop.Build(panel.Transform, SIZE);
        popup.m_textTitle = popup.m_tabShop.m_textTitle;
        popup.m_imageFrame = popup.m_tabShop.m_imageFrame;
        popup.m_buttonClose = PopupLayout.Button(panel.Transform, "BtnClose", PopupArt.BUTTON_ROSE, new Vector2(SIZE.X * 0.5f - 50f, SIZE.Y * 0.5f - 10f), new Vector2(84f, 84f), IconArt.CLOSE, out _, 0f);
        popup.m_btnRestore = PopupLayout.Button(panel.Transform, "BtnRestore", PopupArt.BUTTON_VIOLET, new Vector2(0f, -SIZE.Y * 0.5f - RESTORE_DROP), new Vector2(260f, 70f), null, out var restore, 28f);
        popup.m_textRestore = restore!;
        return root;
    }
}
