/*
 * Checks buttons, toggles and nested canvas groups by tapping, dragging or setting properties and
 * then reading what listeners heard and what state is left. Each test builds its widgets in a
 * fresh UIFixture, with the middle of the widget at the origin so that a tap on Vector2.Zero lands
 * on it. Clicks and value changes are gathered through listeners, so both the number of calls and
 * their order can be compared.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.UI;

public class UIWidgetTests
{
    /// <summary>
    /// The 100 wide button reaches 50 to each side of the origin: a pointer at X 20 is on it and
    /// one at 200 is off it.
    /// </summary>
    private static UIButton MakeButton(UIFixture f, Transform? parent = null)
    {
        var image = f.Image("button", parent, Vector2.Zero, new Vector2(100, 60));
        return image.Object.AddComponent<UIButton>();
    }

    [Fact]
    public void ButtonClickRunsEveryListenerAndListenersCanBeRemoved()
    {
        using var f = new UIFixture();
        var button = MakeButton(f);
        var calls = new List<string>();
        Action a = () => calls.Add("a");
        Action b = () => calls.Add("b");
        button.OnClick.AddListener(a);
        button.OnClick.AddListener(b);
        button.OnClick.AddListener(a);

        f.Tap(Vector2.Zero);
        Assert.Equal(new[] { "a", "b", "a" }, calls);

        calls.Clear();
        // One removal takes out one registration, and the later one: a, b, a becomes a, b, where
        // dropping the first would leave b, a.
        button.OnClick.RemoveListener(a);
        f.Tap(Vector2.Zero);
        Assert.Equal(new[] { "a", "b" }, calls);

        calls.Clear();
        button.OnClick.RemoveAllListeners();
        f.Tap(Vector2.Zero);
        Assert.Empty(calls);
    }

    [Fact]
    public void LockedButtonNeitherClicksNorLetsTheTouchThrough()
    {
        using var f = new UIFixture();
        var group = f.Rect("group", null, Vector2.Zero, new Vector2(400, 400)).Object.AddComponent<CanvasGroup>();
        var button = MakeButton(f, group.Transform);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The two locks are tried one at a time, first the button's own flag and then its parent
        // group's, so neither can hide a failure of the other.
        button.Interactable = false;
        f.Tap(Vector2.Zero);
        button.Interactable = true;
        group.Interactable = false;
        f.Tap(Vector2.Zero);
        Assert.Equal(0, clicks);
        Assert.False(button.IsInteractable());
        Assert.True(f.Ui.IsPointerOverBlockingUI(UIFixture.Screen(Vector2.Zero)));

        // Unlocking the group and getting a click shows that the earlier zero came from the locks
        // and not from taps that missed.
        group.Interactable = true;
        f.Tap(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ReleasingOffTheButtonOrDraggingPastTheThresholdDoesNotClick()
    {
        using var f = new UIFixture();
        var button = MakeButton(f);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        f.Drag(Vector2.Zero, new Vector2(200, 0), steps: 1); // released elsewhere
        f.Drag(Vector2.Zero, new Vector2(5, 0), steps: 1);   // a wobble under the threshold still clicks
        Assert.Equal(1, clicks);

        f.Host.PointerDown(UIFixture.Screen(Vector2.Zero));
        f.Host.Step();
        Assert.True(button.IsPressed);
        Assert.Equal(button.PressedTint, button.CurrentTint);
        f.Host.PointerMove(UIFixture.Screen(new Vector2(200, 0))); // off it: the pressed look goes
        f.Host.Step();
        Assert.False(button.IsPressed);
        f.Host.PointerMove(UIFixture.Screen(new Vector2(20, 0)));  // and comes back on it
        f.Host.Step();
        Assert.True(button.IsPressed);
        f.Host.PointerUp(UIFixture.Screen(Vector2.Zero));
        f.Host.Step();
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void ToggleFiresOnlyOnAChange()
    {
        using var f = new UIFixture();
        var toggle = f.Image("toggle", null, Vector2.Zero, new Vector2(80, 80)).Object.AddComponent<UIToggle>();
        var check = new SceneObject(f.Runtime, "check", toggle.Transform);
        toggle.Checkmark = check;
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);

        // The first set fires true, the second changes nothing, and the silent set turns it off
        // unheard. Setting false is then no change, and the tap turns it on and fires again, so
        // two trues are heard.
        toggle.IsOn = true;
        toggle.IsOn = true;
        toggle.SetIsOnWithoutNotify(false);
        Assert.False(check.ActiveSelf);
        toggle.IsOn = false;
        f.Tap(Vector2.Zero);

        Assert.Equal(new[] { true, true }, heard);
        Assert.True(toggle.IsOn);
        Assert.True(check.ActiveSelf);
    }

    [Fact]
    public void CanvasGroupAlphaMultipliesDownTheTree()
    {
        using var f = new UIFixture();
        var outer = f.Rect("outer", null, Vector2.Zero, Vector2.One);
        outer.Object.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = f.Rect("inner", outer.Transform, Vector2.Zero, Vector2.One);
        inner.Object.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var image = f.Image("image", inner.Transform, Vector2.Zero, Vector2.One);
        image.Color = new Breakfield.Engine.Rendering.Color(1, 1, 1, 0.8f);

        // Both groups and the image's own alpha multiply: 0.5 × 0.5 × 0.8 = 0.2.
        Assert.Equal(0.2f, image.DrawColor.A, 5);
    }
}
