/*
 * Waits one second from being enabled, then replaces itself with Scene2; its hooks only log.
 */
using System.Collections;
using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

/// <summary>The first sample scene: one second after it shows, it sets <see cref="Scene2"/> without fade.</summary>
[SceneName("SampleScene1")]
public sealed partial class Scene1 : SceneBase
{
    private const float NEXT_SCENE_DELAY = 1f;

    protected override void OnEnable()
    {
        StartRoutine(CoNextScene());
        base.OnEnable();
    }

    private IEnumerator CoNextScene()
    {
        yield return new WaitForSeconds(NEXT_SCENE_DELAY);
        NextScene();
    }

    /// <summary>
    /// SetScene clears the history, so Scene2 becomes its first entry and no back step leads here.
    /// If another change is still running this one is refused, and nothing retries it.
    /// </summary>
    private void NextScene() => UIManager.Instance.SetScene<Scene2>(false);

    public override void OnLoadedComplete() => this.LogHook();

    public override void AndroidBackKey() => this.LogHook();

    public override void OnFocus() => this.LogHook();

    public override void OnDefocus() => this.LogHook();
}
