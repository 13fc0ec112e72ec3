/*
 * Builds scene 3 through BuildMirror, whose callback stores the four finished buttons in this
 * class's fields.
 */
using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

public sealed partial class Scene3
{
    internal static SceneObject BuildTemplate(Runtime runtime) =>
        BuildMirror<Scene3>(runtime, "Scene 3", "Scene 4", SampleLayout.Violet, static (scene, fadeOther, other, fadeBack, back) =>
        {
            // All four are of one type, so a swapped pair would still compile.
            scene.m_btnFadeScene4 = fadeOther;
            scene.m_btnScene4 = other;
            scene.m_btnFadeBack = fadeBack;
            scene.m_btnBack = back;
        });
}
