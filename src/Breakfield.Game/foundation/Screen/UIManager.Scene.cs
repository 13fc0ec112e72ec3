using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

public sealed partial class UIManager
{
    public enum FADE_STATE
    {
        NONE = 0,
        FADE_OUT = 1,
        FADE_IN = 2,
    }

    internal FADE_STATE m_sceneFadeState = FADE_STATE.NONE;

    /// <summary>The scene history, oldest first; the last is the current scene; a class at most once.</summary>
    public readonly List<Type> listOpenScene = new();

    private Routine? m_routineChangeScene;
    private bool m_isChangingScene;
    private Type? m_changingTo;
    private Action<SceneLoadOperation>? m_callbackSceneBuilt;
    private Action? m_callbackFadeIn;
    private Action? m_onCompleteFadeIn;

    /// <summary>
    /// True from the start of a scene change until it is over: for a change without fade once the
    /// new scene is built (before its first Start), for a faded one once it has faded in. A change
    /// whose routine died of a fault counts as over.
    /// </summary>
    public bool IsChangingScene => m_isChangingScene && m_routineChangeScene is { IsRunning: true };

    /// <summary>Stores the current scene's four hooks (each may be unset).</summary>
    public void SetActionOpenSceneComplete(Action? onCompleteOpenScene, Action? onBackKeyScene, Action? onFocusScene, Action? onDefocusScene)
    {
        m_onCompleteOpenScene = onCompleteOpenScene;
        m_onBackKeyScene = onBackKeyScene;
        m_onFocusScene = onFocusScene;
        m_onDefocusScene = onDefocusScene;
    }

    /// <summary>The scene before the current one, or null with fewer than two in the history.</summary>
    public Type? GetPrevScene() => listOpenScene.Count >= 2 ? listOpenScene[^2] : null;

    public void SetScene<T>(bool withFade = true, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null) where T : SceneBase =>
        SetScene(typeof(T), withFade, onCompleteFadeOut, onCompleteFadeIn);

    public void SetScene<T>(Func<bool> isShowNextScene, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null) where T : SceneBase =>
        SetScene(typeof(T), isShowNextScene, onCompleteFadeOut, onCompleteFadeIn);

    public void OpenScene<T>(bool withFade = true, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null) where T : SceneBase =>
        OpenScene(typeof(T), withFade, onCompleteFadeOut, onCompleteFadeIn);

    public void OpenScene<T>(Func<bool> waitFadeOutUntilTrue, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null) where T : SceneBase =>
        OpenScene(typeof(T), waitFadeOutUntilTrue, onCompleteFadeOut, onCompleteFadeIn);

    /// <summary>Clears the history, then changes to the scene (faded or not).</summary>
    public void SetScene(Type sceneType, bool withFade, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null)
    {
        if (!CanChangeTo(sceneType, out var sceneName)) return;
        listOpenScene.Clear();
        StartChange(sceneType, sceneName, withFade, null, onCompleteFadeOut, onCompleteFadeIn);
    }

    /// <summary>Clears the history, then a faded change that holds the black screen until the predicate holds.</summary>
    public void SetScene(Type sceneType, Func<bool> isShowNextScene, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null)
    {
        if (!CanChangeTo(sceneType, out var sceneName)) return;
        listOpenScene.Clear();
        StartChange(sceneType, sceneName, true, isShowNextScene, onCompleteFadeOut, onCompleteFadeIn);
    }

    /// <summary>Changes to the scene, keeping the history (the scene moves to its end).</summary>
    public void OpenScene(Type sceneType, bool withFade, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null)
    {
        if (!CanChangeTo(sceneType, out var sceneName)) return;
        StartChange(sceneType, sceneName, withFade, null, onCompleteFadeOut, onCompleteFadeIn);
    }

    public void OpenScene(Type sceneType, Func<bool> waitFadeOutUntilTrue, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null)
    {
        if (!CanChangeTo(sceneType, out var sceneName)) return;
        StartChange(sceneType, sceneName, true, waitFadeOutUntilTrue, onCompleteFadeOut, onCompleteFadeIn);
    }

