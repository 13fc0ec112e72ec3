using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;

namespace Breakfield.Foundation;

/// <summary>
/// A popup with an open and a close animation, its buttons live only between the two. Each time
/// it is shown it plays "PopupOpen"; the clip's end event (<see cref="OnCompleteOpenAniamtion"/>)
/// plays "Wait" and attaches the buttons; <see cref="Close"/> detaches them and plays
/// "PopupClose", whose end event (<see cref="OnCompleteCloseAniamtion"/>) has the manager hide it.
/// A derived popup overrides what it needs and calls the base version. Its
/// <see cref="AddButtonEvent"/> attaches each handler with <see cref="BindButton"/>, and the base
/// <see cref="RemoveButtonEvent"/> detaches every one of them, so the pairs need no second list.
/// </summary>
public abstract class PopupBaseAnimation : PopupBase
{
    public enum POPUP_ANIMATION_STATE
    {
        OPEN_PLAYING_ANIMATION = 0,
        OPEN_COMPLETE = 1,
        CLOSE_PLAYING_ANIMATION = 2,
        CLOSE_COMPLETE = 3,
    }

    /// <summary>The animation player; set in the template or taken from the popup's own object.</summary>
    public ClipAnimator? m_anim;

    public POPUP_ANIMATION_STATE popupState;

    // The handlers attached since the last RemoveButtonEvent.
    private readonly List<(UIEvent click, Action handler)> m_buttonEvents = new();

    protected override void Awake()
    {
        m_anim ??= Object.GetComponent<ClipAnimator>();
        if (m_anim != null) m_anim.EventRaised += CallbackAnimationEvent;
        else Runtime.Log.Error($"[PopupBaseAnimation] {GetType().Name} has no animation player");
    }

    protected override void OnEnable()
    {
        popupState = POPUP_ANIMATION_STATE.OPEN_PLAYING_ANIMATION;
        Play(PopupClips.OPEN);
    }

    protected virtual void AddButtonEvent() { }

    protected virtual void RemoveButtonEvent()
    {
        foreach (var (click, handler) in m_buttonEvents) click.RemoveListener(handler);
        m_buttonEvents.Clear();
    }

    /// <summary>
    /// Attaches <paramref name="onClick"/> to the button's click until the next
    /// <see cref="RemoveButtonEvent"/>; a missing button is skipped and a pair attached twice is attached once.
    /// </summary>
    protected void BindButton(UIButton? button, Action onClick)
    {
        if (button == null) return;
        foreach (var (click, handler) in m_buttonEvents)
            if (click == button.OnClick && handler == onClick) return;
        button.OnClick.AddListener(onClick);
        m_buttonEvents.Add((button.OnClick, onClick));
    }

    public virtual void OnCompleteOpenAniamtion()
    {
        popupState = POPUP_ANIMATION_STATE.OPEN_COMPLETE;
        Play(PopupClips.WAIT);
        AddButtonEvent();
    }

    public virtual void Close()
    {
        popupState = POPUP_ANIMATION_STATE.CLOSE_PLAYING_ANIMATION;
        Play(PopupClips.CLOSE);
        RemoveButtonEvent();
    }

    public virtual void OnCompleteCloseAniamtion()
    {
        Play(PopupClips.WAIT);
        UIManager.Instance.ClosePopup(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        popupState = POPUP_ANIMATION_STATE.CLOSE_COMPLETE;
    }

    private void Play(string clip) => m_anim?.Play(clip);

    // The clips' end events name the hook they stand for, as animation events do.
    private void CallbackAnimationEvent(ClipAnimator anim, string name)
    {
        if (name == PopupClips.EVENT_OPEN_COMPLETE) OnCompleteOpenAniamtion();
        else if (name == PopupClips.EVENT_CLOSE_COMPLETE) OnCompleteCloseAniamtion();
    }
}
