/*
 * Keeps a quest row's title, gauge, claim button and animation in step with values that a subclass
 * supplies through abstract members. The subclass must have its record in place before it calls
 * Bind, because title, gauge and state are all read back through those members. The change
 * subscription and the click listener last from OnEnable to OnDisable. A click plays the sound and
 * then hands over to the subclass's Claim.
 */
using System.Globalization;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Lobby.Quest;

/// <summary>
/// A daily or achievement row: the title, the progress gauge and the claim button, refreshed on
/// every change of the book.
/// </summary>
public abstract partial class QuestScrollProgressBase : QuestScrollContentBase
{
    public const string ANIM_OPEN = "Open";
    public const string ANIM_NONE = "None";
    public const string GAUGE_FORMAT = "{0} / {1}";

    public ClipAnimator? m_animator;
    public UIImage m_imageGauge = null!;
    public UIText m_textGauge = null!;
    public UIText m_textTitle = null!;
    public float MAX_GAUGESIZE = 316f;

    protected abstract bool HasData { get; }
    protected abstract int Progress { get; }
    protected abstract int Complete { get; }
    protected abstract string TitleKey { get; }
    /// <summary>The number the title shows, or null when it stays unformatted.</summary>
    protected abstract int? TitleNumber { get; }
    protected abstract void SubscribeChange(bool isOn);
    protected abstract void Claim();

    protected override void OnEnable()
    {
        SubscribeChange(true);
        m_buttonReceive.OnClick.AddListener(OnClickReward);
        // A row can be enabled before it has a record, hence the check. Bind on an inactive row
        // skips the animation, and this call catches up once the row is shown.
        if (HasData) UpdateAnimationState();
    }

    protected override void OnDisable()
    {
        SubscribeChange(false);
        m_buttonReceive.OnClick.RemoveAllListeners();
    }

    protected void Bind(int reward, RecyclingList scroller)
    {
        m_scroller = scroller;
        SetStateLabels(reward);
        SetQuestTitle();
        SetQuestState();
    }

    public void SetQuestTitle()
    {
        string text = ScreenText.Get(m_textTitle, TitleKey);
        int? number = TitleNumber;
        // A text without the placeholder, or a null number, is shown as it stands and does not go
        // through Format.
        if (number.HasValue && text.Contains("{0}", StringComparison.Ordinal)) text = string.Format(CultureInfo.InvariantCulture, text, number.Value);
        m_textTitle.Text = text;
    }

    /// <summary>Button state, gauge and animation, as after a change of the book.</summary>
    public void SetQuestState()
    {
        SetButtonState();
        SetGauge();
        UpdateAnimationState();
    }

    public void SetGauge()
    {
        int progress = Progress, complete = Complete;
        m_textGauge.Text = string.Format(CultureInfo.InvariantCulture, GAUGE_FORMAT, progress, complete);
        // Testing for zero first avoids a division by zero. At 3 of 4 the width is 316 * 3 / 4 =
        // 237; 6 of 4 would give 474 and is capped at 316.
        float width = complete == 0 ? 0f : MathF.Min(MAX_GAUGESIZE, MAX_GAUGESIZE * progress / complete);
        var rt = m_imageGauge.RectTransform;
        rt.SizeDelta = new System.Numerics.Vector2(width, rt.SizeDelta.Y);
        m_imageGauge.Object.SetActive(width > 0f);
    }

    public void UpdateAnimationState()
    {
        if (m_animator == null || !Object.ActiveInHierarchy) return;
        m_animator.Play(QuestState == QUEST_STATE.COMPLETED ? ANIM_OPEN : ANIM_NONE);
    }

    public void OnClickReward()
    {
        PlayClaimSound();
        Claim();
    }
}
