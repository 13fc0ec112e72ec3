using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby;

/// <summary>
/// What the fever row and the equipment enhancement rows share: the parts of their common look,
/// the level-up button wired while shown, and a refresh on every gem change.
/// </summary>
public abstract class EnhanceRowBase : Component
{
    public ClipAnimator? m_animatorEffect;
    public UIText? m_textEffectLevel;
    public UIText? m_textEffectTime;
    public UIButton m_buttonLevelUp = null!;
    public SceneObject[] m_arryObjButtonState = Array.Empty<SceneObject>();
    public UIText m_textTitle = null!;
    public UIText[] m_textPrices = Array.Empty<UIText>();
    public UIText[] m_textPricesFree = Array.Empty<UIText>();
    public UIText? m_textComplete;
    public UIImage? m_imageItemIcon;
    public UIText m_textLevel = null!;
    public UIText m_textTimeTitle = null!;
    public UIText m_textCurrnetTime = null!;
    public UIText m_textNextTime = null!;
    public SceneObject? m_particleEffect;

    public int level;
    public int price;
    public bool isMax;

    /// <summary>Whether the row has been handed what it shows.</summary>
    protected abstract bool HasData { get; }

    public abstract void SetEnchantState();

    public abstract void OnClickLevelUp();

    protected override void OnEnable()
    {
        m_buttonLevelUp.OnClick.AddListener(OnClickLevelUp);
        Controller.UserInfo.eventChangeGem += OnChangeEnchantState;
        SetParticle(false);
        if (HasData) SetEnchantState();
    }

    protected override void OnDisable()
    {
        m_buttonLevelUp.OnClick.RemoveAllListeners();
        Controller.UserInfo.eventChangeGem -= OnChangeEnchantState;
        SetParticle(false);
    }

    public void OnChangeEnchantState() => SetEnchantState();

    /// <summary>Shows or hides the sparkle; shown again, it starts over.</summary>
    public void SetParticle(bool isOn) => m_particleEffect?.SetActive(isOn);

    /// <summary>Shows look <paramref name="state"/> of the button and the price or the free label.</summary>
    protected void ShowButtonState(int state, bool isComplete) =>
        EnhanceRowLayout.ShowButtonState(m_arryObjButtonState, state, isComplete, price, m_textComplete, m_textPrices, m_textPricesFree);

    /// <summary>The level-up effect with the coming level and value; the sparkle starts over.</summary>
    protected void PlayEffect(int nextLevel)
    {
        if (m_textEffectLevel != null) m_textEffectLevel.Text = nextLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_textEffectTime != null) m_textEffectTime.Text = m_textNextTime.Text;
        m_animatorEffect?.Play(EnhanceRowLayout.EFFECT_CLIP);
        SetParticle(false);
        SetParticle(true);
    }

    /// <summary>Takes the parts of the shared look built for the row's template.</summary>
    internal void Bind(EnhanceRowLayout parts)
    {
        m_animatorEffect = parts.AnimatorEffect;
        m_textEffectLevel = parts.TextEffectLevel;
        m_textEffectTime = parts.TextEffectTime;
        m_buttonLevelUp = parts.ButtonLevelUp;
        m_arryObjButtonState = parts.ButtonStates;
        m_textTitle = parts.TextTitle;
        m_textPrices = parts.TextPrices;
        m_textPricesFree = parts.TextPricesFree;
        m_textComplete = parts.TextComplete;
        m_imageItemIcon = parts.ImageItemIcon;
        m_textLevel = parts.TextLevel;
        m_textTimeTitle = parts.TextTimeTitle;
        m_textCurrnetTime = parts.TextCurrentTime;
        m_textNextTime = parts.TextNextTime;
        m_particleEffect = parts.Particle;
    }
}
