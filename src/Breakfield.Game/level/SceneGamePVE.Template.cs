using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Playfield;

namespace Breakfield.Level;

public sealed partial class SceneGamePVE
{
    /// <summary>Registers the level scene and its template "SceneGamePVE".</summary>
    public static void RegisterTemplate(Runtime runtime) => Register<SceneGamePVE>(runtime, BuildTemplate);

    // The scene is built inactive and shown once whole, so every part is enabled before the set-up.
    private static SceneObject BuildTemplate(Runtime runtime)
    {
        var root = new SceneObject(runtime, nameof(SceneGamePVE));
        root.SetActive(false);
        var scene = root.AddComponent<SceneGamePVE>();
        scene.m_effectManager = EffectManager.Build(runtime, root.Transform);
        root.SetActive(true);
        return root;
    }
}
