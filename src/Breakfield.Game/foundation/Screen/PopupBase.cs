using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

/// <summary>
/// The base of every popup. <see cref="UIManager"/> hands the back key to the top popup and tells
/// popups when they lose and regain the top; all three hooks are empty here. A popup that shows
/// texts hands its handler of the setting event to <see cref="FollowLanguage"/> when it is
/// enabled, and this base unsubscribes it when the popup is disabled (a popup that overrides
/// <see cref="OnDisable"/> calls the base).
/// </summary>
public abstract class PopupBase : Component
{
    private ScreenLanguage.Follow? m_language;

    /// <summary>Keeps <paramref name="changeSetting"/> subscribed to the setting event until the popup is disabled.</summary>
    protected void FollowLanguage(Delegate changeSetting) => m_language ??= ScreenLanguage.Start(changeSetting);

    protected override void OnDisable()
    {
        m_language?.Stop();
        m_language = null;
    }

    public virtual void AndroidBackKey() { }

    public virtual void OnFocus() { }

    public virtual void OnDefocus() { }
}
