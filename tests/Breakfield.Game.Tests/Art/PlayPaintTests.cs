using Breakfield.Art;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Level;

namespace Breakfield.Game.Tests.Art;

/// <summary>The play field's pictures are painted near the size they are drawn at, at the world size they always had.</summary>
[Collection("GameStatics")]
public sealed class PlayPaintTests : IDisposable
{
    private readonly HeadlessHost m_host;

    public PlayPaintTests()
    {
        m_host = new HeadlessHost();
        GameRuntime.Bind(m_host.Runtime);
        BlockArt.Register(m_host.Runtime);
        BallArt.Register(m_host.Runtime);
        PaddleArt.Register(m_host.Runtime);
    }

    public void Dispose()
    {
        GameRuntime.Reset();
        m_host.Dispose();
    }

    [Fact]
    public void TheDefaultWindowsRateIsThePlayCamerasRate()
    {
        var options = HostOptions.Parse(Array.Empty<string>(), out _)!;
        var view = new RenderView(default, SceneGamePVE.VIEW_HALF_HEIGHT, options.WindowWidth, options.WindowHeight);
        Assert.Equal(PlayPaint.DEFAULT_WINDOW_PIXELS_PER_UNIT, view.PixelsPerUnit, 3);
    }

    // World size and border (world units) as laid out, and painted at no less than the drawn size and no more than twice it.
    [Theory]
    [InlineData("Image/block/Block_01_1", 0.8f, 0.4f, 0.12f, 0.9583f)]
    [InlineData("Image/block/Shadow", 0.8f, 0.4f, 0f, 0.9583f)]
    [InlineData("Image/block/ShadowTall", 0.8f, 0.8f, 0f, 0.9583f)]
    [InlineData("Image/Ball/Ball", 0.74f, 0.74f, 0f, 1f)]
    [InlineData("Image/Paddle/Paddle", 2.13f, 0.36f, 0.32f, 1f)]
    [InlineData("Image/Paddle/Shadow", 2.13f, 0.36f, 0.32f, 1f)]
    public void APlayPictureKeepsItsWorldSizeAndBorderAtFewerPixels(string path, float width, float height, float border, float drawnScale)
    {
        var sprite = m_host.Runtime.Resources.Assets<Sprite>().Load(path)!;

        Assert.Equal((width, height), (MathF.Round(sprite.Size.X, 4), MathF.Round(sprite.Size.Y, 4)));
        Assert.Equal(border, MathF.Round(sprite.Border.X / sprite.PixelsPerUnit, 4));
        float drawnPixels = width * drawnScale * PlayPaint.DEFAULT_WINDOW_PIXELS_PER_UNIT;
        Assert.InRange(sprite.Rect.Width, drawnPixels, PlayPaint.MAX_WINDOW_SCALE * drawnPixels);
    }
}
