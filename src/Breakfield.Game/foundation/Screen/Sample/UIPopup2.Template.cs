/*
 * Builds the plain popup and registers it under its class name; unlike UIPopup1 it gets no
 * animator.
 */
using System.Numerics;
using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

public sealed partial class UIPopup2
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopup2), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var panel = SampleLayout.Popup(runtime, nameof(UIPopup2), "Popup 2",
            "Shown and hidden at once, without animation.", SampleLayout.Rose, new Vector2(0f, -40f), out var root);
        // Must be on the root, where LoadPopup searches for it; the buttons go on the panel
        // inside.
        var popup = root.AddComponent<UIPopup2>();
        popup.m_btnOpenPopup1 = SampleLayout.Button(panel.Transform, "BtnOpenPopup1", "Open popup 1", SampleLayout.Violet, 0, 2, SampleLayout.POPUP_COLUMN_Y);
        popup.m_btnClose = SampleLayout.Button(panel.Transform, "BtnClose", "Close", SampleLayout.Cyan, 1, 2, SampleLayout.POPUP_COLUMN_Y);
        // The fields are filled by now, ready for OnEnable when UIManager activates the popup.
        return root;
    }
}
