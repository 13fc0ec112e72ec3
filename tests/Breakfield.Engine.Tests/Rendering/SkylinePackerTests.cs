using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class SkylinePackerTests
{
    [Fact]
    public void EachRectangleGoesWhereItsBottomEndsHighestThenLeftmost()
    {
        var p = new SkylinePacker(100, 200);
        var placed = new[] { (40, 60), (30, 20), (30, 20), (60, 30), (40, 30) }.Select(r =>
        {
            Assert.True(p.TryPlace(r.Item1, r.Item2, out int x, out int y));
            return (x, y);
        }).ToArray();
        // Beside the tall one, then the wide one on the two short ones (shelves would start a row under
        // the tall one), then the last on the wide one, where it ends higher than under the tall one.
        Assert.Equal(new[] { (0, 0), (40, 0), (70, 0), (40, 20), (40, 50) }, placed);
        Assert.Equal(80, p.Bottom);
    }

    [Fact]
    public void RectanglesNeverOverlapNorLeaveThePageAndAFullPageSaysSo()
    {
        var p = new SkylinePacker(256, 256);
        var random = new Random(7);
        var rects = new List<PixelRect>();
        while (true)
        {
            int w = random.Next(4, 60), h = random.Next(4, 60);
            if (!p.TryPlace(w, h, out int x, out int y)) break;
            rects.Add(new PixelRect(x, y, w, h));
        }
        Assert.All(rects, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= 256 && r.Y + r.Height <= 256 && r.Y + r.Height <= p.Bottom));
        for (int a = 0; a < rects.Count; a++)
        {
            for (int b = a + 1; b < rects.Count; b++)
            {
                var (r, q) = (rects[a], rects[b]);
                Assert.True(r.X + r.Width <= q.X || q.X + q.Width <= r.X || r.Y + r.Height <= q.Y || q.Y + q.Height <= r.Y, $"{r} overlaps {q}");
            }
        }
        long area = rects.Sum(r => (long)r.Width * r.Height);
        Assert.True(area > 256 * 256 * 0.7, $"only {area} of {256 * 256} pixels used");
        Assert.False(p.TryPlace(257, 1, out _, out _));
    }
}
