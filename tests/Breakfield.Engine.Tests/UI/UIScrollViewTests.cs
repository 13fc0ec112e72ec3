/*
 * Sends simulated drags, wheel turns and stepped time to a scroll view and checks where its
 * content comes to rest. Each test makes its own UIFixture, has MakeList build the view, sends
 * input, and steps the host before reading ContentPosition. That position is 0 at the top and 1600
 * at the far end, the 2000 of content less the 400 of viewport.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.UI;

public class UIScrollViewTests
{
    // A 300 × 400 viewport over a 300 × 2000 content anchored at its top.
    private static UIScrollView MakeList(UIFixture f, ScrollMovement movement = ScrollMovement.Elastic)
    {
        var view = f.Image("view", null, Vector2.Zero, new Vector2(300, 400));
        view.Object.AddComponent<UIRectMask>();
        // The anchors set below span the viewport's width, so an X size of 0 means the full 300.
        var content = f.Rect("content", view.Transform, Vector2.Zero, new Vector2(0, 2000));
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        var scroll = view.Object.AddComponent<UIScrollView>();
        scroll.Content = content;
        scroll.MovementType = movement;
        return scroll;
    }

    [Fact]
    public void DragMovesTheContentAndInertiaCarriesItOnAfterRelease()
    {
        using var f = new UIFixture();
        var scroll = MakeList(f);
        f.Drag(new Vector2(0, -100), new Vector2(0, 200), steps: 10);
        float released = scroll.ContentPosition.Y;
        Assert.InRange(released, 170f, 200f); // the threshold's few pixels are not lost
        f.Host.StepSeconds(2);
        float coasted = scroll.ContentPosition.Y;
        Assert.True(coasted > released + 50f, $"coasted to {coasted}");
        f.Host.StepSeconds(5);
        // Coasting has to end in an exact zero, not just a small speed, so the comparison has no
        // tolerance.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.InRange(scroll.ContentPosition.Y, 0f, 1600f);
    }

    [Fact]
    public void PullingPastTheEdgeStretchesWithResistanceAndSpringsBack()
    {
        using var f = new UIFixture();
        var scroll = MakeList(f);
        f.Drag(new Vector2(0, 0), new Vector2(0, -300), steps: 10, release: false);
        float pulled = scroll.ContentPosition.Y;
        Assert.InRange(pulled, -200f, -10f); // less than the 300 pulled
        f.Host.PointerUp(UIFixture.Screen(new Vector2(0, -300)));
        f.Host.StepSeconds(1);
        Assert.InRange(scroll.ContentPosition.Y, 0f, 0.5f);
    }

    [Fact]
    public void WheelScrollsBySteps()
    {
        using var f = new UIFixture();
        var scroll = MakeList(f, ScrollMovement.Clamped);
        var at = UIFixture.Screen(Vector2.Zero);
        // Two notches down give two wheel steps; ten back would end eight steps above the top, so
        // only the clamp gives exactly 0.
        f.Runtime.Input.Wheel(at, -2f);
        f.Host.Step();
        Assert.Equal(2 * scroll.WheelStep, scroll.ContentPosition.Y);
        f.Runtime.Input.Wheel(at, 10f);
        f.Host.Step();
        Assert.Equal(0f, scroll.ContentPosition.Y); // clamped at the top
    }
}
