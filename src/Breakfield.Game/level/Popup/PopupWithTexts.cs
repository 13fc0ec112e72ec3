using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;
using EventSettingType = Breakfield.State.Controller.Setting.EventSettingType;

namespace Breakfield.Level;

/// <summary>
/// A popup that chimes as it opens and fills its labels in the player's language, again whenever
/// the language changes while it is open.
/// </summary>
public abstract class PopupWithTexts : PopupBaseAnimation
{
    private readonly Action<EventSettingType> m_changeSetting;

    protected PopupWithTexts() => m_changeSetting = ChangeSetting;

    protected override void OnEnable()
    {
        base.OnEnable();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Popup);
        FollowLanguage(m_changeSetting);
        SetText();
    }

    private void ChangeSetting(EventSettingType type)
    {
        if (type == EventSettingType.Language) SetText();
    }

    /// <summary>Puts the popup's texts in the current language.</summary>
    public abstract void SetText();
}
