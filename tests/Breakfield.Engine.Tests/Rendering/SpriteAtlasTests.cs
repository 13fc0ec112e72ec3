using System.Numerics;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering;
using SkiaSharp;

namespace Breakfield.Engine.Tests.Rendering;

public class SpriteAtlasTests
{
    private static void Disc(SKCanvas c, int w, int h)
    {
        using var p = new SKPaint { Color = SKColors.Orange, IsAntialias = true };
        c.DrawCircle(w / 2f, h / 2f, MathF.Min(w, h) / 2f - 1, p);
    }

    [Fact]
    public void PaintedSpriteHasItsSizeAndAnOpaqueCentre()
    {
        var atlas = new SpriteAtlas();
        var sprite = atlas.Paint("disc", new SpriteRecipe(64, 48, Disc) { Pivot = new Vector2(0.5f, 0f) });
        Assert.Equal(new Vector2(0.64f, 0.48f), sprite.Size);
        Assert.Equal(new Vector2(0.5f, 0f), sprite.Pivot);
        var r = sprite.Rect;
        Assert.Equal((64, 48), (r.Width, r.Height));
        Assert.Equal(255, sprite.Texture.AlphaAt(r.X + 32, r.Y + 24));
        Assert.Equal(0, sprite.Texture.AlphaAt(r.X, r.Y)); // the disc leaves the corners clear
        int i = ((r.Y + 24) * sprite.Texture.Width + r.X + 32) * 4;
        Assert.Equal(new byte[] { 255, 165, 0 }, sprite.Texture.Pixels[i..(i + 3)]);
    }

    // Painted smaller, a recipe keeps its world size, pivot and border (in world units) and its
    // picture: the painter sees its own size through a scaled canvas, so the disc still fills it.
    [Theory]
    [InlineData(160, 80, 0.625f, 100, 50)] // 5/8 of 80 steps: exact
    [InlineData(160, 80, 0.67f, 106, 53)] // down to 53/80
    [InlineData(426, 72, 0.7f, 284, 48)] // the sides share 6 steps: 4/6
    [InlineData(148, 148, 0.7f, 103, 103)]
    [InlineData(64, 48, 1f, 64, 48)]
    [InlineData(63, 64, 0.5f, 63, 64)] // no common step: painted whole rather than out of shape
    public void AScaledRecipeKeepsItsWorldSizePivotAndBorder(int width, int height, float scale, int paintedWidth, int paintedHeight)
    {
        var atlas = new SpriteAtlas();
        var border = new Vector4(24, 8, 24, 16);
        var recipe = new SpriteRecipe(width, height, Disc) { PixelsPerUnit = 200f, Border = border, Pivot = new Vector2(0.5f, 0f), PaintScale = scale };
        var whole = atlas.Paint("whole", recipe with { PaintScale = 1f });
        var sprite = atlas.Paint("scaled", recipe);

        Assert.Equal((paintedWidth, paintedHeight), (sprite.Rect.Width, sprite.Rect.Height));
        Assert.Equal(whole.Size.X, sprite.Size.X, 5);
        Assert.Equal(whole.Size.Y, sprite.Size.Y, 5);
        Assert.Equal(whole.Pivot, sprite.Pivot);
        var worldBorder = sprite.Border / sprite.PixelsPerUnit;
        var wholeBorder = border / 200f;
        Assert.Equal((wholeBorder.X, wholeBorder.Y, wholeBorder.Z, wholeBorder.W),
            (MathF.Round(worldBorder.X, 5), MathF.Round(worldBorder.Y, 5), MathF.Round(worldBorder.Z, 5), MathF.Round(worldBorder.W, 5)));
        var r = sprite.Rect;
        Assert.Equal(255, sprite.Texture.AlphaAt(r.X + r.Width / 2, r.Y + r.Height / 2));
        Assert.Equal(0, sprite.Texture.AlphaAt(r.X, r.Y));
    }

    [Fact]
    public void SpritesShareAPageWithoutOverlapping()
    {
        var atlas = new SpriteAtlas(256);
        var rects = new List<PixelRect>();
        for (int n = 0; n < 50; n++) rects.Add(atlas.Paint("s" + n, new SpriteRecipe(40, 30, Disc)).Rect);
        Assert.Equal(2, atlas.PageCount); // a 256² page holds 48 padded 42 × 32 cells
        var first = rects.Take(48).ToList();
        for (int a = 0; a < first.Count; a++)
        {
            for (int b = a + 1; b < first.Count; b++)
            {
                var p = first[a];
                var q = first[b];
                bool apart = p.X + p.Width <= q.X || q.X + q.Width <= p.X || p.Y + p.Height <= q.Y || q.Y + q.Height <= p.Y;
                Assert.True(apart, $"{p} overlaps {q}");
            }
        }
    }

