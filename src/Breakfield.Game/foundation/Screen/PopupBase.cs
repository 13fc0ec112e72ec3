using Breakfield.Engine.Core;

namespace Breakfield.Foundation;

/// <summary>
/// The base of every popup. <see cref="UIManager"/> hands the back key to the top popup and tells
/// popups when they lose and regain the top; all three hooks are empty here.
/// </summary>
public abstract class PopupBase : Component
{
    public virtual void AndroidBackKey() { }

    public virtual void OnFocus() { }

    public virtual void OnDefocus() { }
}
