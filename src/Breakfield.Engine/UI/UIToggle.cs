using Breakfield.Engine.Core;

namespace Breakfield.Engine.UI;

/// <summary>
/// An on/off switch. A click flips it; setting <see cref="IsOn"/> to a new value fires
/// <see cref="OnValueChanged"/> once, setting the same value fires nothing, and
/// <see cref="SetIsOnWithoutNotify"/> changes it silently. The <see cref="Checkmark"/> object shows while on.
/// </summary>
public sealed class UIToggle : UISelectable
{
    private bool m_isOn;
    private SceneObject? m_checkmark;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while on, hidden while off.</summary>
    public SceneObject? Checkmark
    {
        get => m_checkmark;
        set
        {
            m_checkmark = value;
            m_checkmark?.SetActive(m_isOn);
        }
    }

    public bool IsOn
    {
        get => m_isOn;
        set
        {
            if (m_isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        m_isOn = value;
        m_checkmark?.SetActive(value);
    }

    protected override void Press() => IsOn = !m_isOn;
}