    [Fact]
    public void APageIsOnlyAsTallAsItsSpritesNeedAndKeepsThemAsItGrows()
    {
        var atlas = new SpriteAtlas(1024);
        var first = atlas.Paint("first", new SpriteRecipe(98, 98, Disc));
        var page = first.Texture;
        Assert.Equal((1024, 4 * SpriteAtlas.HeightStep), (page.Width, page.Height)); // 100 rows with the gutter
        var before = RectPixels(first);
        var uv = first.Uv;

        // Eight rows of sprites of 100 pixels with the gutter, ten a row: 800 rows, a whole number of steps.
        var last = first;
        for (int n = 1; n < 8 * 10; n++) last = atlas.Paint("s" + n, new SpriteRecipe(98, 98, Disc));
        Assert.Equal(1, atlas.PageCount);
        Assert.Equal(25 * SpriteAtlas.HeightStep, page.Height);
        Assert.Equal(700 + 1, last.Rect.Y);
        Assert.Equal(before, RectPixels(first));
        Assert.Equal(255, page.AlphaAt(first.Rect.X + 49, first.Rect.Y + 49));
        // Texture coordinates follow the new height; the pixel rectangle stays.
        Assert.Equal(uv.Y * 128f / 800f, first.Uv.Y, 6);

        // Never past its square: two more rows fit, the eleventh goes to a new page, which starts small again.
        for (int n = 0; n < 3 * 10; n++) atlas.Paint("t" + n, new SpriteRecipe(98, 98, Disc));
        Assert.Equal(2, atlas.PageCount);
        Assert.Equal(1024, page.Height);
        Assert.Equal(4 * SpriteAtlas.HeightStep, atlas.GetPage(1).Height); // one row, 100 pixels
    }

    [Fact]
    public void ALargeSpriteHasAPageOfItsOwnAndTheRestShareOne()
    {
        // The field's backdrop beside the play sprites.
        var atlas = new SpriteAtlas(2048);
        var small = new List<Sprite>();
        for (int n = 0; n < 30; n++) small.Add(atlas.Paint("a" + n, new SpriteRecipe(156, 76, Disc)));
        var backdrop = atlas.Paint("backdrop", new SpriteRecipe(360, 900, Disc));
        for (int n = 0; n < 30; n++) small.Add(atlas.Paint("b" + n, new SpriteRecipe(156, 76, Disc)));
        Assert.Equal(2, atlas.PageCount);
        Assert.Equal((362, 902), (backdrop.Texture.Width, backdrop.Texture.Height));
        Assert.Equal(new PixelRect(1, 1, 360, 900), backdrop.Rect);
        Assert.Equal(new Vector4(1f / 362, 1f / 902, 361f / 362, 901f / 902), backdrop.Uv);
        Assert.All(small, s => Assert.Same(small[0].Texture, s.Texture));
        // 60 cells of 158 × 78 with their gutter, twelve a row: five rows, 390 pixels.
        Assert.Equal(13 * SpriteAtlas.HeightStep, small[0].Texture.Height);
    }

    [Fact]
    public void AFolderIsPaintedTallestFirstSoItsPageStaysShort()
    {
        using var host = new HeadlessHost();
        var sprites = host.Runtime.Resources.Assets<Sprite>();
        var atlas = new SpriteAtlas(256);
        // Four cells of 64 × 32 fill a row; in this order the two of 64 × 128 would start below them (160 rows).
        for (int n = 0; n < 4; n++) atlas.Register(sprites, "Image/Pack/short" + n, new SpriteRecipe(62, 30, Disc));
        for (int n = 0; n < 2; n++) atlas.Register(sprites, "Image/Pack/tall" + n, new SpriteRecipe(62, 126, Disc));
        atlas.Register(sprites, "Image/Other/left", new SpriteRecipe(62, 126, Disc));
        atlas.Register(sprites, "Image/Pack/Later/left", new SpriteRecipe(62, 126, Disc));

        Assert.Equal(6, atlas.PaintAll(sprites, new[] { "Image/Pack/" }, new[] { "Image/Pack/Later/" }));

        Assert.Equal(1, atlas.PageCount);
        Assert.Equal(128, atlas.GetPage(0).Height); // the tall ones side by side, the short ones in two rows beside them
        Assert.Equal(new PixelRect(1, 1, 62, 126), sprites.Load("Image/Pack/tall0")!.Rect);
        Assert.Equal(new PixelRect(129, 33, 62, 30), sprites.Load("Image/Pack/short2")!.Rect);
    }

    private static byte[] RectPixels(Sprite sprite)
    {
        var r = sprite.Rect;
        var t = sprite.Texture;
        var rows = new List<byte>();
        for (int y = r.Y; y < r.Y + r.Height; y++) rows.AddRange(t.Pixels.AsSpan((y * t.Width + r.X) * 4, r.Width * 4).ToArray());
        return rows.ToArray();
    }

    [Fact]
    public void RecipesPaintOnFirstLoadAndOnceOnly()
    {
        using var host = new HeadlessHost();
        var rt = host.Runtime;
        int painted = 0;
        var sprites = rt.Resources.Assets<Sprite>();
        rt.Rendering.Atlas.Register(sprites, "Image/Test", new SpriteRecipe(8, 8, (c, _, _) => { painted++; c.Clear(SKColors.Red); }));
        Assert.Equal(0, painted);
        var a = sprites.Load("Image/Test");
        var b = sprites.Load("Image/Test");
        Assert.Same(a, b);
        Assert.Equal(1, painted);
        Assert.Equal("Image/Test", a!.Name);
    }

    [Fact]
    public void PaintingIsRepeatablePixelForPixel()
    {
        // What the headless host paints is what the window shows.
        var a = new SpriteAtlas(128).Paint("disc", new SpriteRecipe(50, 30, Disc));
        var b = new SpriteAtlas(128).Paint("disc", new SpriteRecipe(50, 30, Disc));
        Assert.Equal(a.Texture.Pixels, b.Texture.Pixels);
    }

    [Fact]
    public void PagesMoveTheirVersionWhenTheyGainASprite()
    {
        var atlas = new SpriteAtlas();
        var first = atlas.Paint("a", new SpriteRecipe(8, 8, Disc));
        int version = first.Texture.Version;
        atlas.Paint("b", new SpriteRecipe(8, 8, Disc));
        Assert.True(first.Texture.Version > version);
    }
}
