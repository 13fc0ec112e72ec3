/*
 * Checks how many quads a line adds to the draw list, as evenly spaced dots or as solid segments,
 * by building a frame on a headless host.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class LineRendererTests
{
    [Theory]
    [InlineData(0f, 21)] // 0, 0.25, … 5.0 along a 5-unit bend
    [InlineData(0.1f, 20)]
    [InlineData(0.35f, 20)] // the phase wraps at the spacing
    public void DotsSitEverySpacingAlongTheWholePath(float phase, int dots)
    {
        using var host = new HeadlessHost();
        var line = new SceneObject(host.Runtime, "guide").AddComponent<LineRenderer>();
        line.Dotted = true;
        line.DotSpacing = 0.25f;
        line.DotPhase = phase;
        // The path is 3 + 2 = 5 long. Phase 0 fits 20 gaps and so 21 dots, counting both ends;
        // phase 0.1 puts dots from 0.1 to 4.85, which is 20. Phase 0.35 wraps to 0.1 and gives the
        // same.
        line.SetPoints(new[] { new Vector3(0, 0, 0), new Vector3(0, 3, 0), new Vector3(2, 3, 0) });
        host.Runtime.Rendering.BuildFrame();
        Assert.Equal(dots, host.Runtime.Rendering.DrawList.Count);
    }

    [Fact]
    public void SolidLineDrawsOneQuadPerSegment()
    {
        using var host = new HeadlessHost();
        var line = new SceneObject(host.Runtime, "line").AddComponent<LineRenderer>();
        line.SetPoints(new[] { Vector3.Zero, new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(1, 1, 0) });
        host.Runtime.Rendering.BuildFrame();
        Assert.Equal(2, host.Runtime.Rendering.DrawList.Count); // the zero-length last segment draws nothing
    }
}
