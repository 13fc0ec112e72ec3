/*
 * Forms the counterpart of Scene3 on the shared SampleSceneMirror base, adding only its buttons
 * and target.
 */
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>Sample scene 4: opens <see cref="Scene3"/> or goes back, each with or without fade.</summary>
[SceneName("Scene4")]
public sealed partial class Scene4 : SampleSceneMirror
{
    public UIButton m_btnFadeScene3 = null!;
    public UIButton m_btnScene3 = null!;
    public UIButton m_btnFadeBack = null!;
    public UIButton m_btnBack = null!;

    /// <summary>
    /// With the history Scene2, Scene3, Scene4, opening Scene3 moves it to the end: Scene2, Scene4,
    /// Scene3. The scene before it is then Scene4.
    /// </summary>
    protected override Type OtherScene => typeof(Scene3);

    protected override void OnEnable()
    {
        AttachButtons(m_btnFadeScene3, m_btnScene3, m_btnFadeBack, m_btnBack);
        base.OnEnable();
    }

    protected override void OnDisable() => DetachButtons(m_btnFadeScene3, m_btnScene3, m_btnFadeBack, m_btnBack);
}
