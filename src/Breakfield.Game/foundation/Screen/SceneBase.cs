using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

/// <summary>
/// The root component of every screen. When enabled (while its scene loads) it hands its four
/// hooks to <see cref="UIManager"/>, replacing the previous scene's; a scene that overrides
/// <see cref="OnEnable"/> calls the base. The hooks are empty here: <see cref="OnLoadedComplete"/>
/// once a faded change into the scene has faded in, <see cref="AndroidBackKey"/> for the back key
/// when no popup is open, <see cref="OnFocus"/> when the last open popup has closed and
/// <see cref="OnDefocus"/> when a popup opens over the bare scene.
/// </summary>
public abstract class SceneBase : Component
{
    protected override void OnEnable() =>
        UIManager.Instance.SetActionOpenSceneComplete(OnLoadedComplete, AndroidBackKey, OnFocus, OnDefocus);

    public virtual void OnLoadedComplete() { }

    public virtual void AndroidBackKey() { }

    public virtual void OnFocus() { }

    public virtual void OnDefocus() { }

    /// <summary>
    /// Registers a scene class: its template under the class name, and its engine scene (named by
    /// <see cref="SceneName"/>) built from that template.
    /// </summary>
    public static void Register<T>(Runtime runtime, Func<Runtime, SceneObject> template) where T : SceneBase
    {
        string className = typeof(T).Name;
        string sceneName = SceneName.Of(typeof(T))
            ?? throw new InvalidOperationException($"{className} has no {nameof(SceneName)}");
        runtime.Resources.RegisterTemplate(className, template);
        runtime.Scenes.Register(sceneName, rt => rt.Resources.Instantiate(className));
    }
}
