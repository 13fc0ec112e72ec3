/*
 * Builds scene 4 through the same BuildMirror as scene 3, with the titles exchanged and another
 * colour.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

public sealed partial class Scene4
{
    internal static SceneObject BuildTemplate(Runtime runtime) =>
        BuildMirror<Scene4>(runtime, "Scene 4", "Scene 3", SampleLayout.Rose, static (scene, fadeOther, other, fadeBack, back) =>
        {
            // The order is fixed by BuildMirror: other scene first, then back, the faded button
            // leading each pair.
            scene.m_btnFadeScene3 = fadeOther;
            scene.m_btnScene3 = other;
            scene.m_btnFadeBack = fadeBack;
            scene.m_btnBack = back;
        });
}
