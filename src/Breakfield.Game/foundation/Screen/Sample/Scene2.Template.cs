/*
 * Builds the hub screen: five buttons and their labels, stored in the fields of a Scene2 component
 * on the canvas object. Scene2 then wires those buttons when it is enabled.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

public sealed partial class Scene2
{
    internal static SceneObject BuildTemplate(Runtime runtime)
    {
        var canvas = SampleLayout.Screen(runtime, nameof(Scene2), "Scene 2", "scenes and popups", SampleLayout.Cyan);
        var root = canvas.Transform;
        var scene = canvas.Object.AddComponent<Scene2>();
        // The last two numbers are the button's index, 0 to 4, and the count, so a sixth button
        // means changing the 5 in every call.
        scene.m_btnFadeScene3 = SampleLayout.Button(root, "BtnFadeScene3", "Scene 3 with fade", SampleLayout.Gold, 0, 5);
        scene.m_btnScene3 = SampleLayout.Button(root, "BtnScene3", "Scene 3", SampleLayout.Cyan, 1, 5);
        scene.m_btnScene4 = SampleLayout.Button(root, "BtnScene4", "Scene 4", SampleLayout.Cyan, 2, 5);
        scene.m_btnPopup1 = SampleLayout.Button(root, "BtnPopup1", "Popup 1", SampleLayout.Violet, 3, 5);
        scene.m_btnPopup2 = SampleLayout.Button(root, "BtnPopup2", "Popup 2", SampleLayout.Rose, 4, 5);
        // The search passes true to take in inactive objects, as the canvas is switched on only at
        // the end.
        scene.m_textBtnFadeScene3 = scene.m_btnFadeScene3.Object.GetComponentInChildren<UIText>(true);
        scene.m_textBtnScene3 = scene.m_btnScene3.Object.GetComponentInChildren<UIText>(true);
        scene.m_textBtnScene4 = scene.m_btnScene4.Object.GetComponentInChildren<UIText>(true);
        scene.m_textBtnPopup1 = scene.m_btnPopup1.Object.GetComponentInChildren<UIText>(true);
        scene.m_textBtnPopup2 = scene.m_btnPopup2.Object.GetComponentInChildren<UIText>(true);
        // Activated last, because OnEnable dereferences the button fields.
        canvas.Object.SetActive(true);
        return canvas.Object;
    }
}
