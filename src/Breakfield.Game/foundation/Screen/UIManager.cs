using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Scenes;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Foundation;

/// <summary>
/// The one screen manager, kept across every scene load: the popup layer with its shared dimmer
/// (<c>UIManager.Popup.cs</c>), the scene changes with their fades and history
/// (<c>UIManager.Scene.cs</c>), and the routing of the back key to the top popup or, with none
/// open, to the current scene. Made from the template "UIManager" when no scene holds one.
/// </summary>
public sealed partial class UIManager : Component
{
    private static UIManager? instance;

    // Set in the template.
    public UIFadeOutIn fadeOutIn = null!;
    public UIPopupBack m_popupBack = null!;
    public SceneTransform m_transRootPopup = null!;

    // The current scene's hooks; cleared while a change runs, so a leaving scene hears nothing.
    private Action? m_onCompleteOpenScene;
    private Action? m_onBackKeyScene;
    private Action? m_onFocusScene;
    private Action? m_onDefocusScene;

    public static UIManager Instance
    {
        get
        {
            var runtime = GameRuntime.Current
                ?? throw new InvalidOperationException("UIManager.Instance needs a bound game runtime");
            if (instance.IsUnset() || instance!.Runtime != runtime)
            {
                instance = runtime.Objects.FindObjectOfType<UIManager>() ?? Create(runtime);
                SingletonReset.Register(ResetInstance);
            }
            return instance;
        }
    }

    private static UIManager Create(Runtime runtime)
    {
        if (!runtime.Resources.HasTemplate(nameof(UIManager))) RegisterTemplate(runtime);
        var obj = runtime.Resources.Instantiate(nameof(UIManager))!;
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Transform.LocalRotation = 0f;
        obj.Transform.LocalScale = Vector3.One;
        return obj.GetComponent<UIManager>()
            ?? throw new InvalidOperationException("The UIManager template carries no UIManager");
    }

    internal static void ResetInstance() => instance = null;

    protected override void Awake() => SceneManager.DontDestroyOnLoad(Object);

    /// <summary>
    /// The device back key: to the top popup whatever its state (true); with no popup, to the
    /// current scene when no scene change runs (true), or false when the scene takes no back key.
    /// </summary>
    public bool AndroidBackKey()
    {
        var top = GetCurrentOpenPopup();
        if (top != null)
        {
            top.AndroidBackKey();
            return true;
        }
        // Mid-change the key is handled: it must not reach the scene that is leaving.
        if (IsChangingScene) return true;
        if (m_onBackKeyScene == null) return false;
        if (m_sceneFadeState == FADE_STATE.NONE) m_onBackKeyScene();
        return true;
    }

    /// <summary>The top popup loses the top, or the bare scene does.</summary>
    private void Defocus()
    {
        var top = GetCurrentOpenPopup();
        if (top != null) top.OnDefocus();
        else m_onDefocusScene?.Invoke();
    }

    /// <summary>The (new) top popup has the top again, or the bare scene does.</summary>
    private void Focus()
    {
        var top = GetCurrentOpenPopup();
        if (top != null) top.OnFocus();
        else m_onFocusScene?.Invoke();
    }

    public void FadeInOut(Action? onCompleteFadeOut, Action? onCompleteFadeIn) => fadeOutIn.FadeOutIn(onCompleteFadeOut, onCompleteFadeIn);

    public void FadeOut(Action? onCompleteFadeOut) => fadeOutIn.FadeOut(onCompleteFadeOut);

    public void FadeIn(Action? onCompleteFadeIn) => fadeOutIn.FadeIn(onCompleteFadeIn);

    public void SetActivePopupBack(bool isActive) => m_popupBack.SetActivePopupBack(isActive);

    public void SetBackTransparent(float alpha) => m_popupBack.SetTransparent(alpha);

    public void SetBackRaycastTarget(bool isActive) => m_popupBack.SetRaycastTarget(isActive);
}
