using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation;

[Collection("GameStatics")]
public class DisplayHelpersTests
{
    [Theory]
    [InlineData(1080, 2340, 7.8f)]
    [InlineData(1536, 2048, 6.4f)]
    [InlineData(720, 1280, 6.4f)]
    [InlineData(1280, 720, 6.4f)]
    public void TheCameraShowsTheRuleHeightOnEveryScreen(int width, int height, float expected)
    {
        Assert.Equal(expected, CameraRate.GetOrthographicSize(width, height), 4);

        using var host = new HeadlessHost(screenWidth: width, screenHeight: height);
        var camera = new SceneObject(host.Runtime, "Camera");
        var cam = camera.AddComponent<Camera>();
        cam.HalfHeight = 3f;
        camera.AddComponent<CameraRate>();
        host.Step();

        Assert.Equal(expected, cam.View.VisibleHalfHeight, 3);
    }

    [Fact]
    public void TheSafeAreaAnchorsAPanelAboveTheHomeBarButLeavesScreensWithoutABottomInset()
    {
        using var host = new HeadlessHost(screenWidth: 1125, screenHeight: 2436);
        var panel = new SceneObject(host.Runtime, "Panel").AddComponent<RectTransform>();

        ZtSafeAreaUI.Apply(panel, ScreenSafeArea.GetSafeArea(new UIRect(0, 102, 1125, 2202)), 1125, 2436);

        Assert.Equal(new Vector2(0f, 115f / 2436f), panel.AnchorMin);
        Assert.Equal(new Vector2(1f, 2343f / 2436f), panel.AnchorMax);

        var other = new SceneObject(host.Runtime, "Other").AddComponent<RectTransform>();
        var before = (other.AnchorMin, other.AnchorMax);
        ZtSafeAreaUI.Apply(other, ScreenSafeArea.GetSafeArea(new UIRect(0, 0, 1125, 2300)), 1125, 2436);
        Assert.Equal(before, (other.AnchorMin, other.AnchorMax));
    }

    [Theory]
    [InlineData(0.5f, 440f, 86)]
    [InlineData(0.5f, 96f, 18)]
    public void TheDragThresholdIsAPhysicalLength(float cm, float dpi, int pixels)
    {
        Assert.Equal(pixels, EventSystemDragModifier.GetDragThresholdPixels(cm, dpi));
    }

    [Fact]
    public void TheDragModifierSetsTheUIThresholdFromTheScreenDensity()
    {
        using var host = new HeadlessHost();
        DeviceScreen.Dpi = 440f;
        try
        {
            new SceneObject(host.Runtime, "EventSystem").AddComponent<EventSystemDragModifier>();
            Assert.Equal(86f, UISystem.Of(host.Runtime).Pointer.DragThresholdPixels);
        }
        finally { DeviceScreen.Reset(); }
    }

    [Fact]
    public void AtASteadyFiftyFramesASecondTheOverlayReadsTwentyMillisecondsInGreen()
    {
        using var host = new HeadlessHost();
        host.FrameTime = 0.02;
        var fps = new SceneObject(host.Runtime, "FPS").AddComponent<FPSDisplay>();
        host.Step(200);

        Assert.Equal("20.0 ms (50 fps)", fps.GetLabel());
        Assert.Equal(new Color(0f, 1f, 0f), fps.GetColor());
        Assert.True(fps.Object.KeepAcrossLoads);
    }
}
