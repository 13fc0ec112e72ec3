/*
 * Turns the hub's clicks into calls to UIManager, which changes the scene or shows a popup over
 * this one. The template fills the button fields first; handlers are then attached while the scene
 * is enabled and taken off when it is disabled. Opening a scene keeps this one in the history, so
 * the next scene can go back to it.
 */
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>The sample hub: scenes 3 and 4 with and without fade, and the two sample popups.</summary>
[SceneName("Scene2")]
public sealed partial class Scene2 : SceneBase
{
    public UIButton m_btnFadeScene3 = null!;
    public UIButton m_btnScene3 = null!;
    public UIButton m_btnScene4 = null!;
    public UIButton m_btnPopup1 = null!;
    public UIButton m_btnPopup2 = null!;

    // Their words come with the template; nothing writes them.
    public UIText? m_textBtnFadeScene3;
    public UIText? m_textBtnScene3;
    public UIText? m_textBtnScene4;
    public UIText? m_textBtnPopup1;
    public UIText? m_textBtnPopup2;

    protected override void OnEnable()
    {
        m_btnFadeScene3.OnClick.AddListener(OnClickFadeScene3);
        m_btnScene3.OnClick.AddListener(OnClickScene3);
        m_btnScene4.OnClick.AddListener(OnClickScene4);
        m_btnPopup1.OnClick.AddListener(OnClickPopup1);
        m_btnPopup2.OnClick.AddListener(OnClickPopup2);
        // Hands the four hooks to UIManager; without it the scene would not hear the back key or
        // focus changes.
        base.OnEnable();
    }

    /// <summary>
    /// The hooks need no removal here: UIManager drops them when a change starts.
    /// </summary>
    protected override void OnDisable()
    {
        m_btnFadeScene3.OnClick.RemoveListener(OnClickFadeScene3);
        m_btnScene3.OnClick.RemoveListener(OnClickScene3);
        m_btnScene4.OnClick.RemoveListener(OnClickScene4);
        m_btnPopup1.OnClick.RemoveListener(OnClickPopup1);
        m_btnPopup2.OnClick.RemoveListener(OnClickPopup2);
    }

    public void SetData() { }

    public void SetText() { }

    /// <summary>
    /// Logs after a faded change into this scene, but not on arrival from Scene1, which uses no
    /// fade.
    /// </summary>
    public override void OnLoadedComplete() => this.LogHook();

    public override void AndroidBackKey() => this.LogHook();

    public override void OnFocus() => this.LogHook();

    public override void OnDefocus() => this.LogHook();

    /// <summary>
    /// The first callback runs on the black screen, before Scene3 loads; the second runs after the
    /// fade-in, just before Scene3's loaded hook.
    /// </summary>
    private void OnClickFadeScene3() => UIManager.Instance.OpenScene<Scene3>(true, SampleSceneMirror.CallbackFadeOut(Runtime), SampleSceneMirror.CallbackFadeIn(Runtime));

    private void OnClickScene3() => UIManager.Instance.OpenScene<Scene3>(false);

    private void OnClickScene4() => UIManager.Instance.OpenScene<Scene4>(false);

    private void OnClickPopup1() => UIManager.Instance.OpenPopup<UIPopup1>(0.9f, true, true);

    private void OnClickPopup2() => UIManager.Instance.OpenPopup<UIPopup2>(0.9f, true, true);
}
