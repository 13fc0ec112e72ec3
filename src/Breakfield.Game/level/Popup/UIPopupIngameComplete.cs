using System.Collections;
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>The "LEVEL COMPLETE" banner after the last target falls; it closes itself and moves the level to CLEAR.</summary>
public sealed partial class UIPopupIngameComplete : PopupBaseAnimation
{
    /// <summary>Seconds the banner stands, counted in real time so no time scale can hold it.</summary>
    public const float SHOW_TIME = 2f;
    public const float PARTICLE_DELAY = 0.1f;

    public UIText m_textComplete = null!;
    public SceneObject? m_objParticle;

    protected override void OnEnable()
    {
        base.OnEnable();
        m_objParticle?.SetActive(false);
        FollowLanguage(ChangeSetting);
        SetText();
        StartRoutine(CoAutoClose());
    }

    public void SetText()
    {
        string level = ScreenText.Get(m_textComplete, "Lobby_menu5");
        string complete = ScreenText.Get(m_textComplete, "Lobby_wanted3");
        // ToUpperInvariant maps the same letters as ToUpper(InvariantCulture), but the culture's
        // casing first checks itself with a collation (about 12 ms and 1.5 MiB of the runtime's data).
        m_textComplete.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}",
            level.ToUpperInvariant(), complete.ToUpperInvariant());
    }

    private void ChangeSetting(Controller.Setting.EventSettingType type)
    {
        if (type == Controller.Setting.EventSettingType.Language) SetText();
    }

    private IEnumerator CoAutoClose()
    {
        yield return new WaitForSecondsRealtime(SHOW_TIME);
        if (popupState is POPUP_ANIMATION_STATE.OPEN_PLAYING_ANIMATION or POPUP_ANIMATION_STATE.OPEN_COMPLETE) Close();
    }

    public override void OnCompleteOpenAniamtion()
    {
        base.OnCompleteOpenAniamtion();
        SoundManager.Instance.PlaySFX(SFX_TYPE.TargetClear);
        StartRoutine(CoShowParticle());
    }

    private IEnumerator CoShowParticle()
    {
        yield return new WaitForSecondsRealtime(PARTICLE_DELAY);
        m_objParticle?.SetActive(true);
    }

    public override void OnCompleteCloseAniamtion()
    {
        base.OnCompleteCloseAniamtion();
        Controller.Ingame.SetPVEState(PVE_STATE.CLEAR);
    }
}
