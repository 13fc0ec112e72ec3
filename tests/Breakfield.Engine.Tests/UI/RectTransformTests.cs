/*
 * Checks how anchors, pivot and size delta turn into a rectangle, how the canvas maps to window
 * and world, and when layout changes take effect. The first group of tests compares plain numbers.
 * The later ones change a rectangle after it has been laid out, while shown or hidden, and check
 * that dependent rectangles follow without losing a position set directly on the transform.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;

namespace Breakfield.Engine.Tests.UI;

public class RectTransformTests
{
    // Parent 400 × 200 centred on the canvas.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 10f, 20f, 100f, 50f, 10f, 20f, 100f, 50f)]      // fixed, centred
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 5f, -5f, 100f, 50f, -195f, 95f, 100f, 50f)]                 // top-left corner
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -20f, 0f, 0f, 380f, 180f)]                // stretched with a 10 inset
    [InlineData(0f, 0f, 1f, 0f, 0.5f, 0f, 0f, 10f, 0f, 40f, 0f, -90f, 400f, 40f)]                   // bottom strip
    [InlineData(1f, 0.5f, 1f, 0.5f, 1f, 0.5f, -10f, 0f, 60f, 60f, 190f, 0f, 60f, 60f)]              // right edge, right pivot
    [InlineData(0.25f, 0f, 0.75f, 1f, 0f, 0f, 0f, 0f, 10f, 0f, -100f, -100f, 210f, 200f)]           // half-width span, lower-left pivot
    public void AnchorsPivotAndSizeGivePositionAndSize(
        float minX, float minY, float maxX, float maxY, float pivX, float pivY,
        float posX, float posY, float dX, float dY,
        float wantX, float wantY, float wantW, float wantH)
    {
        // Size is the parent's size times the anchor span, plus SizeDelta: in the last case 400 ×
        // 0.5 + 10 = 210 wide. The local position is where the pivot lands, measured from the
        // parent's centre: the top-left case starts at the corner (-200, 100) and adds (5, -5) to
        // give (-195, 95).
        using var f = new UIFixture();
        var parent = f.Rect("parent", null, Vector2.Zero, new Vector2(400, 200));
        var child = f.Rect("child", parent.Transform, Vector2.Zero, Vector2.Zero);
        child.AnchorMin = new Vector2(minX, minY);
        child.AnchorMax = new Vector2(maxX, maxY);
        child.Pivot = new Vector2(pivX, pivY);
        child.AnchoredPosition = new Vector2(posX, posY);
        child.SizeDelta = new Vector2(dX, dY);

        Assert.Equal(new Vector2(wantW, wantH), child.Size);
        Assert.Equal(new Vector3(wantX, wantY, 0), child.Transform.LocalPosition);
    }

    [Fact]
    public void CanvasFollowsTheWindowWidthAndGrowsTallerOrPillarBoxes()
    {
        // The scale is the smaller of width / 720 and height / 1280. For 600 × 1300 the width
        // decides, and 1300 / (600 / 720) gives 1560. For 1280 × 1024 the height decides with 0.8,
        // so the canvas covers only 576 of the 1280 pixels across.
        Assert.Equal(new Vector2(720, 1280), UICanvas.SizeFor(540, 960));
        Assert.Equal(new Vector2(720, 1560), UICanvas.SizeFor(600, 1300)); // taller: more height
        Assert.Equal(new Vector2(720, 1280), UICanvas.SizeFor(1280, 1024)); // wider: pillar-boxed
        Assert.Equal(0.8f, UICanvas.ScaleFor(1280, 1024));
    }

    [Fact]
    public void HundredCanvasUnitsMakeAWorldUnitThroughTheCamera()
    {
        using var f = new UIFixture();
        var world = f.Canvas.CanvasToWorld(new Vector2(100f, -200f));
        Assert.Equal(1f, world.X, 4);
        Assert.Equal(-2f, world.Y, 4);
        var canvas = f.Canvas.WorldToCanvas(new Vector2(-1.5f, 3.2f));
        Assert.Equal(-150f, canvas.X, 2);
        Assert.Equal(320f, canvas.Y, 2);
    }

    [Fact]
    public void MovingTheTransformDirectlyIsKeptByTheLayout()
    {
        using var f = new UIFixture();
        // The first settling matters: it puts the layout's own result, (10, 10), in the transform,
        // so the later write is a real departure from it. The relayout must then carry the new
        // place back into AnchoredPosition instead of restoring the old one.
        var rt = f.Rect("a", null, new Vector2(10, 10), new Vector2(50, 50));
        f.Ui.EnsureSettled();
        Assert.Equal(new Vector3(10, 10, 0), rt.Transform.LocalPosition);
        rt.Transform.LocalPosition = new Vector3(27, 0, 0); // a tween moving it
        rt.SizeDelta = new Vector2(60, 60);                   // and a relayout
        Assert.Equal(60f, rt.Width);
        Assert.Equal(new Vector3(27, 0, 0), rt.Transform.LocalPosition);
        Assert.Equal(new Vector2(27, 0), rt.AnchoredPosition);
    }

    [Fact]
    public void AHiddenPanelIsSettledWhenShown()
    {
        using var f = new UIFixture();
        var popup = f.Rect("popup", null, Vector2.Zero, new Vector2(100, 100));
        var inner = f.Rect("inner", popup.Transform, Vector2.Zero, Vector2.Zero);
        inner.Stretch(10);
        popup.Object.SetActive(false);
        f.Host.Step();
        // The resize happens while the panel is inactive and a frame passes before it is shown, so
        // the pending change must survive that frame. The inner rectangle then loses 10 on each
        // side: 300 - 20 by 200 - 20.
        popup.SizeDelta = new Vector2(300, 200);
        f.Host.Step();
        popup.Object.SetActive(true);
        Assert.Equal(new Vector2(280, 180), inner.Size);
    }

    [Fact]
    public void AChangeIsSettledInTheSameFrameBeforeDrawing()
    {
        using var f = new UIFixture();
        var rt = f.Rect("a", null, Vector2.Zero, new Vector2(50, 50));
        var child = f.Rect("b", rt.Transform, Vector2.Zero, Vector2.Zero);
        child.Stretch();
        f.Host.Step();
        // No Step follows this change, so the child's new size can only come from the
        // EnsureSettled call.
        rt.SizeDelta = new Vector2(80, 30);
        f.Ui.EnsureSettled(); // what the renderer does first
        Assert.Equal(new Vector2(80, 30), child.SettledSize);
    }
}
