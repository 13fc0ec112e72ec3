/*
 * Builds the animated popup and registers it under its class name, the name UIManager.OpenPopup
 * looks up on the first opening.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;

namespace Breakfield.Foundation;

public sealed partial class UIPopup1
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(UIPopup1), BuildTemplate);

    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var panel = SampleLayout.Popup(runtime, nameof(UIPopup1), "Popup 1",
            "Grows in, and takes its buttons only once fully open.", SampleLayout.Violet, new Vector2(0f, 40f), out var root);
        var anim = root.AddComponent<ClipAnimator>();
        PopupClips.AddTo(anim, panel.Object.Name);
        // Belongs on the root, not the panel: LoadPopup looks there and rejects a template whose
        // popup is not exactly this class.
        var popup = root.AddComponent<UIPopup1>();
        popup.m_anim = anim;
        popup.m_btnOpenPopup2 = SampleLayout.Button(panel.Transform, "BtnOpenPopup2", "Open popup 2", SampleLayout.Rose, 0, 2, SampleLayout.POPUP_COLUMN_Y);
        popup.m_btnClose = SampleLayout.Button(panel.Transform, "BtnClose", "Close", SampleLayout.Cyan, 1, 2, SampleLayout.POPUP_COLUMN_Y);
        // Returned without being activated here; UIManager.ShowPopup does that after the fields
        // are set.
        return root;
    }
}