    /// <summary>With two or more scenes in the history, drops the current one and changes to the one before.</summary>
    public void BackScene(bool withFade = true, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null)
    {
        if (listOpenScene.Count < 2 || !CanChangeTo(listOpenScene[^2], out var sceneName)) return;
        listOpenScene.RemoveAt(listOpenScene.Count - 1);
        StartChange(listOpenScene[^1], sceneName, withFade, null, onCompleteFadeOut, onCompleteFadeIn);
    }

    public void BackScene(Func<bool> waitFadeOutUntilTrue, Action? onCompleteFadeOut = null, Action? onCompleteFadeIn = null)
    {
        if (listOpenScene.Count < 2 || !CanChangeTo(listOpenScene[^2], out var sceneName)) return;
        listOpenScene.RemoveAt(listOpenScene.Count - 1);
        StartChange(listOpenScene[^1], sceneName, true, waitFadeOutUntilTrue, onCompleteFadeOut, onCompleteFadeIn);
    }

    // A second change while one runs is refused: two at once would interleave their loads and
    // fades. A scene that cannot be loaded is refused before anything is torn down.
    private bool CanChangeTo(Type sceneType, out string sceneName)
    {
        sceneName = SceneName.Of(sceneType) ?? "";
        if (IsChangingScene)
        {
            Runtime.Log.Error($"[UIManager] Change to {sceneType.Name} refused: the change to {m_changingTo?.Name} is still running");
            return false;
        }
        if (sceneName.Length == 0)
        {
            Runtime.Log.Error($"[UIManager] {sceneType.Name} has no {nameof(SceneName)}");
            return false;
        }
        if (!Runtime.Scenes.IsRegistered(sceneName))
        {
            Runtime.Log.Error($"[UIManager] No scene {sceneName} for {sceneType.Name}");
            return false;
        }
        return true;
    }

    private void StartChange(Type sceneType, string sceneName, bool withFade, Func<bool>? waitUntil, Action? onCompleteFadeOut, Action? onCompleteFadeIn)
    {
        // From here the scene is leaving: its hooks are dropped until the next scene registers.
        SetActionOpenSceneComplete(null, null, null, null);
        m_changingTo = sceneType;
        m_isChangingScene = true;
        var body = !withFade
            ? CoChangeScene(sceneType, sceneName, onCompleteFadeOut)
            : waitUntil == null
                ? CoChangeSceneFade(sceneType, sceneName, onCompleteFadeOut, onCompleteFadeIn)
                : CoChangeSceneFadeWait(sceneType, sceneName, waitUntil, onCompleteFadeOut, onCompleteFadeIn);
        m_routineChangeScene = StartRoutine(Guarded(body));
    }

    private IEnumerator CoChangeScene(Type sceneType, string sceneName, Action? onCompleteFadeOut)
    {
        yield return Runtime.Scenes.LoadAsync(SceneManager.EmptySceneName);
        RunCallback(onCompleteFadeOut, "fade-out callback");
        RecordScene(sceneType);
        var load = Runtime.Scenes.LoadAsync(sceneName);
        // Over once built, so the new scene may itself change scenes from its Start.
        load.Completed += m_callbackSceneBuilt ??= CallbackSceneBuilt;
        yield return load;
        CheckLoaded(load, sceneType);
        ReleaseUnusedAssets();
    }

    private void CallbackSceneBuilt(SceneLoadOperation load) => m_isChangingScene = false;

    private IEnumerator CoChangeSceneFade(Type sceneType, string sceneName, Action? onCompleteFadeOut, Action? onCompleteFadeIn)
    {
        m_sceneFadeState = FADE_STATE.FADE_OUT;
        yield return fadeOutIn.ShowFadeOut(null, fadeOutIn.m_fadeTime);
        yield return Runtime.Scenes.LoadAsync(SceneManager.EmptySceneName);
        RunCallback(onCompleteFadeOut, "fade-out callback");
        RecordScene(sceneType);
        var load = Runtime.Scenes.LoadAsync(sceneName);
        yield return load;
        CheckLoaded(load, sceneType);
        PoolingManager.Instance.RemoveAllItem();
        ReleaseUnusedAssets();
        yield return null;
        yield return FadeInToScene(onCompleteFadeIn);
    }

