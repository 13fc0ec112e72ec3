namespace Breakfield.Engine.UI;

/// <summary>A button: a click on it, while interactable, runs every listener of <see cref="OnClick"/>.</summary>
public sealed class UIButton : UISelectable
{
    public UIEvent OnClick { get; } = new();

    protected override void Press() => OnClick.Invoke();
}
