/*
 * Fills the ready card from the current level's data and ties its life to the level's state. While
 * enabled it listens for state changes, and PLAY_FIRST makes it close. Once the closing animation
 * is over it opens the tutorial card if a tutorial is pending. Data.ingame must be set before the
 * popup is enabled, because the texts and rows are read from it at once.
 */
using System.Collections;
using System.Globalization;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>
/// The ready card while the bricks arrive: the level and its targets. It closes when the first
/// serve begins, and hands over to the tutorial card when one is due.
/// </summary>
public sealed partial class UIPopupIngameReady : PopupBaseAnimation
{
    /// <summary>Real seconds from the card's opening to the start jingle.</summary>
    public const float START_SOUND_DELAY = 0.15f;

    public UIText m_textLevel = null!;
    public UIText? m_textTarget;
    public UIIngameReadyTarget[] m_arrayTargets = Array.Empty<UIIngameReadyTarget>();

    /// <summary>
    /// Mirrors the subscription, so repeated Listen calls neither add the handler twice nor remove
    /// it twice.
    /// </summary>
    private bool m_isListening;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(true);
        FollowLanguage(ChangeSetting);
        SetText();
        var targets = Data.ingame!.arrayTargets;
        for (int i = 0; i < m_arrayTargets.Length; i++)
        {
            // Rows past the end of the level's list get an empty target: with one target and two
            // rows, row 1 takes TargetEmpty.
            IClearTarget target = i < targets.Length ? targets[i] : new TargetEmpty();
            m_arrayTargets[i].SetData(target);
        }
        StartRoutine(CoStartSound());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Covers a card that is disabled without going through Close; after Close this does
        // nothing.
        Listen(false);
    }

    private void ChangeSetting(Controller.Setting.EventSettingType type)
    {
        if (type == Controller.Setting.EventSettingType.Language) SetText();
    }

    public void SetText()
    {
        // Without selected level data the title shows level 0.
        int level = Data.ingame!.selectLevelData?.level ?? 0;
        m_textLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", ScreenText.Get(m_textLevel, "Lobby_menu5"), level);
        ScreenText.Set(m_textTarget, "Ready1");
    }

    private IEnumerator CoStartSound()
    {
        yield return new WaitForSecondsRealtime(START_SOUND_DELAY);
        SoundManager.Instance.PlaySFX(SFX_TYPE.GameStart);
    }

    private void Listen(bool isOn)
    {
        if (isOn == m_isListening) return;
        m_isListening = isOn;
        if (isOn) Controller.Ingame.eventChangePVEState += ChangePVEState;
        else Controller.Ingame.eventChangePVEState -= ChangePVEState;
    }

    private void ChangePVEState(PVE_STATE state)
    {
        if (state == PVE_STATE.PLAY_FIRST) Close();
    }

    public override void Close()
    {
        // Unsubscribing comes before the closing animation, so a state change during it cannot
        // call Close again.
        Listen(false);
        base.Close();
    }

    public override void OnCompleteCloseAniamtion()
    {
        base.OnCompleteCloseAniamtion();
        var tutorial = Data.tutorial;
        // No tutorial data and a current tutorial of NONE both mean there is nothing to hand over
        // to.
        if (tutorial == null || tutorial.currentTutorial == TUTORIAL_INGAME.NONE) return;
        // The tutorial popup is opened first, so it already exists when the controller is told to
        // show the tutorial.
        UIManager.Instance.OpenPopup<UIPopupIngameTutorial>(0.9f, true, true);
        Controller.Tutorial.ShowIngameTutorial();
    }
}
