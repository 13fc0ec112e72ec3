/*
 * Covers how a Texture records what changed and where written bytes go, both directly and through
 * a SpriteAtlas that paints into it. While the texture holds its pixels, Open hands out a window
 * into them and marks the region. After ReleasePixels the same call queues a separate patch to be
 * read and then taken. TakeChangedRegion and TakePatches both empty what they report, so the tests
 * often call them first to clear earlier changes.
 */
using Breakfield.Engine.Rendering;

namespace Breakfield.Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void ChangedRegionsJoinUntilTakenThenStartEmpty()
    {
        var t = new Texture("page", 64, 64);
        Assert.Equal(new PixelRect(0, 0, 64, 64), t.TakeChangedRegion()); // new: all of it
        Assert.Equal(0, t.TakeChangedRegion().Width);
        int version = t.Version;
        t.MarkChanged(new PixelRect(10, 10, 4, 4));
        t.MarkChanged(new PixelRect(30, 2, 8, 3));
        t.MarkChanged(new PixelRect(60, 60, 10, 10)); // cut at the edge
        t.MarkChanged(new PixelRect(5, 5, 0, 9)); // empty: ignored
        Assert.Equal(version + 3, t.Version);
        // The union spans x 10 to 64 and y 2 to 64, hence 54 by 62. Counting the empty rectangle
        // would have pulled the left edge to 5 and raised the version by 4 instead of 3.
        Assert.Equal(new PixelRect(10, 2, 54, 62), t.TakeChangedRegion());
    }

    [Fact]
    public void AnAtlasMarksOnlyTheNewSpritesCell()
    {
        var atlas = new SpriteAtlas(256);
        var a = atlas.Paint("a", new SpriteRecipe(20, 10, static (c, _, _) => c.Clear(SkiaSharp.SKColors.Red)));
        // Clears the new page's full region and the first sprite's cell, so what is taken next
        // comes from the second sprite alone.
        a.Texture.TakeChangedRegion();
        var b = atlas.Paint("b", new SpriteRecipe(20, 10, static (c, _, _) => c.Clear(SkiaSharp.SKColors.Red)));
        var region = b.Texture.TakeChangedRegion();
        Assert.Equal(new PixelRect(b.Rect.X - 1, b.Rect.Y - 1, 22, 12), region); // the cell and its gutter
    }

    [Fact]
    public void WritesLandInThePixelsWhileTheTextureHoldsThem()
    {
        var t = new Texture("page", 8, 4);
        t.TakeChangedRegion();
        var rows = t.Open(new PixelRect(2, 1, 2, 2), out int stride);
        // The window lies inside the full image, so a step to the next row is the whole texture's
        // 32 bytes and not the rectangle's 8.
        Assert.Equal(8 * 4, stride);
        rows[0] = 10;
        // Second row of the window, byte 7: the alpha of its second pixel, which is (3, 2) on the
        // page.
        rows[stride + 7] = 20;
        Assert.Equal(10, t.Pixels[(1 * 8 + 2) * 4]);
        Assert.Equal(20, t.AlphaAt(3, 2));
        Assert.Equal(0, t.PatchCount);
        Assert.Equal(new PixelRect(2, 1, 2, 2), t.TakeChangedRegion());
        // Columns 7 and 8 are asked for but the last is 7. Open throws here, where MarkChanged
        // cuts the region, since the caller is about to write through the span.
        Assert.Throws<ArgumentOutOfRangeException>(() => t.Open(new PixelRect(7, 0, 2, 1), out _));
    }

    [Fact]
    public void OnceThePixelsAreLetGoWritesWaitAsPatchesInOrder()
    {
        var t = new Texture("page", 8, 4);
        t.Open(new PixelRect(0, 0, 1, 1), out _)[0] = 1;
        t.ReleasePixels();
        Assert.False(t.HoldsPixels);
        Assert.Throws<InvalidOperationException>(() => t.Pixels);
        int version = t.Version;

        var a = t.Open(new PixelRect(1, 1, 2, 2), out int stride);
        // A patch is packed tightly, so its stride is its own width of 2 pixels. Callers must use
        // the returned stride, as it differs from the held case.
        Assert.Equal(2 * 4, stride);
        a.Fill(7);
        var b = t.Open(new PixelRect(5, 0, 3, 1), out _);
        // Byte 11 is the last of the 3 × 4 = 12 in this patch. The zero read back at byte 0 shows
        // that a patch starts clear and does not carry the 7s written before it.
        b[11] = 9;
        Assert.Equal(version + 2, t.Version);
        Assert.Equal(2, t.PatchCount);
        Assert.Equal(Enumerable.Repeat((byte)7, 16), t.Patch(0, out var ra).ToArray());
        Assert.Equal(new PixelRect(1, 1, 2, 2), ra);
        var pb = t.Patch(1, out var rb);
        Assert.Equal((new PixelRect(5, 0, 3, 1), 12, (byte)9, (byte)0), (rb, pb.Length, pb[11], pb[0]));

        // Taken patches are gone (their small store is kept); growing keeps no pixels, only the new height, all of it changed.
        Assert.Equal(0, t.TakePatches());
        Assert.Equal(0, t.PatchCount);
        t.TakeChangedRegion();
        t.Grow(16);
        Assert.Equal((16, false), (t.Height, t.HoldsPixels));
        Assert.Equal(new PixelRect(0, 0, 8, 16), t.TakeChangedRegion());
        t.Open(new PixelRect(0, 12, 8, 4), out _);
        Assert.Equal(1, t.PatchCount);
    }

    [Fact]
    public void ALargePatchStoreIsLetGoOnceTaken()
    {
        var t = new Texture("page", 1024, 512);
        t.ReleasePixels();
        t.Open(new PixelRect(0, 0, 1024, 100), out _);
        // TakePatches returns the bytes of storage it lets go: at least 409,600 for this large
        // patch, and 0 for the small one after it, whose store is kept for reuse.
        Assert.True(t.TakePatches() >= 1024 * 100 * 4);
        t.Open(new PixelRect(0, 0, 8, 8), out _);
        Assert.Equal(0, t.TakePatches());
    }

    [Fact]
    public void AnAtlasPaintsIntoALetGoPageAsOnePatchWithItsGutter()
    {
        var atlas = new SpriteAtlas(256);
        var a = atlas.Paint("a", new SpriteRecipe(20, 10, static (c, _, _) => c.Clear(SkiaSharp.SKColors.Red)));
        a.Texture.ReleasePixels();
        var b = atlas.Paint("b", new SpriteRecipe(20, 10, static (c, _, _) => c.Clear(SkiaSharp.SKColors.Red)));
        Assert.Same(a.Texture, b.Texture);
        var rows = b.Texture.Patch(0, out var rect);
        Assert.Equal(new PixelRect(b.Rect.X - 1, b.Rect.Y - 1, 22, 12), rect);
        // The gutter's corner repeats the sprite's corner, as on a page that holds its pixels.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, rows[..4].ToArray());
        // The patch has 12 rows of 22 pixels, so row 11 is the lower gutter and must equal row 0,
        // the upper one.
        Assert.Equal(rows.Slice(0, 22 * 4).ToArray(), rows.Slice(11 * 22 * 4, 22 * 4).ToArray());
    }
}
