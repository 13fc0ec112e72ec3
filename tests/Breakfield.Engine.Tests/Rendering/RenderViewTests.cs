using System.Numerics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class RenderViewTests
{
    [Theory]
    // width, height, visible half-height, viewport x, viewport width
    [InlineData(720, 1280, 6.4f, 0f, 720f)]
    [InlineData(540, 960, 6.4f, 0f, 540f)]
    [InlineData(1080, 2340, 7.8f, 0f, 1080f)] // taller than the reference: more height, same width
    [InlineData(1536, 2048, 6.4f, 192f, 1152f)] // wider: pillar-boxed to the reference aspect
    [InlineData(1280, 720, 6.4f, 437.5f, 405f)]
    public void WindowsShowTheReferenceWidthAndPillarBoxWhenWide(int w, int h, float halfHeight, float vx, float vw)
    {
        var view = new RenderView(Vector2.Zero, Camera.DefaultHalfHeight, w, h);
        Assert.Equal(halfHeight, view.VisibleHalfHeight, 3);
        Assert.Equal(3.6f, view.VisibleHalfWidth, 3);
        Assert.Equal(vx, view.Viewport.X, 2);
        Assert.Equal(vw, view.Viewport.Width, 2);
        Assert.Equal(vw / 720f, view.PixelsPerCanvasUnit, 4);
    }

    [Fact]
    public void WorldAndScreenMapBothWaysAroundTheCamera()
    {
        var view = new RenderView(new Vector2(1, -2), 6.4f, 720, 1280);
        Assert.Equal(new Vector2(360, 640), view.WorldToScreen(new Vector2(1, -2)));
        // 100 pixels to a unit at the reference; y runs up in the world and down on screen.
        var p = view.WorldToScreen(new Vector2(2, -1));
        Assert.Equal(460f, p.X, 3);
        Assert.Equal(540f, p.Y, 3);
        var back = view.ScreenToWorld(new Vector2(123, 987));
        var again = view.WorldToScreen(back);
        Assert.Equal(123f, again.X, 3);
        Assert.Equal(987f, again.Y, 3);
    }

    [Fact]
    public void ASmallerHalfHeightZoomsIn()
    {
        var view = new RenderView(Vector2.Zero, 3.2f, 720, 1280);
        Assert.Equal(200f, view.PixelsPerUnit, 3);
        Assert.Equal(1.8f, view.VisibleHalfWidth, 3);
    }
}
