/*
 * Runs the two-step consent dialogue and then opens the lobby. OnEnable resets the answer, sets
 * the captions, attaches the click handlers and shows the first step; OnDisable detaches the
 * handlers again. OK moves on if m_isAcceptTerms is set and otherwise shows the second step, where
 * No moves on and Yes returns to the first step. Both ways out go through MoveNextScene.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// Consent for players in the European Union and the United Kingdom, in two steps: the welcome
/// with the privacy policy and the accept control, then, when "OK" is pressed without accepting,
/// a second question. Either way the game goes on to the lobby. The back key does nothing here.
/// </summary>
[SceneName("SceneTermsEU")]
public sealed partial class SceneTermsEU : SceneBase
{
    /// <summary>The privacy policy, opened in the device's browser.</summary>
    public const string PRIVACY_POLICY_LINK = "https://breakfield.games/privacy";

    // Set in the template.
    public UIText m_textWelcome = null!;
    /// <summary>
    /// Entry 0 is the first step and entry 1 the second; ActiveSteps needs both.
    /// </summary>
    public SceneObject[] m_objSteps = Array.Empty<SceneObject>();
    public UIButton m_buttonAcceptTerms = null!;
    public UIText m_textButtonAcceptTerms = null!;
    public UIToggle m_toggleButtonAcceptTerms = null!;
    public UIButton m_buttonFirstStepOK = null!;
    public UIText m_textButtonFirstStepOK = null!;
    public UIButton m_buttonLink = null!;
    public UIButton m_buttonSecondStepNo = null!;
    public UIText m_textButtonSecondStepNo = null!;
    public UIButton m_buttonSecondStepYes = null!;
    public UIText m_textButtonSecondStepYes = null!;

    /// <summary>
    /// The answer that OK acts on. OnClickTermsAccept flips it and then copies it to the toggle, so
    /// the toggle only displays it.
    /// </summary>
    private bool m_isAcceptTerms;

    public bool IsAcceptTerms => m_isAcceptTerms;

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialize();
    }

    protected override void OnDisable() => Release();

    /// <summary>
    /// Needs the template's fields to be filled. Each AddListener here has its match in Release, so
    /// switching the scene off and on does not leave a handler attached twice.
    /// </summary>
    public void Initialize()
    {
        m_isAcceptTerms = false;
        m_textButtonAcceptTerms.Text = "I Accept";
        m_textButtonFirstStepOK.Text = "OK";
        m_textButtonSecondStepNo.Text = "No";
        m_textButtonSecondStepYes.Text = "Yes";
        m_buttonAcceptTerms.OnClick.AddListener(OnClickTermsAccept);
        m_buttonFirstStepOK.OnClick.AddListener(OnClickFirstStepOK);
        m_buttonLink.OnClick.AddListener(OnClickLink);
        m_buttonSecondStepNo.OnClick.AddListener(OnClickSecondStepNo);
        m_buttonSecondStepYes.OnClick.AddListener(OnClickSecondStepYes);
        ActiveSteps(true);
    }

    public void Release()
    {
        m_buttonAcceptTerms.OnClick.RemoveListener(OnClickTermsAccept);
        m_buttonFirstStepOK.OnClick.RemoveListener(OnClickFirstStepOK);
        m_buttonLink.OnClick.RemoveListener(OnClickLink);
        m_buttonSecondStepNo.OnClick.RemoveListener(OnClickSecondStepNo);
        m_buttonSecondStepYes.OnClick.RemoveListener(OnClickSecondStepYes);
    }

    /// <summary>
    /// Exactly one page is active after this call, since the second gets the opposite value of the
    /// first.
    /// </summary>
    public void ActiveSteps(bool isFirstStep)
    {
        m_objSteps[0].SetActive(isFirstStep);
        m_objSteps[1].SetActive(!isFirstStep);
    }

    public void OnClickTermsAccept()
    {
        m_isAcceptTerms = !m_isAcceptTerms;
        // The flag is flipped first, so the sound fits the new state: one for switching on,
        // another for switching off.
        SceneTermsKR.PlayFlipSound(m_isAcceptTerms);
        m_toggleButtonAcceptTerms.IsOn = m_isAcceptTerms;
    }

    public void OnClickFirstStepOK()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        if (m_isAcceptTerms) MoveNextScene();
        else ActiveSteps(false);
    }

    public void OnClickLink()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        ExternalLink.Open(PRIVACY_POLICY_LINK);
    }

    /// <summary>
    /// Leaves for the lobby with m_isAcceptTerms still false, as the second step is reached only
    /// when it is off.
    /// </summary>
    public void OnClickSecondStepNo()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Normal);
        MoveNextScene();
    }

    /// <summary>
    /// Goes back without touching m_isAcceptTerms, so the player can still accept there before
    /// pressing OK again.
    /// </summary>
    public void OnClickSecondStepYes()
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.Button_Back);
        ActiveSteps(true);
    }

    /// <summary>
    /// Called by OK with the terms accepted and by No on the second step. The call on UserInfo is
    /// made before the scene is replaced.
    /// </summary>
    public void MoveNextScene()
    {
        Controller.UserInfo.SetTermsAccept();
        UIManager.Instance.SetScene<SceneLobby>(true);
    }
}
