/*
 * Shows the two Korean consent texts and opens the lobby once both are accepted. OnEnable clears
 * both answers, loads the texts and attaches the click handlers; OnDisable drops the texts and
 * detaches the handlers. Each click flips its own flag, updates its toggle and then calls
 * OnCheckAcceptAllTerms, which goes on only when both flags are set.
 */
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// Consent for players in Korea: the terms of use and the personal-data statement, each shown
/// whole with its own accept control. Consent completes the moment both are on; there is no
/// confirm button. The back key does nothing here.
/// </summary>
[SceneName("SceneTermsKR")]
public sealed partial class SceneTermsKR : SceneBase
{
    /// <summary>
    /// Resource names passed to LoadText; if a name finds no text, Initialize leaves that area
    /// alone.
    /// </summary>
    public const string TERMS_OF_USE = "Table/Korea term";
    public const string PRIVATE_STATEMENT = "Table/Korea personal";
    public const string ACCEPT_TEXT = "동의하기";

    // Set in the template.
    public UIButton m_buttonAcceptTermsOfUse = null!;
    public UIText m_textAcceptTermsOfUse = null!;
    public UIToggle m_toggleAcceptTermsOfUse = null!;
    public UIButton m_buttonAcceptPrivateStatement = null!;
    public UIText m_textAcceptPrivateStatement = null!;
    public UIToggle m_toggleAcceptPrivateStatement = null!;
    public UIText m_textTermsOfUse = null!;
    public UIText m_textPrivateStatement = null!;

    /// <summary>
    /// Held only between Initialize and Release; null also means that the resource was not found.
    /// </summary>
    private string? m_textAssetTermsOfUse;
    private string? m_textAssetPrivateStatement;
    private bool m_isAcceptTermsOfUse;
    private bool m_isAcceptPrivateStatement;

    public bool IsAcceptTermsOfUse => m_isAcceptTermsOfUse;

    public bool IsAcceptPrivateStatement => m_isAcceptPrivateStatement;

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialize();
    }

    protected override void OnDisable() => Release();

    /// <summary>
    /// Needs the template's fields to be filled. Both flags start off, so acceptance from an
    /// earlier visit does not carry over.
    /// </summary>
    public void Initialize()
    {
        m_isAcceptTermsOfUse = false;
        m_isAcceptPrivateStatement = false;
        m_textAssetTermsOfUse = Runtime.Resources.LoadText(TERMS_OF_USE);
        m_textAssetPrivateStatement = Runtime.Resources.LoadText(PRIVATE_STATEMENT);
        // A missing text leaves its area as the template has it.
        if (m_textAssetTermsOfUse != null) m_textTermsOfUse.Text = m_textAssetTermsOfUse;
        if (m_textAssetPrivateStatement != null) m_textPrivateStatement.Text = m_textAssetPrivateStatement;
        m_textAcceptTermsOfUse.Text = ACCEPT_TEXT;
        m_textAcceptPrivateStatement.Text = ACCEPT_TEXT;
        m_buttonAcceptTermsOfUse.OnClick.AddListener(OnClickTermsOfUse);
        m_buttonAcceptPrivateStatement.OnClick.AddListener(OnClickPrivacyStatement);
    }

    /// <summary>
    /// Mirrors Initialize: a handler left attached would run twice per click after the next enable,
    /// and two flips would cancel each other out.
    /// </summary>
    public void Release()
    {
        m_textAssetTermsOfUse = null;
        m_textAssetPrivateStatement = null;
        m_buttonAcceptTermsOfUse.OnClick.RemoveListener(OnClickTermsOfUse);
        m_buttonAcceptPrivateStatement.OnClick.RemoveListener(OnClickPrivacyStatement);
    }

    public void OnClickTermsOfUse()
    {
        m_isAcceptTermsOfUse = !m_isAcceptTermsOfUse;
        PlayFlipSound(m_isAcceptTermsOfUse);
        m_toggleAcceptTermsOfUse.IsOn = m_isAcceptTermsOfUse;
        // Must follow the flip, since the check reads the flags and not the toggles.
        OnCheckAcceptAllTerms();
    }

    public void OnClickPrivacyStatement()
    {
        m_isAcceptPrivateStatement = !m_isAcceptPrivateStatement;
        PlayFlipSound(m_isAcceptPrivateStatement);
        m_toggleAcceptPrivateStatement.IsOn = m_isAcceptPrivateStatement;
        OnCheckAcceptAllTerms();
    }

    /// <summary>
    /// Runs after every click on either control, so the order of acceptance does not matter.
    /// Accepting the first, withdrawing it and accepting the second leaves one flag off, and the
    /// scene stays.
    /// </summary>
    public void OnCheckAcceptAllTerms()
    {
        if (!m_isAcceptTermsOfUse || !m_isAcceptPrivateStatement) return;
        Controller.UserInfo.SetTermsAccept();
        UIManager.Instance.SetScene<SceneLobby>(true);
    }

    /// <summary>
    /// Also used by SceneTermsEU, so a change of sound here affects both consent scenes.
    /// </summary>
    internal static void PlayFlipSound(bool isOn) =>
        SoundManager.Instance.PlaySFX(isOn ? SoundManager.SFX_TYPE.Button_Normal : SoundManager.SFX_TYPE.Button_Back);
}