    private IEnumerator CoChangeSceneFadeWait(Type sceneType, string sceneName, Func<bool> waitUntil, Action? onCompleteFadeOut, Action? onCompleteFadeIn)
    {
        m_sceneFadeState = FADE_STATE.FADE_OUT;
        yield return fadeOutIn.ShowFadeOut(null, fadeOutIn.m_fadeTime);
        yield return Runtime.Scenes.LoadAsync(SceneManager.EmptySceneName);
        RunCallback(onCompleteFadeOut, "fade-out callback");
        PoolingManager.Instance.RemoveAllItem();
        while (!IsWaitOver(waitUntil)) yield return null;
        RecordScene(sceneType);
        var load = Runtime.Scenes.LoadAsync(sceneName);
        yield return load;
        CheckLoaded(load, sceneType);
        ReleaseUnusedAssets();
        yield return null;
        yield return FadeInToScene(onCompleteFadeIn);
    }

    private IEnumerator FadeInToScene(Action? onCompleteFadeIn)
    {
        m_sceneFadeState = FADE_STATE.FADE_IN;
        m_onCompleteFadeIn = onCompleteFadeIn;
        yield return fadeOutIn.ShowFadeIn(m_callbackFadeIn ??= CallbackFadeIn, fadeOutIn.m_fadeTime);
        // Over before the scene hears of it, so that it may change scenes from there.
        m_sceneFadeState = FADE_STATE.NONE;
        m_isChangingScene = false;
        RunCallback(m_onCompleteOpenScene, "loaded hook");
    }

    private void CallbackFadeIn()
    {
        var callback = m_onCompleteFadeIn;
        m_onCompleteFadeIn = null;
        RunCallback(callback, "fade-in callback");
    }

    // A caller's callback that throws is its own fault: it is logged and the change goes on, so
    // the new scene still arrives, fades in and hears the back key.
    private void RunCallback(Action? callback, string what)
    {
        if (callback == null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Runtime.Log.Error($"[UIManager] The {what} of the change to {m_changingTo?.Name} failed: {e}");
        }
    }

    // A predicate that throws can never come true: the wait is over.
    private bool IsWaitOver(Func<bool> waitUntil)
    {
        try
        {
            return waitUntil();
        }
        catch (Exception e)
        {
            Runtime.Log.Error($"[UIManager] The wait of the change to {m_changingTo?.Name} failed: {e}");
            return true;
        }
    }

    // A scene that could not be built (or whose load another load replaced) ends the change.
    private void CheckLoaded(SceneLoadOperation load, Type sceneType)
    {
        if (load.Succeeded) return;
        listOpenScene.Remove(sceneType);
        throw new InvalidOperationException($"the scene {load.SceneName} did not load");
    }

    // Steps the change and everything it waits on, so a fault anywhere in it ends the change cleanly.
    private IEnumerator Guarded(IEnumerator body)
    {
        while (true)
        {
            object? current;
            try
            {
                if (!body.MoveNext()) yield break;
                current = body.Current;
            }
            catch (Exception e)
            {
                AbortChange(e);
                yield break;
            }
            yield return current is IEnumerator nested ? Guarded(nested) : current;
        }
    }

    /// <summary>
    /// A change that failed: the fade is taken away, the change is over, the finger's gesture is
    /// dropped (a press that began on the black screen must not land on what comes up), and the
    /// fault is logged. The scenes loaded stay; the next change starts from there.
    /// </summary>
    private void AbortChange(Exception e)
    {
        Runtime.Log.Error($"[UIManager] The change to {m_changingTo?.Name} failed: {e}");
        m_routineChangeScene?.Stop();
        m_isChangingScene = false;
        m_changingTo = null;
        m_onCompleteFadeIn = null;
        m_sceneFadeState = FADE_STATE.NONE;
        fadeOutIn.Clear();
        UISystem.Of(Runtime).Pointer.CancelGesture();
    }

    private void RecordScene(Type sceneType)
    {
        listOpenScene.Remove(sceneType);
        listOpenScene.Add(sceneType);
    }

    // Our assets are painted once and kept; what a scene left behind is garbage, collected while the
    // screen is black, and the memory its building went through goes back to the system.
    private static void ReleaseUnusedAssets() => MemoryHandBack.Collect();
}
