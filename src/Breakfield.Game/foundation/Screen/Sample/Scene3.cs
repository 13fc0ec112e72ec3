/*
 * Supplies its own four buttons and target scene to SampleSceneMirror, which holds the button
 * handling that Scene4 uses too.
 */
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>Sample scene 3: opens <see cref="Scene4"/> or goes back, each with or without fade.</summary>
[SceneName("Scene3")]
public sealed partial class Scene3 : SampleSceneMirror
{
    public UIButton m_btnFadeScene4 = null!;
    public UIButton m_btnScene4 = null!;
    public UIButton m_btnFadeBack = null!;
    public UIButton m_btnBack = null!;

    protected override Type OtherScene => typeof(Scene4);

    protected override void OnEnable()
    {
        // OnDisable passes the buttons in this same order; keep the two lists alike when one
        // changes.
        AttachButtons(m_btnFadeScene4, m_btnScene4, m_btnFadeBack, m_btnBack);
        base.OnEnable();
    }

    protected override void OnDisable() => DetachButtons(m_btnFadeScene4, m_btnScene4, m_btnFadeBack, m_btnBack);
}
