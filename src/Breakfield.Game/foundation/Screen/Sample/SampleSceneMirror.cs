/*
 * Turns four button clicks and the back key into OpenScene and BackScene calls on UIManager, so a
 * derived scene only names its counterpart and supplies its buttons. BuildMirror creates the
 * screen and passes the buttons to the scene through a callback. AttachButtons and DetachButtons
 * are for the derived scene to call as a pair, with the same buttons in the same order.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>
/// What the mirrored sample scenes 3 and 4 share: open the other one with or without fade, go
/// back with or without fade, and go back without fade on the back key.
/// </summary>
public abstract class SampleSceneMirror : SceneBase
{
    /// <summary>The scene the "other" buttons open.</summary>
    protected abstract Type OtherScene { get; }

    protected void AttachButtons(UIButton fadeOther, UIButton other, UIButton fadeBack, UIButton back)
    {
        fadeOther.OnClick.AddListener(OnClickFadeOther);
        other.OnClick.AddListener(OnClickOther);
        fadeBack.OnClick.AddListener(OnClickFadeBack);
        back.OnClick.AddListener(OnClickBack);
    }

    /// <summary>
    /// Works without stored delegates because method-group delegates on the same instance and
    /// method compare equal. A button passed in another position than at attach keeps its old
    /// handler.
    /// </summary>
    protected void DetachButtons(UIButton fadeOther, UIButton other, UIButton fadeBack, UIButton back)
    {
        fadeOther.OnClick.RemoveListener(OnClickFadeOther);
        other.OnClick.RemoveListener(OnClickOther);
        fadeBack.OnClick.RemoveListener(OnClickFadeBack);
        back.OnClick.RemoveListener(OnClickBack);
    }

    /// <summary>
    /// The compiler fills in the calling member's name, so this logs "OnLoadedComplete" and the
    /// derived class's name.
    /// </summary>
    public override void OnLoadedComplete() => this.LogHook();

    public override void AndroidBackKey()
    {
        this.LogHook();
        UIManager.Instance.BackScene(false);
    }

    public override void OnFocus() => this.LogHook();

    public override void OnDefocus() => this.LogHook();

    private void OnClickFadeOther() => UIManager.Instance.OpenScene(OtherScene, true, CallbackFadeOut(Runtime), CallbackFadeIn(Runtime));

    private void OnClickOther() => UIManager.Instance.OpenScene(OtherScene, false);

    private void OnClickFadeBack() => UIManager.Instance.BackScene(true, CallbackFadeOut(Runtime), CallbackFadeIn(Runtime));

    private void OnClickBack() => UIManager.Instance.BackScene(false);

    /// <summary>
    /// Calling this logs nothing; the message is written when the returned action runs.
    /// </summary>
    internal static Action CallbackFadeOut(Runtime runtime) => () => runtime.Log.Info("FadeOut Complete");

    internal static Action CallbackFadeIn(Runtime runtime) => () => runtime.Log.Info("FadeIn Complete");

    /// <summary>A mirrored scene's template: its title and the four buttons handed to <paramref name="wire"/>.</summary>
    protected static SceneObject BuildMirror<T>(Runtime runtime, string title, string other, Color accent, Action<T, UIButton, UIButton, UIButton, UIButton> wire)
        where T : SampleSceneMirror, new()
    {
        // The canvas comes back inactive, so the component added below does not wake before its
        // buttons are wired.
        var canvas = SampleLayout.Screen(runtime, typeof(T).Name, title, "Esc goes back to the scene before", accent);
        var root = canvas.Transform;
        var scene = canvas.Object.AddComponent<T>();
        // Argument order is fade-other, other, fade-back, back. With other as "Scene 4", the first
        // two objects are "BtnFadeScene4" and "BtnScene4"; rows 0 to 3 sit at y 146, 22, -102 and
        // -226.
        wire(scene,
            SampleLayout.Button(root, "BtnFade" + other.Replace(" ", ""), other + " with fade", SampleLayout.Gold, 0, 4),
            SampleLayout.Button(root, "Btn" + other.Replace(" ", ""), other, SampleLayout.Cyan, 1, 4),
            SampleLayout.Button(root, "BtnFadeBack", "Back with fade", SampleLayout.Gold, 2, 4),
            SampleLayout.Button(root, "BtnBack", "Back", SampleLayout.Cyan, 3, 4));
        canvas.Object.SetActive(true);
        return canvas.Object;
    }
}
